/// <summary>Shows lines of text as the rows of a table: what follows a line's tabs stands at the right, as an amount.</summary>
public sealed class TabbedText(float width) : Stack(Axis.Vertical)
{
    public string Text
    {
        get;
        set
        {
            field = value;
            DestroyChildren();
            Children.Add(value.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => Line(line.Split('\t'))));
        }
    } = "";

    private Image Line(string[] cells) => new Image(Theme.Card with { Radius = 20, Shadow = 0 }).Sized(width, 84).With(
        Ui.Text(cells[0], Theme.Strong, align: TextAlign.Left).Fill(28, 0, 300, 0),
        Ui.Text(cells[^1], Theme.Strong, Theme.PaleGold, TextAlign.Right).At(Anchor.Right, -90).Sized(200, 60),
        Ui.Icon(Pictures.Coin, 52).At(Anchor.Right, -24));
}
