using System.Globalization;

namespace Zorbanu.Engine;

/// <summary>Text broken into lines at one font size. Points are measured from its top left corner, y down.</summary>
internal sealed class TextLayout
{
    // Anything longer is cut between letters unmeasured, or every line would shape all that follows it.
    private const int LongestWord = 200;

    private readonly Marks[]? marks;
    private readonly TextAlign align;

    public TextLayout(string text, Marks[]? marks, TextStyle style, float size, TextAlign align, float wrapWidth)
    {
        (Text, this.marks, this.align, FontSize) = (text, marks, align, size);
        Face = Typeface.Of(style.Weight);
        LineHeight = size * style.LineSpacing;
        for (var start = 0; start <= text.Length;)
        {
            var end = text.IndexOf('\n', start) is >= 0 and var found ? found : text.Length;
            Break(start, end, wrapWidth);
            start = end + 1;
        }

        foreach (var line in Lines)
            Width = Math.Max(Width, line.Width);
    }

    public string Text { get; }

    public Typeface Face { get; }

    public float FontSize { get; }

    public float LineHeight { get; }

    public List<TextLine> Lines { get; } = new(1);

    /// <summary>The widest line, until <see cref="Widen"/> gives the lines more room to align in.</summary>
    public float Width { get; private set; }

    public float Height => Lines.Count * LineHeight;

    public void Widen(float width) => Width = Math.Max(Width, width);

    public Marks MarksAt(int index) => marks != null && index < marks.Length ? marks[index] : default;

    public float LeftOf(TextLine line) => (Width - line.Width) * Share(MarksAt(line.Start).Align ?? align);

    /// <summary>Capitals sit in the middle of their line, which is what looks centred on a button.</summary>
    public float BaselineOf(int row) => ((row + 0.5f) * LineHeight) + (Face.CapHeight * FontSize / 2);

    public float Measure(int start, int end) => Face.Measure(Text.AsSpan(start, end - start)) * FontSize;

    /// <summary>The top of the caret in front of a character.</summary>
    public Vector2 PointOf(int index)
    {
        var row = Math.Max(0, Lines.FindLastIndex(line => line.Start <= index));
        return new Vector2(LeftOf(Lines[row]) + Measure(Lines[row].Start, index), row * LineHeight);
    }

    /// <summary>The caret position nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        var line = Lines[Math.Clamp((int)(point.Y / LineHeight), 0, Lines.Count - 1)];
        var (x, index) = (point.X - LeftOf(line), line.Start);
        while (index < line.End && x > (Measure(line.Start, index) + Measure(line.Start, After(index))) / 2)
            index = After(index);
        return Math.Min(index, line.End);
    }

    public string? LinkAt(Vector2 point)
    {
        if (point.Y < 0 || point.Y >= Height)
            return null;
        var line = Lines[(int)(point.Y / LineHeight)];
        var x = point.X - LeftOf(line);
        for (var index = line.Start; x >= 0 && index < line.End; index++)
        {
            if (x < Measure(line.Start, index + 1))
                return MarksAt(index).Link;
        }

        return null;
    }

    /// <summary>How much of the spare room lies to the left of aligned text.</summary>
    public static float Share(TextAlign align) => align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };

    private int After(int index) => index + StringInfo.GetNextTextElementLength(Text, index);

    private void Break(int start, int end, float wrapWidth)
    {
        do
        {
            var stop = float.IsInfinity(wrapWidth) ? end : LineEnd(start, end, wrapWidth);
            Lines.Add(new TextLine(start, stop, Measure(start, stop)));
            start = stop < end && Text[stop] == ' ' ? stop + 1 : stop;
        }
        while (start < end);
    }

    // As many whole words as fit; a word wider than the line is cut between letters.
    private int LineEnd(int start, int end, float wrapWidth)
    {
        var (fits, width) = (start, 0f);
        while (fits < end)
        {
            var next = Text.IndexOf(' ', fits + 1, end - fits - 1) is >= 0 and var space ? space : end;
            width += next - fits > LongestWord ? float.PositiveInfinity : Measure(fits, next);
            if (width > wrapWidth)
                break;
            fits = next;
        }

        if (fits > start || start == end)
            return fits;
        fits = After(start);
        while (fits < end && Measure(start, After(fits)) <= wrapWidth)
            fits = After(fits);
        return Math.Min(fits, end);
    }
}
