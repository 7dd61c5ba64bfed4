/// <summary>Pieces that the wallet's screens share.</summary>
public static class WalletUi
{
    /// <summary>The ground of a group of controls.</summary>
    public static readonly Plate Section =
        new(Theme.Violet, Theme.Plum.Darker(0.2f), 36) { Rim = Theme.Orchid.Faded(0.7f), RimWidth = 2, Shadow = 16 };

    /// <summary>A sunken button, for a way off the screen's main road.</summary>
    public static Button QuietButton(string caption, Sprite icon, float width) =>
        Buttons.Plain(Theme.Well).Named(caption).Sized(width, 96).With(
            Ui.Icon(icon, 46, Theme.Gold).At(Anchor.Left, 30),
            Ui.Text(caption, Theme.Strong with { Size = 36 }).Fill(84, 0, 20, 0));

    public static TextField AmountField(string placeholder, float width)
    {
        var field = Inputs.Field(placeholder, width, 124, style: Theme.Strong with { Size = 56 });
        (field.DigitsOnly, field.CharacterLimit) = (true, 12);
        field.TextArea.Fill(116, 12, 28, 12);
        return field.With(Ui.Icon(Pictures.Coin, 76).At(Anchor.Left, 24));
    }

    /// <summary>A label that starts at x from its parent's left edge.</summary>
    public static Label Left(string text, TextStyle style, Color? color, float x, float y, float width) =>
        Ui.Text(text, style, color, TextAlign.Left).At(Anchor.Left, x, y).Sized(width, style.Size * 1.4f);

    /// <summary>A label that ends at x from its parent's right edge.</summary>
    public static Label Right(string text, TextStyle style, Color? color, float x, float y, float width) =>
        Ui.Text(text, style, color, TextAlign.Right).At(Anchor.Right, -x, y).Sized(width, style.Size * 1.4f);

    /// <summary>An icon on a dark disc with a gold rim.</summary>
    public static Image Medallion(Sprite icon, float size) =>
        new Image(Theme.Well with { Radius = Plate.Round, Rim = Theme.Gold }).Sized(size)
            .With(Ui.Icon(icon, size * 0.56f, Theme.Gold));
}
