using com.corvanta.timerFamily;

namespace com.corvanta.RouletteGame;

/// <summary>Puts chips on the bet under the pointer and takes them off again.</summary>
public sealed class ChipManager : ChipManagerBase
{
    // A stack for each set of numbers that has been bet on, made when it is first needed.
    private readonly Dictionary<long, Chip> stacks = [];

    private bool popupFlag;

    public required TileBoard board { get; init; }

    public required MouseEvent mouse { get; init; }

    /// <summary>Makes an empty stack at a point of the layout.</summary>
    public required Func<Vector2, Chip> addStack { get; init; }

    public override bool IsOpen => !popupFlag && IsLive && book.canBet;

    private RouletteSpot? StackUnderPointer => ((BetManager)book).BetExist(board.betNumber);

    private long StackKey => board.betNumber.Sum(id => 1L << id);

    public void LeftMouseClickOnTiles()
    {
        board.UpdateBet();
        if (board.betKind is { } kind)
            LeftClick([StackUnderPointer ?? NewSpot(kind)]);
    }

    public void RemoveBet()
    {
        board.UpdateBet();
        if (StackUnderPointer is { } spot)
            RightClick([spot]);
    }

    public void SetPopupFlag(bool flag) => popupFlag = flag;

    /// <summary>Whether the round's stake may grow by this much. Tells the player when it may not.</summary>
    public bool CheckBetUnderMaxBet(int added)
    {
        var maximum = Setting.gameSetting.maximum_betting_amount;
        return Require((long)wallet.BetAmount + added <= maximum, $"Your Total Bet is greater than Max Bet :{maximum}");
    }

    protected override bool Allows(IReadOnlyList<BetSpot> spots, int value) =>
        CheckBetUnderMaxBet(value) && Affords(value) && MayBegin() && FitsCaps([new Bet(spots[0], value)]);

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(mouse.mouseLeftAction, LeftMouseClickOnTiles);
        Listen(mouse.mouseRightAction, RemoveBet);
        Listen(board.betChanged, UncoverStack);
        Listen(PlaneTweener2.IsPanelOpen, SetPopupFlag);
        Listen(events.wheelStopped, RemoveChips);
    }

    // Stacks on neighbouring lines overlap, and the amount that matters is the one under the pointer.
    private void UncoverStack() => stacks.GetValueOrDefault(StackKey)?.Node.BringToFront();

    private RouletteSpot NewSpot(BetKind kind)
    {
        if (!stacks.TryGetValue(StackKey, out var chip))
            stacks[StackKey] = chip = addStack(board.coinPosition);
        return new RouletteSpot(kind, [.. board.betNumber], chip) { betTypeID = kind.Id };
    }
}
