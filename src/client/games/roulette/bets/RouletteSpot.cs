using com.corvanta.timerFamily;

namespace com.corvanta.RouletteGame;

/// <summary>A bet's place on the layout.</summary>
public sealed class RouletteSpot(BetKind kind, IReadOnlyList<int> number, Chip chip) : BetSpot(0, chip)
{
    public BetKind kind { get; } = kind;

    /// <summary>Tile ids, in the order in which the board listed them for the stack's first chip.</summary>
    public IReadOnlyList<int> number { get; } = number;
}
