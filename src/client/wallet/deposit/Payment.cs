/// <summary>The add-cash form. The deposit itself is made on the server's own page, outside the app.</summary>
public sealed partial class Payment : Component
{
    private bool initiatePayment;

    public int amount { get; private set; }

    /// <summary>The ceiling of the quick-add buttons. A typed amount may be higher.</summary>
    public int maxAmount { get; init; } = 100000;

    public required StringEventData messageEvent { get; init; }
    public required TextField amountInputField { get; init; }
    public required Button submitButton { get; init; }
    public required Button offlineBtn { get; init; }

    /// <summary>Raised when a payment may have changed the balance.</summary>
    public required EventData paymentCompleted { get; init; }

    // Too many digits count as more than any ceiling, so a quick-add button brings the field back within it.
    public void AmountAddListener(string value) =>
        amount = value == "" ? 0 : WalletText.TryReadAmount(value, out var typed) ? typed : int.MaxValue;

    public void AddAmount(int n)
    {
        if (amount == maxAmount)
        {
            messageEvent.action.Raise($"Amount cannot more than Rs.{maxAmount}");
            return;
        }

        var sum = (long)amount + n;
        amount = sum < GameSettings.minDeposit ? GameSettings.minDeposit : (int)Math.Min(sum, maxAmount);
        SetAmountText();
    }

    public void SetAmountText() => amountInputField.Text = amount.ToString();

    public void AddButtonClick()
    {
        if (Objection() is { } objection)
        {
            messageEvent.action.Raise(objection);
            return;
        }

        if (Request.CheckOffline())
            return;
        initiatePayment = true;

        // Without a browser the player is given the address, and may pay from elsewhere and come back.
        submitButton.Interactable = !Runtime.Platform.OpenLink($"{Network.baseUrl}pay/{Uri.EscapeDataString(User.id!)}/{amount}");
    }

    public void ClickOfflinePayment()
    {
        if (!string.IsNullOrEmpty(GameSettings.whatsapPay))
            Runtime.Platform.OpenLink(Network.WhatsappUrl + GameSettings.whatsapPay);
    }

    public void UpdateUserCoin() => paymentCompleted.InvokeAction();

    protected override void OnStart()
    {
        submitButton.Clicked += AddButtonClick;
        amountInputField.Changed += AmountAddListener;
        offlineBtn.Active = !string.IsNullOrEmpty(GameSettings.whatsapPay);
        offlineBtn.Clicked += ClickOfflinePayment;
    }

    // The player's coming back from the browser is the only sign that a deposit is over.
    protected override void OnFocus(bool focused)
    {
        if (!focused)
            return;
        submitButton.Interactable = true;
        if (!initiatePayment)
            return;
        initiatePayment = false;
        UpdateUserCoin();
    }

    private string? Objection()
    {
        if (User.id == null)
            return "User id is null";
        if (amountInputField.Text == "")
            return "amount field is empty";
        if (!WalletText.TryReadAmount(amountInputField.Text, out var typed))
            return WalletText.NotAnAmount;
        amount = typed;
        return amount < GameSettings.minDeposit ? $"amount greater than or equal to {GameSettings.minDeposit}" : null;
    }
}
