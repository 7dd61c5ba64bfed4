namespace com.pelori.JhandiMunda;

/// <summary>The results board. The server has no results for this game, so nothing feeds it.</summary>
public sealed class GameHistory : Component
{
    public static readonly IReadOnlyList<Symbol> Rows =
        [Symbol.Spade, Symbol.Face, Symbol.Heart, Symbol.Club, Symbol.Diamond, Symbol.Flag];

    /// <summary>In the order of <see cref="Rows"/>.</summary>
    public required IReadOnlyList<HistoryBox> boxes { get; init; }
    public required int totalBoxColumnCount { get; init; }

    /// <summary>Writes a sample pattern: each row shows its own place, counted from 0.</summary>
    public void SetData()
    {
        for (var column = 0; column < totalBoxColumnCount; column++)
        {
            foreach (var (row, box) in boxes.Index())
                box.SetIndex(column, row);
        }
    }
}
