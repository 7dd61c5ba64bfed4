using System.Globalization;

namespace Zorbanu.Engine;

/// <summary>Text and the room it has. Equal requests share one layout, and through it one bitmap.</summary>
/// <param name="Room">Infinite along an axis that sets no limit.</param>
/// <param name="KeepsWhole">Shrinks as far as it must instead of cutting the text short.</param>
internal readonly record struct TextRequest(
    string Text, TextStyle Style, TextAlign Align, Vector2 Room, bool Wraps, bool Shrinks, bool IsMarkup, bool KeepsWhole = false)
{
    private const float SmallestShare = 0.55f;

    // Enough for what the busiest scene lays out, so that a visit's labels are still there on the way back.
    private const int Generation = 1024;

    // No label can show more, and laying out a megabyte that a broken server sent would stall the frame.
    private const int MostCharacters = 8000;

    private static readonly RecentlyUsed<TextRequest, TextLayout> Remembered = new(Generation);

    public TextLayout Layout()
    {
        using var turn = Typeface.Turn.EnterScope();
        if (Remembered.TryGet(this, out var known))
            return known;
        return Remembered.Add(this, Build());
    }

    private TextLayout Build()
    {
        var source = (Text.Length > MostCharacters ? Text[..MostCharacters] : Text).Replace("\r", "").Replace('\t', ' ');
        var (text, marks) = IsMarkup ? Markup.Parse(source) : (source, null);
        var layout = Lay(text, marks, Style.Size);
        var smallest = KeepsWhole ? 1 : Style.Size * SmallestShare;
        while (Shrinks && !Fits(layout) && layout.FontSize > smallest)
            layout = Lay(text, marks, Math.Max(smallest, layout.FontSize * 0.94f));
        if (Shrinks && !KeepsWhole && NeedsCutting(layout))
            layout = Shorten(text, marks, smallest);
        if (IsMarkup && float.IsFinite(Room.X))
            layout.Widen(Room.X);
        return layout;
    }

    private TextLayout Lay(string text, Marks[]? marks, float size) =>
        new(text, marks, Style, size, Align, Wraps ? Room.X : float.PositiveInfinity);

    // Lines carry some air above and below, so a box as high as the font size still holds one.
    private bool Fits(TextLayout layout) =>
        layout.Width <= Room.X + 0.5f && layout.Height - layout.LineHeight + layout.FontSize <= Room.Y + 0.5f;

    // Dropping letters makes a single line no lower.
    private bool NeedsCutting(TextLayout layout) => layout.Lines.Count > 1 ? !Fits(layout) : layout.Width > Room.X + 0.5f;

    private TextLayout Shorten(string text, Marks[]? marks, float size)
    {
        var cuts = StringInfo.ParseCombiningCharacters(text);
        if (cuts.Length < 2)
            return Lay(text, marks, size);
        var (low, high) = (1, cuts.Length - 1);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            (low, high) = NeedsCutting(Lay(text[..cuts[middle]] + "…", marks, size)) ? (low, middle - 1) : (middle, high);
        }

        return Lay(text[..cuts[low]] + "…", marks, size);
    }
}
