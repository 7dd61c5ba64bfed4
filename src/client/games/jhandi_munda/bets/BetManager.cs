/*
 * Keeps the round's chips as a list with one merged bet per symbol. Presses on the spots and on
 * Repeat both end in Place, which updates the list and then raises BetCreateAction for whoever
 * shows or counts the chips. Both ways in need canBet and isLive to be true and enough coins in
 * the wallet. Closing copies the list to savedBet, which Repeat plays again once betting reopens.
 */
using com.corvanta.timerFamily;

namespace com.pelori.JhandiMunda;

/// <summary>The round's chips. They live on this device only: nothing is sent, drawn or paid.</summary>
public sealed class BetManager : Component
{
    private readonly List<Bet> bets = [];
    private bool canBet;
    private bool isLive = true;
    private int betamount;

    /// <summary>The bets at the last close, kept for the life of the app.</summary>
    public static IReadOnlyList<Bet> savedBet { get; private set; } = [];

    public required RoundEvents events { get; init; }
    public required BetButton spots { get; init; }
    public required Wallet wallet { get; init; }
    public required Button repeatBtn { get; init; }

    /// <summary>An amount has been added to a symbol.</summary>
    public required Signal<Bet> BetCreateAction { get; init; }

    // Under the connection's cover it stays grey, as it takes nothing there.
    public void CheckRepeatBet() => repeatBtn.Interactable = canBet && isLive && bets.Count == 0;

    public void SetcanBetListener(bool flag)
    {
        canBet = flag;
        // The saved copy is a new list, so clearing bets at the next opening leaves it whole. A
        // round closed without bets saves an empty list.
        if (flag)
            bets.Clear();
        else
            savedBet = [.. bets];
        CheckRepeatBet();
    }

    public void SetCurrentTokenValue(int value) => betamount = value;

    public void BetButtonClickListner(Symbol symbol)
    {
        if (canBet && isLive && wallet.Coins >= betamount)
            Place(new Bet(symbol, betamount));
    }

    public void RepeatBetButtonClick()
    {
        // The whole sum is checked before the first chip, because each Place lowers wallet.Coins
        // through BetCreateAction. Adding as long keeps large bets from overflowing.
        if (!canBet || !isLive || wallet.Coins < savedBet.Sum(bet => (long)bet.coinid))
            return;
        foreach (var bet in savedBet)
            Place(bet);
        // With an empty savedBet no Place has run, so the button is still lit until this line
        // greys it.
        repeatBtn.Interactable = false;
    }

    public Bet? BetExist(Bet bet) => bets.FindLast(placed => placed.number == bet.number);

    public List<int> GetToken(Bet bet) => [.. bets.Where(placed => placed.number == bet.number).Select(placed => placed.coinid)];

    protected override void OnEnable()
    {
        Listen(events.canBetAction, SetcanBetListener);
        Listen(events.ClickAction, SetCurrentTokenValue);
        Listen(spots.betClickAction, BetButtonClickListner);
        Listen(events.liveAction, live =>
        {
            isLive = live;
            CheckRepeatBet();
        });
    }

    protected override void OnStart()
    {
        CheckRepeatBet();
        repeatBtn.Clicked += RepeatBetButtonClick;
    }

    /// <summary>
    /// Merges into the symbol's bet but raises only the amount just added: 50 and then 100 on Heart
    /// leave one bet of 150, while listeners hear 50 and 100.
    /// </summary>
    private void Place(Bet bet)
    {
        if (BetExist(bet) is { } placed)
            bets[bets.IndexOf(placed)] = placed with { coinid = placed.coinid + bet.coinid };
        else
            bets.Add(bet);
        CheckRepeatBet();
        BetCreateAction.Raise(bet);
    }
}
