namespace com.pelori.JhandiMunda;

/// <summary>The results board. The server has no results for this game, so nothing feeds it.</summary>
public sealed class GameHistory : Component
{
    public required HistoryBox spadeBox { get; init; }
    public required HistoryBox queenBox { get; init; }
    public required HistoryBox heartBox { get; init; }
    public required HistoryBox clubBox { get; init; }
    public required HistoryBox diamondBox { get; init; }
    public required HistoryBox flagbox { get; init; }
    public required int totalBoxColumnCount { get; init; }

    /// <summary>Writes a sample pattern: each row shows its own place, counted from 0.</summary>
    public void SetData()
    {
        HistoryBox[] boxes = [spadeBox, queenBox, heartBox, clubBox, diamondBox, flagbox];
        for (var column = 0; column < totalBoxColumnCount; column++)
        {
            foreach (var (row, box) in boxes.Index())
                box.SetIndex(column, row);
        }
    }
}
