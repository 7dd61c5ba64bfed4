/*
 * Builds input nodes from the theme's plates and returns them named and sized, ready to be placed.
 * The toggles differ only in their faces and group, and each raises the same toggle sound when
 * clicked. Switch and Slider share one knob, whose size is fixed to suit their height of 68.
 */
namespace Zorbanu.Look;

/// <summary>Fields, toggles and sliders in the theme.</summary>
public static class Inputs
{
    /// <summary>A text field, named after its placeholder, that keeps what was typed when Escape is pressed.</summary>
    public static TextField Field(
        string placeholder, float width, float height = 108, Sprite? icon = null, TextStyle? style = null)
    {
        var field = new TextField(Theme.Well, style ?? Theme.Strong)
        {
            Name = placeholder,
            Placeholder = placeholder,
            FocusRing = new Image(Plate.Outline(Theme.Gold, 4, Theme.Well.Radius)).Fill(),
        }.Sized(width, height);
        field.Attach(new KeyboardCancelGuard { inputField = field });
        field.PasteRefused += () => Channels.Message.action.Raise("Only digits can be pasted here");
        if (icon != null)
        {
            // The icon spans 28 to 76 from the left edge, so the text area starts at 96 to stay
            // clear of it.
            field.Add(Ui.Icon(icon, 48, Theme.Gold).At(Anchor.Left, 28));
            field.TextArea.Fill(96, 12, 28, 12);
        }

        return field;
    }

    public static Toggle CheckBox(string name, float size = 60) =>
        new Toggle(Theme.Well with { Radius = 14, Rim = Theme.Gold, RimWidth = 3 })
        {
            // A lip would shorten the face from below and leave the tick off its middle.
            OnFace = new Image(Theme.Raised(Theme.Gold, 14) with { Lip = 0, Shadow = 0 }).Fill()
                .With(Ui.Icon(Icons.Check, size * 0.72f, Theme.DarkInk)),
        }.Named(name).Sized(size).OnClick(Channels.ToggleSound.InvokeAction);

    /// <summary>
    /// The knob is 56 high in a height of 68, so the offset of 6 leaves the same gap at the side as
    /// above and below.
    /// </summary>
    public static Toggle Switch(string name) => new Toggle
    {
        OnFace = new Image(new Plate(Theme.Emerald.Darker(0.2f), Theme.Emerald, Plate.Round)).Fill()
            .With(Knob(Theme.Cream).At(Anchor.Right, -6)),
        OffFace = new Image(Theme.Well with { Radius = Plate.Round }).Fill().With(Knob(Theme.Muted).At(Anchor.Left, 6)),
    }.Named(name).Sized(124, 68).OnClick(Channels.ToggleSound.InvokeAction);

    /// <summary>One of a group of tabs: gold while it is the chosen one.</summary>
    public static Toggle Tab(string caption, ToggleGroup group, float width, float height = 88)
    {
        // The default height of 88 gives lettering of about 37 and a radius of 22; at 60 the
        // lettering is held at 26 and the radius is 15.
        var (style, radius) = (new TextStyle(Math.Clamp(height * 0.42f, 26, 40)), Math.Min(22, height * 0.25f));
        return new Toggle
        {
            Group = group,
            OnFace = Face(Theme.Raised(Theme.Gold, radius) with { Lip = 0 }, Theme.DarkInk),
            OffFace = Face(Theme.Card with { Radius = radius }, Theme.Cream),
        }.Named(caption).Sized(width, height).OnClick(Channels.ToggleSound.InvokeAction);

        // Each face has its own label, since the ink differs, so a caption changed later must be
        // changed on both.
        Image Face(Plate plate, Color ink) => new Image(plate).Fill().With(Ui.Text(caption, style, ink).Fill(6, 0, 6, 0));
    }

    /// <summary>
    /// Insets of 22 above and below leave a track 24 high, slimmer than the knob that runs on it.
    /// </summary>
    public static Slider Slider(string name, float width) => new Slider(
        new Image(Theme.Well with { Radius = Plate.Round }).Fill(0, 22, 0, 22),
        new Image(new Plate(Theme.PaleGold, Theme.DeepGold, Plate.Round)).Fill(0, 22, 0, 22),
        Knob(Theme.Gold))
    { Name = name }.Sized(width, 68);

    private static Image Knob(Color color) =>
        new Image(Theme.Raised(color, Plate.Round) with { Lip = 0 }) { BlocksPointer = true }.Sized(56);
}
