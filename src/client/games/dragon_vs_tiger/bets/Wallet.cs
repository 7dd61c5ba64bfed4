namespace com.corvanta.DragonVsTiger;

/// <summary>Takes the server's balance only once the cards are shown, and counts up to it.</summary>
public sealed class Wallet : timerFamily.Wallet
{
    private const float time = 2;

    private Tween? countUp;

    protected override bool RefreshesAtClose => false;

    // The sides keep the round's stakes, and the chips lie on them, until the next opening; a server may call a settled
    // round's stake 0 before then.
    protected override bool ReadsStake => false;

    /// <summary>Pays for a chip.</summary>
    public void UpdateWallet(int value)
    {
        GetCoinEvent(value);
        GetBetEvent(value);
    }

    public void SetCoinText(int value) => SetCoinText(value.ToString());

    public void SetWinEffect()
    {
        countUp?.Cancel();
        var prevcoin = double.TryParse(coinAmountText.Text, out var shown) ? shown : 0;
        countUp = Node.Animate(prevcoin, Coins, time, value => SetCoinText((int)value));
    }

    protected override void TakeCoins(int coins)
    {
        if (coins == Coins)
            return;
        Coins = coins;
        SetWinEffect();
    }

    // A count-up left running would paint the old balance over a new stake.
    protected override void SetCoins(int coins)
    {
        countUp?.Cancel();
        base.SetCoins(coins);
    }
}
