/*
 * Lays the text, selection and caret on one sheet that slides under the clipped edges, while the
 * placeholder stays put outside it. Show rebuilds this from the editor's state, so it has to run
 * again after the text, caret or selection changes. Whether the caret is visible is set apart from
 * that, through CaretShown.
 */
namespace Zorbanu.Engine;

/// <summary>
/// The inside of a text field: its text or placeholder, selection and caret, scrolled to keep the caret in view.
/// </summary>
internal sealed class TextFieldView : Node
{
    private const float CaretWidth = 3;

    private readonly Node sheet = new Node().Fill();
    private readonly Node selection = new Node().Fill();
    private readonly Block caret = new Block(Color.White).At(Anchor.TopLeft).Hidden();

    public TextFieldView(TextStyle style)
    {
        ClipsChildren = true;
        Label = new Label("", style) { Align = TextAlign.Left, Shrinks = false }.Fill();
        Placeholder = new Label("", style with { Weight = FontWeight.Medium }) { Align = TextAlign.Left, Alpha = 0.45f }.Fill();
        this.With(Placeholder, sheet.With(selection, Label, caret));
    }

    public Label Label { get; }

    public Label Placeholder { get; }

    public bool CaretShown { set => caret.Active = value; }

    public void Show(string text, TextEditor editor, bool editing)
    {
        Label.Text = text;
        Placeholder.Active = text == "";
        selection.DestroyChildren();
        if (!editing)
        {
            sheet.Position = Vector2.Zero;
            return;
        }

        var (layout, origin) = (Label.Layout, new Vector2(Label.TextBox.Left, Label.TextBox.Top));
        // An index beyond the laid-out text lands on its end. The layout measures y downwards,
        // hence the minus signs where nodes are placed.
        var tip = origin + layout.PointOf(Math.Min(editor.Caret, layout.Text.Length));
        caret.Sized(CaretWidth, layout.LineHeight).At(tip.X, -tip.Y);
        // Moves the sheet only as far as the caret needs, and never right of 0. With a width of
        // 200, a caret at 250 and the sheet at 0, the result is 200 - 3 - 250 = -53, which shows
        // the caret from 197 to 200.
        sheet.X = Math.Min(0, Math.Min(Math.Max(sheet.X, -tip.X), Extent.X - CaretWidth - tip.X));
        if (Label.Wraps)
            sheet.Y = Math.Max(0, Math.Max(Math.Min(sheet.Y, tip.Y), tip.Y + layout.LineHeight - Extent.Y));

        foreach (var line in layout.Lines)
        {
            // The part of the selection on this line; an empty selection gives start >= end and no
            // block.
            var (start, end) = (Math.Max(line.Start, editor.SelectionStart), Math.Min(line.End, editor.SelectionEnd));
            if (start >= end)
                continue;
            var corner = origin + layout.PointOf(start);
            selection.Add(new Block(Color.Hex(0x7FA8FF).Faded(0.5f)).At(Anchor.TopLeft, corner.X, -corner.Y)
                .Sized(layout.Measure(start, end), layout.LineHeight));
        }
    }
}
