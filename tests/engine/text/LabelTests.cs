/*
 * Checks what a label shows, where its links lie and how it fits into a room or a row. Tags are
 * judged from ShownText alone, without a scene; the other tests show the label in an app first,
 * since their results depend on layout.
 */
namespace Zorbanu.Tests.Engine;

public sealed class LabelTests : IDisposable
{
    private static readonly TextStyle Style = new(40);

    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The color, u, align and link tags vanish even when stray or malformed inside, while b and an
    /// unclosed tag stay as text. Entities are decoded by one level only, so a doubly escaped
    /// bracket stays an entity.
    /// </summary>
    [Theory]
    [InlineData("<color=red>a</color> <u>b</u> <align=\"left\">c", "a b c")]
    [InlineData("<b>1 < 2</b> {0} <color", "<b>1 < 2</b> {0} <color")]
    [InlineData("</link><color=#zz>&amp;lt;", "&lt;")]
    public void TagsAreReadOnlyWhenAskedForAndNeverInEscapedText(string text, string asMarkup)
    {
        Assert.Equal(text, new Label(text, Style).ShownText);
        Assert.Equal(asMarkup, new Label(text, Style) { IsMarkup = true }.ShownText);
        Assert.Equal(text, new Label($"<u>{Markup.Escape(text)}</u>", Style) { IsMarkup = true }.ShownText);
    }

    [Fact]
    public void ALinkIsFoundUnderItsOwnLettersOnly()
    {
        var label = new Label("00<link=\"a\">00</link>\n<link=b>00</link>00", Style) { IsMarkup = true }.At(100, 200);
        app.Show(label);
        Vector2[] points = [new(80, 220), new(120, 220), new(80, 180), new(120, 180), new(400, 220), new(120, 300)];
        // The label is centred on (100, 200), two letters to each side: the link is the right half
        // of the upper line and the left half of the lower. The last two points miss the text.
        Assert.Equal([null, "a", "b", null, null, null], points.Select(label.LinkAt));
    }

    [Theory]
    [InlineData("12,345,678", 1, 150, 50, false, false)]
    [InlineData("12,345,678", 1, 400, 15, false, false)]
    [InlineData("क्षितिज ", 20, 300, 50, false, true)]
    [InlineData("word ", 12, 300, 200, true, false)]
    [InlineData("😀", 100_000, 300, 200, true, true)]
    [InlineData("<html>\r\n", 5000, 300, 200, true, true)]
    public void TextShrinksIntoItsRoomAndIsCutOnlyWhenItMust(
        string piece, int times, float width, float height, bool wraps, bool cut)
    {
        var text = string.Concat(Enumerable.Repeat(piece, times));
        var label = new Label(text, Style) { Wraps = wraps }.Sized(width, height);
        app.Show(label);
        Runtime.Paint();
        Assert.InRange(label.TextSize.X, 1, width + 1);
        Assert.InRange(label.TextSize.Y, 1, Math.Max(height, Style.Size) + 10);
        Assert.Equal(cut, label.ShownText.EndsWith('…'));
        Assert.StartsWith(label.ShownText.TrimEnd('…'), text.Replace("\r", ""), StringComparison.Ordinal);
    }

    [Fact]
    public void NestedLayoutsSettleInTheFrameOfAChange()
    {
        var label = new Label("00", Style) { FitsWidth = true, FitsHeight = true };
        var (icon, last) = (new Node().Sized(50), new Node().Sized(100));
        var grid = new Grid(2, new Vector2(30)).With(new Node(), new Node().Hidden(), new Node(), new Node());
        var row = new Row { FitsContent = true, Spacing = 10 }.With(icon, label);
        app.Show(new Row { FitsContent = true }.At(Anchor.Left).With(row, grid, last));
        // Counted from the left edge at -540: icon 50 and spacing 10, the label, two grid columns
        // of 30, and half of the last node's 100.
        Assert.Equal(-540 + 60 + label.TextSize.X + 60 + 50, last.CanvasCentre.X, 0.01);
        (label.Text, icon.Active) = ("00000", false);
        app.Frame();
        Assert.Equal(-540 + label.TextSize.X + 60 + 50, last.CanvasCentre.X, 0.01);
        // The hidden second cell takes no place, so the fourth child is the third shown and starts
        // the second row at the left.
        Assert.Equal(new Vector2(-15, -15), grid.Children[3].CanvasCentre - grid.CanvasCentre);
    }
}
