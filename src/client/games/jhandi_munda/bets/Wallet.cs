/*
 * Holds the balance that BetManager checks chips against. Each placed amount is taken off Coins at
 * once, while each opening or close of betting asks the server for the true figure, which then
 * replaces the local one. With 1000 coins, a chip of 150 shows 850 until a reply of 1000 puts it
 * back.
 */
using com.corvanta.timerFamily;

namespace com.pelori.JhandiMunda;

/// <summary>
/// The balance on show. Chips lower it here only, since the server takes nothing; <see cref="User.coin"/> gets no figure but the
/// server's.
/// </summary>
public sealed class Wallet : Component
{
    public required RoundEvents events { get; init; }
    public required Signal<Bet> BetCreateAction { get; init; }
    public required Label coinAmountText { get; init; }
    public required Label betAmountText { get; init; }
    public int Coins { get; private set; }

    public void UpdateWallet(bool flag) => Refresh().Forget();

    public void CreateBetListener(Symbol symbol, int amount) => UpdateWallet(amount);

    /// <summary>
    /// An amount of zero changes nothing locally and asks the server instead.
    /// </summary>
    public void UpdateWallet(int amount)
    {
        if (amount == 0)
            Refresh().Forget();
        else
            Show(Coins - amount);
    }

    public Task<short> GetCoin_BetAmountApi() =>
        Request.GetRequest(Network.baseUrl + "api/users/usercoins", Take, token: User.authToken);

    public void SetCoinText(string value) => coinAmountText.Text = value;

    public void SetBetText(string value) => betAmountText.Text = value;

    protected override void OnEnable()
    {
        Listen(events.canBetAction, UpdateWallet);
        Listen(BetCreateAction, bet => CreateBetListener(bet.symbol, bet.coinid));
    }

    protected override void OnStart() => (Coins, coinAmountText.Text) = (User.coin, User.CoinText);

    private void Take(string text)
    {
        // The reply can come after the player has left the table, when the labels are gone.
        if (IsDestroyed)
            return;
        Show(Request.ObjectOf(text).RequireWhole(Parameters.coins));
        // Runs after Show, which has just set Coins to the server's figure, so no local deduction
        // gets into User.coin.
        SaveUserCoinsData();
    }

    private void SaveUserCoinsData() => User.coin = Coins;

    private void Show(int coins)
    {
        Coins = coins;
        SetCoinText(coins.ToString());
    }

    private async Task Refresh()
    {
        // Take has done the work on success. Any other code blanks both labels, while Coins keeps
        // its last figure.
        if (await GetCoin_BetAmountApi() == Code.Success)
            return;
        SetCoinText("");
        SetBetText("");
    }
}
