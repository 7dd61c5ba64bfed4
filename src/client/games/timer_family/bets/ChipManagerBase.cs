namespace com.corvanta.timerFamily;

/// <summary>Places chips and takes them back, keeping the stacks, the bet book and the wallet in step.</summary>
public abstract class ChipManagerBase : Component
{
    private readonly HashSet<Chip> shownChips = [];

    public required RoundEvents events { get; init; }

    public required BetManagerBase book { get; init; }

    public required Wallet wallet { get; init; }

    public required DialogManager dialogs { get; init; }

    public required ChipValues values { get; init; }

    /// <summary>The one lock of the board and the bet bar: off while betting is closed or a repeat is awaited.</summary>
    public bool canClick { get; private set; } = true;

    /// <summary>Whether the round is heard as it happens. The board takes nothing while it is not.</summary>
    public bool IsLive { get; private set; } = true;

    /// <summary>Whether the player may change the table now. Finding the device offline raises the app's notice.</summary>
    public virtual bool IsOpen => canClick && IsLive && !Request.CheckOffline() && book.canBet;

    protected virtual string CapMessage => PredefinedMessage.BetamountExeed;

    public void SetCanClick(bool value) => canClick = value;

    /// <summary>Puts one chip of the chosen value on each spot, or on none of them.</summary>
    public void LeftClick(IReadOnlyList<BetSpot> spots)
    {
        var value = values.CurrentTokenValue;
        if (!IsOpen || value <= 0 || !Allows(spots, value))
            return;
        foreach (var spot in spots)
            LeftMouseClickOnTiles(new Bet(spot, value));
    }

    /// <summary>Takes the latest chip off each spot.</summary>
    public virtual void RightClick(IReadOnlyList<BetSpot> spots)
    {
        if (!IsOpen)
            return;
        foreach (var spot in spots)
            RightMouseClickOnTiles(spot);
    }

    /// <summary>Places a bet without any check, and pays for it from the shown balance.</summary>
    public void LeftMouseClickOnTiles(Bet bet)
    {
        ShowStack(bet.spot, (book.BetExist(bet.spot) == null ? 0 : bet.spot.chip.coinValue) + bet.amount);
        book.AddBets(bet);
        Charge(bet.amount);
        events.chipUpdateAction.Raise(bet);
        events.placeBetAction.Raise(bet.amount);
    }

    public void RightMouseClickOnTiles(BetSpot spot)
    {
        if (book.BetExist(spot) is not { } bet)
            return;
        book.RemoveBet(bet);
        spot.chip.SetCoin(-bet.amount);
        Charge(-bet.amount);
        events.removeBetAction.Raise(-bet.amount);
    }

    /// <summary>Places the bets of an earlier round, which the bet bar has held against the balance.</summary>
    public virtual void RepeatBet(IReadOnlyList<Bet> bets)
    {
        foreach (var bet in bets)
            LeftMouseClickOnTiles(bet);
    }

    /// <summary>Shows an amount on a spot; the book and the wallet are not touched.</summary>
    public void ShowStack(BetSpot spot, int amount)
    {
        spot.chip.SetCoinIntialize(amount);
        shownChips.Add(spot.chip);
    }

    public virtual void RemoveChips()
    {
        foreach (var chip in shownChips)
            chip.DisableCoin();
        shownChips.Clear();
    }

    // The checks. Each tells the player why when it fails.

    public bool ShowMessage(long amount, int maxAmount, string? refusal = null) =>
        Require(maxAmount == 0 || amount <= maxAmount, refusal ?? CapMessage);

    /// <summary>Whether these bets, added to what lies on their spots, stay within the caps.</summary>
    public bool FitsCaps(IEnumerable<Bet> bets, string? refusal = null) => bets.GroupBy(bet => bet.spot, bet => (long)bet.amount)
        .All(added => ShowMessage(added.Key.chip.coinValue + added.Sum(), book.CapOf(added.Key), refusal));

    public bool Affords(long cost) => Require(wallet.Coins >= cost, PredefinedMessage.UnsufficentBalance);

    public bool ReachesMinimum(long amount) =>
        Require(amount >= book.minimumBalancePlayGame, $"you need minimum {book.minimumBalancePlayGame} balance to play");

    public bool Require(bool condition, string refusal)
    {
        if (!condition)
            dialogs.ShowCustomPanel(refusal);
        return condition;
    }

    /// <summary>The checks of a press, in the game's order.</summary>
    protected virtual bool Allows(IReadOnlyList<BetSpot> spots, int value) =>
        FitsCaps(spots.Select(spot => new Bet(spot, value))) && Affords((long)spots.Count * value) && MayBegin();

    /// <summary>The game's minimum balance holds for the round's first chip only.</summary>
    protected bool MayBegin() => book.BetOnTable || ReachesMinimum(wallet.Coins);

    protected override void OnEnable()
    {
        Listen(events.leftClick, LeftClick);
        Listen(events.rightClick, RightClick);
        Listen(events.canBetAction, CanBetListener);
        Listen(events.ClearBetAction, RemoveChips);
        Listen(events.roundMissedAction, RemoveChips);
        Listen(events.liveAction, live => IsLive = live);
    }

    private void CanBetListener(bool value)
    {
        canClick = value;
        if (value)
            RemoveChips();
    }

    private void Charge(int amount)
    {
        events.coinEvent.action.Raise(amount);
        events.betEvent.action.Raise(amount);
    }
}
