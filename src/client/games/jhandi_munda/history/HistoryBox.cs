namespace com.pelori.JhandiMunda;

/// <summary>One symbol's row of the history board. Each child is a cell with a label inside.</summary>
public sealed class HistoryBox : Component
{
    /// <param name="number">How many dice showed the symbol; fewer than two count for nothing.</param>
    public void SetIndex(int index, int number)
    {
        var cell = (Image)Node.Children[index];
        (cell.Sprite, cell.Children.OfType<Label>().First().Text) =
            number <= 1 ? (StaticData.GreySprite, "X") : (StaticData.RedSprite, number.ToString());
    }
}
