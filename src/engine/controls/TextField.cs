/*
 * Joins a TextEditor, which holds the text, caret and selection, to a TextFieldView that draws
 * them. Typing, keys, pointer and the Text setter all make their changes through Edit, which runs
 * the change, restarts the caret's blink, refreshes the view and raises Changed if the text
 * differs. Input.Focus decides which field is being edited. BeginEditing must run at the start, as
 * it stores the text that Escape brings back; EndEditing refreshes the view and reports the final
 * text.
 */
namespace Zorbanu.Engine;

public sealed class TextField : Control
{
    private const double BlinkPeriod = 1.06;

    private readonly TextEditor editor = new();
    private readonly TextFieldView view;
    private string textBeforeEditing = "";
    private double lastActivity;

    public TextField(Sprite? sprite, TextStyle style) : base(sprite)
    {
        TakesDrags = true;
        view = Add(new TextFieldView(style).Fill(28, 12, 28, 12));
        // The caret shows for the first half of each period, 0 to 0.53 of 1.06, counted from the
        // last edit, so it stays visible while the player types or moves it.
        Attach(new EveryFrame(() => view.CaretShown = IsEditing && (Clock.Now - lastActivity) % BlinkPeriod < BlinkPeriod / 2));
    }

    /// <summary>Raised for every change of the text, typed or set.</summary>
    public event Action<string>? Changed;

    /// <summary>The field lost the caret, for whatever reason.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Enter was pressed; raised after <see cref="EditEnded"/>.</summary>
    public event Action? Submitted;

    /// <summary>Escape was pressed. The text then falls back to what it was before editing, and editing ends.</summary>
    public event Action? Cancelled;

