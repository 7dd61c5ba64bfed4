using System.Globalization;

namespace Zorbanu.Engine;

/// <summary>The text, caret and selection of a field, and the edits that can be made to them.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put; equal to the caret when nothing is selected.</summary>
    public int Mark { get; private set; }

    public int SelectionStart => Math.Min(Caret, Mark);

    public int SelectionEnd => Math.Max(Caret, Mark);

    public string Selection => Text[SelectionStart..SelectionEnd];

    private int Previous => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);

    private int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length, selecting: false);
    }

    public void MoveTo(int index, bool selecting)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!selecting)
            Mark = Caret;
    }

    public void MoveLeft(bool selecting) => MoveTo(selecting || Caret == Mark ? Previous : SelectionStart, selecting);

    public void MoveRight(bool selecting) => MoveTo(selecting || Caret == Mark ? Next : SelectionEnd, selecting);

    public void SelectAll() => (Mark, Caret) = (0, Text.Length);

    /// <summary>Replaces the selection with as much of a text as the limit allows (0 for no limit).</summary>
    public void Insert(string text, int limit = 0)
    {
        var room = limit > 0 ? Math.Max(0, limit - Text.Length + Selection.Length) : text.Length;
        if (text.Length > room)
            text = text[..(room > 0 && char.IsHighSurrogate(text[room - 1]) ? room - 1 : room)];
        var start = SelectionStart;
        Text = Text[..start] + text + Text[SelectionEnd..];
        MoveTo(start + text.Length, selecting: false);
    }

    /// <summary>Takes back one code point, so a vowel sign can be corrected without retyping its syllable.</summary>
    public void Backspace()
    {
        if (Caret == Mark)
            MoveTo(Caret - (Caret > 1 && char.IsLowSurrogate(Text[Caret - 1]) ? 2 : 1), selecting: true);
        Insert("");
    }

    public void Delete()
    {
        if (Caret == Mark)
            MoveTo(Next, selecting: true);
        Insert("");
    }
}
