/// <summary>The fields and lines that the account's forms are made of.</summary>
public static class Forms
{
    private const int PhoneDigits = 10;
    private const int CodeDigits = 6;
    private const int LongestName = 30;

    public static TextField Phone(float width)
    {
        var field = Digits(Inputs.Field("Mobile number", width, icon: Icons.Phone), PhoneDigits);
        field.TextArea.Fill(176, 12, 28, 12);
        return field.With(Ui.Text("+91", Theme.Strong, Theme.Muted).At(Anchor.Left, 88).Sized(76, 60));
    }

    public static TextField Code(float width) => Digits(Inputs.Field("One-time code", width, icon: Icons.Lock), CodeDigits);

    public static TextField Name(float width)
    {
        var field = Inputs.Field("Your name", width, icon: Icons.User);
        (field.CharacterLimit, field.DropsLeadingBlanks) = (LongestName, true);
        return field;
    }

    /// <summary>Enter in the field presses the button.</summary>
    public static TextField Submits(this TextField field, Button button)
    {
        field.Submitted += button.Click;
        return field;
    }

    /// <summary>A label over a field that has been placed, which names it even once it is filled.</summary>
    public static Label Caption(string text, TextField field) => Ui.Text(text, Theme.Small, Theme.Muted, TextAlign.Left)
        .At(field.X, field.Y + (field.Size.Y / 2) + 28).Sized(field.Size.X - 20, 40);

    public static Label Hint(string text, float width, float height = 96) =>
        Ui.Paragraph(text, Theme.Body with { Size = 34 }, Theme.Muted).Sized(width, height);

    /// <summary>An icon in a gold ring before a sunburst.</summary>
    public static Node Badge(Sprite icon) => new Node().With(
        new Image(new Rays(Theme.Gold.Faded(0.5f))).Sized(300),
        new Image(Theme.Raised(Theme.Orchid, Plate.Round) with { Rim = Theme.Gold, RimWidth = 5, Lip = 0 }).Sized(160)
            .With(Ui.Icon(icon, 92, Theme.PaleGold)));

    private static TextField Digits(TextField field, int count)
    {
        (field.DigitsOnly, field.CharacterLimit) = (true, count);
        return field;
    }
}
