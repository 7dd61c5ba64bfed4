namespace com.corvanta.timerFamily;

/// <summary>The bet bar: clear, double, repeat and, on a phone, the switch for taking chips back.</summary>
public abstract class BetButtonBase : Component
{
    private bool removeFlag;
    private bool offersRepeat;

    public required RoundEvents events { get; init; }

    public required ChipManagerBase chips { get; init; }

    public required BetBar bar { get; init; }

    protected BetManagerBase book => chips.book;

    protected Wallet wallet => chips.wallet;

    /// <summary>Whether there may be anything to repeat on an empty table.</summary>
    protected virtual bool OffersRepeat => true;

    /// <summary>The undo button's opacity while remove mode is off.</summary>
    protected virtual float DimmedUndo => 0.25f;

    /// <summary>What doubling adds: one more bet of its whole stake on each spot.</summary>
    protected List<Bet> Doubling => [.. book.Totals().Select(total => new Bet(total.spot, total.amount))];

    public abstract void RepeatBetButtonClick();

    public void ClearBetButtonClick()
    {
        if (!chips.IsOpen)
            return;
        events.coinEvent.action.Raise(-wallet.BetAmount);
        events.repeatBetEvent.action.Raise(0);
        events.ClearBetAction.Raise();
        ClearBetButtonEffectOnButtons();
        bar.removeChipEvent.InvokeAction();
    }

    public void DoubleBetButtonClick()
    {
        if (chips.IsOpen && AllowsDouble())
            AddDoubleBet();
    }

    public void UndoButtonClick()
    {
        if (chips.canClick && chips.IsLive)
            SetRemoveMode(!removeFlag);
    }

    /// <summary>The checks of a doubling, in the game's order.</summary>
    protected virtual bool AllowsDouble() => AffordsDouble() && chips.FitsCaps(Doubling);

    /// <summary>The balance must cover twice the stake, although only the stake once more is taken from it.</summary>
    protected bool AffordsDouble() => bar.doubleBetButton.Interactable = chips.Affords(2L * wallet.BetAmount);

    /// <summary>A repeat's total is what is held against the game's minimum.</summary>
    protected bool AllowsRepeat(IReadOnlyList<Bet> bets)
    {
        var total = bets.Sum(bet => (long)bet.amount);
        return chips.Affords(total) && chips.ReachesMinimum(total);
    }

    /// <summary>Offers Repeat or withdraws it. Under the connection's cover it stays grey, as it takes nothing there.</summary>
    protected void OfferRepeat(bool offers)
    {
        offersRepeat = offers;
        bar.repeatBetButton.Interactable = offers && chips.IsLive;
    }

    protected virtual void PlaceBet(int amount)
    {
        if (amount > 0)
            bar.placeChipEvent.InvokeAction();
        if (book.NoOfBets == 1)
            ShowBetsOnTable();
    }

    protected virtual void TimerListener(bool value) => Offer(repeat: value && OffersRepeat, changes: false);

    protected virtual void ShowBetsOnTable() => Offer(repeat: false, changes: true);

    protected override void OnEnable()
    {
        Listen(events.placeBetAction, PlaceBet);
        Listen(events.removeBetAction, RemoveBet);
        Listen(events.ClickAction, OnClickToken);
        Listen(events.canBetAction, TimerListener);
        Listen(events.liveAction, live => bar.repeatBetButton.Interactable = offersRepeat && live);
    }

    protected override void OnStart()
    {
        IntializeButtons();
        bar.clearBetButton.Clicked += ClearBetButtonClick;
        bar.repeatBetButton.Clicked += RepeatBetButtonClick;
        bar.doubleBetButton.Clicked += DoubleBetButtonClick;
        bar.undoButton.Clicked += UndoButtonClick;

        // Everywhere else the right button takes chips back.
        bar.undoButton.Active = Runtime.Platform.Device.Kind == DeviceKind.Android;
        SetRemoveMode(false);
    }

    private void AddDoubleBet() => Doubling.ForEach(chips.LeftMouseClickOnTiles);

    private void IntializeButtons() => Offer(repeat: false, changes: false);

    private void RemoveBet(int amount)
    {
        bar.removeChipEvent.InvokeAction();
        if (!book.BetOnTable)
            ClearBetButtonEffectOnButtons();
    }

    private void OnClickToken(int value)
    {
        if (removeFlag)
            UndoButtonClick();
    }

    private void ClearBetButtonEffectOnButtons() => Offer(OffersRepeat, changes: false);

    private void Offer(bool repeat, bool changes)
    {
        OfferRepeat(repeat);
        bar.clearBetButton.Interactable = bar.doubleBetButton.Interactable = changes;
    }

    private void SetRemoveMode(bool removes)
    {
        removeFlag = removes;
        bar.undoButton.Color = Color.White.Faded(removes ? 1 : DimmedUndo);
        events.undoBetButton.Raise(removes);
    }
}
