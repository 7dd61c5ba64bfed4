namespace Zorbanu.Look;

/// <summary>Labels and small decorations in the theme.</summary>
public static class Ui
{
    public static Label Text(string text, TextStyle style, Color? color = null, TextAlign align = TextAlign.Centre) =>
        new(text, style) { Color = color ?? Theme.Cream, Align = align };

    /// <summary>Wrapping text; give it a size.</summary>
    public static Label Paragraph(
        string text, TextStyle? style = null, Color? color = null, TextAlign align = TextAlign.Centre) =>
        new(text, style ?? Theme.Body) { Color = color ?? Theme.Cream, Align = align, Wraps = true };

    /// <summary>Gilded lettering for titles and big amounts.</summary>
    public static Label Title(string text, float size = 64) => Text(text, Theme.Display with { Size = size }, Theme.PaleGold);

    public static Image Icon(Sprite icon, float size, Color? color = null) =>
        new Image(icon) { Color = color ?? Color.White }.Sized(size);

    /// <summary>An avatar picture inside a gold ring.</summary>
    public static Image Avatar(float size) => new Image(Pictures.Avatars.GetSprite(0)).Sized(size)
        .With(new Image(Plate.Outline(Theme.Gold, Math.Max(3, size * 0.045f), Plate.Round)).Fill(-1));

    /// <summary>An amount on a dark pill, beside a coin or a gilded icon.</summary>
    public static Image BalancePill(Label amount, float width, float height = 76, Sprite? icon = null) =>
        new Image(Theme.Well with { Radius = Plate.Round, Rim = Theme.Gold.Faded(0.7f) }).Sized(width, height).With(
            icon == null
                ? Icon(Pictures.Coin, height - 14).At(Anchor.Left, 8)
                : Icon(icon, height * 0.6f, Theme.Gold).At(Anchor.Left, height * 0.3f),
            amount.Fill(height, 4, height * 0.3f, 4));

    public static Image Spinner(float size) => new Image(new SpinnerArt()) { Components = { new LoaderAnimation() } }.Sized(size);

    /// <summary>Darkens and blocks everything under it.</summary>
    public static Block Scrim() => new Block(Theme.Scrim) { BlocksPointer = true }.Fill();

    /// <summary>A hidden full-screen spinner that takes all presses while it is shown.</summary>
    public static Node Blocker() =>
        new Block(Theme.Scrim.Faded(0.6f)) { BlocksPointer = true }.Named("blocker").Fill().Hidden().With(Spinner(150));

    /// <summary>A scrolling column; add the rows to its content, each with a size of its own.</summary>
    public static ScrollView List(float spacing = 16, float padding = 12) =>
        new(new Column { Spacing = spacing, Padding = padding, FitsContent = true });
}
