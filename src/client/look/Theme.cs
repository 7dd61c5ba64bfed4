namespace Zorbanu.Look;

/// <summary>The app's colours, type sizes and standard surfaces.</summary>
public static class Theme
{
    public static readonly Color Night = Color.Hex(0x140A2B);
    public static readonly Color Plum = Color.Hex(0x2A1250);
    public static readonly Color Indigo = Color.Hex(0x1D1A5A);
    public static readonly Color Violet = Color.Hex(0x3A1D6E);
    public static readonly Color Orchid = Color.Hex(0x7445D6);
    public static readonly Color Gold = Color.Hex(0xF6C445);
    public static readonly Color PaleGold = Color.Hex(0xFFE9A3);
    public static readonly Color DeepGold = Color.Hex(0xB9801A);
    public static readonly Color Felt = Color.Hex(0x0F6B45);
    public static readonly Color Emerald = Color.Hex(0x23B56B);
    public static readonly Color Ruby = Color.Hex(0xD8344F);
    public static readonly Color Sapphire = Color.Hex(0x2F74E0);
    public static readonly Color Cream = Color.Hex(0xFFF6E0);

    /// <summary>Secondary text on a dark ground.</summary>
    public static readonly Color Muted = Color.Hex(0xC2B2E6);

    /// <summary>Text on gold and cream.</summary>
    public static readonly Color DarkInk = Color.Hex(0x3A1A05);

    /// <summary>Good and bad news as text on a dark ground.</summary>
    public static readonly Color Good = Color.Hex(0x5BE39B), Bad = Color.Hex(0xFF7A8A);

    public static readonly Color Scrim = Color.Hex(0x080314).Faded(0.72f);

    /// <summary>The smallest type that reads well in a portrait window of 540 by 960.</summary>
    public static readonly TextStyle Small = new(30, FontWeight.Medium);
    public static readonly TextStyle Body = new(38, FontWeight.Medium);
    public static readonly TextStyle Strong = new(40);
    public static readonly TextStyle Heading = new(50, FontWeight.ExtraBold) { HasShadow = true };

    /// <summary>Gilded display type; pair it with <see cref="PaleGold"/>.</summary>
    public static readonly TextStyle Display = new(64, FontWeight.ExtraBold) { FootColor = Gold.Darker(0.08f), HasShadow = true };

    /// <summary>A dialog or a main panel, with a gold rim.</summary>
    public static readonly Plate Panel =
        new(Violet.Lighter(0.04f), Plum.Darker(0.15f), 44) { Rim = Gold, RimWidth = 5, Shadow = 30 };

    /// <summary>A row, tile or section lying on a ground or a panel.</summary>
    public static readonly Plate Card = new(Violet.Mix(Orchid, 0.2f), Violet.Darker(0.12f), 28)
    {
        Rim = Orchid.Lighter(0.2f).Faded(0.55f),
        RimWidth = 2,
        Shadow = 12,
    };

    /// <summary>A sunken area: a field, a read-out, the bed of a list.</summary>
    public static readonly Plate Well =
        new(Night.Faded(0.85f), Night.Faded(0.6f), 24) { Rim = Orchid.Faded(0.55f), RimWidth = 2 };

    /// <summary>A raised, glossy face in a colour, as on buttons.</summary>
    public static Plate Raised(Color color, float radius = 28) => new(color.Lighter(0.22f), color.Darker(0.14f), radius)
    {
        Rim = color.Lighter(0.45f),
        RimWidth = 2,
        Lip = 7,
        Shadow = 10,
        HasGloss = true,
    };

    /// <summary>The text colour that reads on a face of this colour.</summary>
    public static Color InkOn(Color face) =>
        (0.3f * face.R) + (0.59f * face.G) + (0.11f * face.B) > 0.66f ? DarkInk : Color.White;
}
