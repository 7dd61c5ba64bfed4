namespace Zorbanu.Look;

/// <summary>A dialog with an icon, a message and a row of buttons.</summary>
public sealed class Notice
{
    public Notice(Node parent, string title, Sprite icon, string message, params Button[] buttons)
    {
        Dialog = parent.Add(new Dialog(title, 880, 680, closable: false));
        Message = Ui.Paragraph(message, Theme.Body with { Size = 42 }).At(0, -52).Sized(780, 170);
        Icon = Ui.Icon(icon, 88, Theme.Gold);
        Dialog.Panel.With(
            new Image(Theme.Well with { Radius = Plate.Round, Rim = Theme.Gold }).At(0, 118).Sized(148).With(Icon),
            Message,
            new Row { Spacing = 36, FitsContent = true }.At(0, -232).With(buttons));
    }

    public Dialog Dialog { get; }

    public Image Icon { get; }

    public Label Message { get; }

    public PlaneTweener2 Tweener => Dialog.Tweener;

    /// <summary>Lets the back key press the button that sets the notice aside.</summary>
    public Notice DismissedBy(Button button)
    {
        Dialog.Panel.Attach(new ClosedByBack(button.Click));
        return this;
    }

    /// <summary>
    /// For a notice that only a deliberate press may end, because its button signs the player out: the back key does nothing
    /// while it is open, and reaches neither the panels behind it nor the question.
    /// </summary>
    public Notice KeepsBack()
    {
        Dialog.Panel.Attach(new ClosedByBack(static () => { }));
        return this;
    }
}