    /// <summary>Raised instead of pasting when a digits-only field is given anything else.</summary>
    public event Action? PasteRefused;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => editor.Text;
        set
        {
            // Null counts as empty. Setting the same text again keeps the caret and selection and
            // raises nothing; a different text puts the caret at its end.
            if ((value ?? "") != Text)
                Edit(() => editor.Reset(value ?? ""));
        }
    }

    public string Placeholder { get => view.Placeholder.Text; set => view.Placeholder.Text = value; }

    /// <summary>The node that holds the text; place it to make room for an icon or a prefix.</summary>
    public Node TextArea => view;

    /// <summary>A child shown only while the field has the caret.</summary>
    public Node? FocusRing { get; init => field = value == null ? null : Add(value.Hidden()); }

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool DigitsOnly { get; set; }

    /// <summary>Blanks that would come before everything else are dropped, so they never count against the limit.</summary>
    public bool DropsLeadingBlanks { get; set; }

    public bool IsMasked
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public bool IsMultiline
    {
        get => view.Label.Wraps;
        set => view.Label.Wraps = view.Label.AlignsTop = view.Placeholder.Wraps = view.Placeholder.AlignsTop = value;
    }

    public bool IsEditing => Input.Focus == this;

    protected internal override PointerShape PointerShape => PointerShape.Text;

    /// <summary>
    /// Unlike in Control, ShowsState plays no part, so the field lights on hover without it. A
    /// field being edited stays plain under the pointer.
    /// </summary>
    protected internal override Shade Shade =>
        !Interactable ? Shade.Disabled : IsHovered && !IsEditing ? Shade.Hover : Shade.Plain;

    public void Focus() => Input.Focus = this;

    internal void BeginEditing()
    {
        textBeforeEditing = Text;
        Edit(() => editor.MoveTo(Text.Length, selecting: false));
    }

    internal void EndEditing()
    {
        Show();
        if (!IsDestroyed)
            EditEnded?.Invoke(Text);
    }

    internal void Type(string text)
    {
        var allowed = string.Concat(text.Where(Accepts));
        // Only an insertion with nothing but blanks before it is trimmed: " a" goes into an empty
        // field as "a", but after "b" it keeps its blank. Trimming comes before Insert applies the
        // limit.
        if (DropsLeadingBlanks && string.IsNullOrWhiteSpace(Text[..editor.SelectionStart]))
            allowed = allowed.TrimStart();
        // Inserting an empty string would still delete the selection, so input that is refused
        // entirely must stop here.
        if (allowed != "")
            Edit(() => editor.Insert(allowed, CharacterLimit));
    }

    internal void Press(WindowEvent key)
    {
        switch (key.Key)
        {
            case Key.Left: Edit(() => editor.MoveLeft(key.Shift)); break;
            case Key.Right: Edit(() => editor.MoveRight(key.Shift)); break;
            case Key.Home: Edit(() => editor.MoveTo(0, key.Shift)); break;
            case Key.End: Edit(() => editor.MoveTo(Text.Length, key.Shift)); break;
            case Key.Backspace: Edit(editor.Backspace); break;
            case Key.Delete: Edit(editor.Delete); break;
            case Key.A when key.Control: Edit(editor.SelectAll); break;
            case Key.C or Key.X when key.Control: Copy(cut: key.Key == Key.X); break;
            case Key.V when key.Control: Paste(Runtime.Platform.Clipboard.Text); break;
            // Tested before the plain Enter case, so a multi-line field gets a line break and
            // keeps the focus.
            case Key.Enter when IsMultiline: Type("\n"); break;
            case Key.Enter:
                Input.Focus = null;
                Submitted?.Invoke();
                break;
            case Key.Escape:
                // Handlers of Cancelled still read the typed text. Restoring it may raise Changed,
                // and the focus goes last so that the field already holds the old text when
                // editing ends.
                Cancelled?.Invoke();
                Text = textBeforeEditing;
                Input.Focus = null;
                break;
        }
    }

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        Focus();
        // A press moves caret and mark together; a drag then moves the caret alone, selecting what
        // lies between.
        PlaceCaret(pointer, selecting: false);
        base.OnPointerDown(pointer);
    }

    protected internal override void OnDrag(PointerEvent pointer) => PlaceCaret(pointer, selecting: true);

    /// <summary>
    /// Pasting "a", carriage return, line feed, "b" keeps just the line feed in a multi-line field
    /// and gives "ab" in a single-line one.
    /// </summary>
    private bool Accepts(char c) => DigitsOnly ? char.IsAsciiDigit(c) : !char.IsControl(c) || (c == '\n' && IsMultiline);

    // Dropping the other characters would turn "12.50" into 1250.
    private void Paste(string text)
    {
        // Blanks around the digits are tolerated, since Type drops them: " 125 " goes in as 125.
        if (DigitsOnly && !text.Trim().All(char.IsAsciiDigit))
            PasteRefused?.Invoke();
        else
            Type(text);
    }

    private void PlaceCaret(PointerEvent pointer, bool selecting) =>
        Edit(() => editor.MoveTo(view.Label.Layout.IndexAt(view.Label.ToText(pointer.Position)), selecting));

    private void Copy(bool cut)
    {
        // A masked field neither copies nor cuts, and an empty selection leaves the clipboard as
        // it was.
        if (IsMasked || editor.Selection == "")
            return;
        Runtime.Platform.Clipboard.Text = editor.Selection;
        // The selection is not empty here, so Delete removes exactly that and not the character
        // after the caret.
        if (cut)
            Edit(editor.Delete);
    }

    private void Edit(Action edit)
    {
        var before = Text;
        edit();
        lastActivity = Clock.Now;
        Show();
        // Moving the caret leaves the text equal and raises nothing. Handlers run last, when the
        // view already shows the new text.
        if (Text != before)
            Changed?.Invoke(Text);
    }

    private void Show()
    {
        FocusRing?.Active = IsEditing;
        // One bullet for each char keeps the mask as long as the text, so positions in the shown
        // string match those in the editor.
        view.Show(IsMasked ? new string('•', Text.Length) : Text, editor, IsEditing);
        Invalidate();
    }
}
