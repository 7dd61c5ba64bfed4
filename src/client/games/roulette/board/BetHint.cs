using com.corvanta.timerFamily;

namespace com.corvanta.RouletteGame;

/// <summary>Names the bet under the pointer and what it pays, since a line or a corner has no caption of its own.</summary>
public sealed class BetHint : Component
{
    public required BetManagerBase book { get; init; }

    public required TileBoard board { get; init; }

    public required Label text { get; init; }

    protected override void OnEnable() => Listen(board.betChanged, Show);

    private void Show() => text.Text =
        !book.canBet ? "Betting is closed"
        : board.betKind is not { } kind ? "Pick a number, line or corner"
        : kind.Pays == "" ? kind.Title : $"{kind.Title} pays {kind.Pays}";
}
