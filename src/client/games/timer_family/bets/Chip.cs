namespace com.corvanta.timerFamily;

/// <summary>The stack shown on one spot.</summary>
public sealed class Chip : Component
{
    /// <summary>Raised once a new amount is on show.</summary>
    public event Action? Changed;

    /// <summary>Shown while the spot holds chips.</summary>
    public required Node chipObj { get; init; }

    public required Label chipText { get; init; }

    /// <summary>Where the stack has a picture that follows its amount.</summary>
    public Image? coinImage { get; init; }

    public ChipValues? values { get; init; }

    public int coinValue { get; private set; }

    public void SetCoinIntialize(int value)
    {
        coinValue = Math.Max(0, value);
        chipObj.Active = coinValue > 0;
        chipText.Text = coinValue.ToString();

        // An amount below every chip value has no band, but a stake must never be invisible.
        coinImage?.Sprite = values?.GetSprite(coinValue) ?? new ChipArt(0);
        Changed?.Invoke();
    }

    public void SetCoin(int delta) => SetCoinIntialize(coinValue + delta);

    public void SetDoubleAmount() => SetCoin(coinValue);

    public void DisableCoin() => SetCoinIntialize(0);
}
