/*
 * Paints the table as nested ovals from the outside in, each covering the middle of the last:
 * shadow, apron, rail, wood and felt. DrawOval gives them their common shape, and the inset alone
 * sets how deep each one lies. DrawDotted uses it for the studs and the printed line, and DrawFelt
 * for the cloth.
 */
namespace com.corvanta.teenPatti;

/// <summary>The table from above: a padded rail, a band of wood with brass studs, and the felt.</summary>
public sealed record TableArt : Sprite
{
    private const float Rail = 40;
    private const float Wood = 22;

    private static readonly Color Leather = Color.Hex(0x5A1230);
    private static readonly Color Teak = Color.Hex(0x8A4A1C);

    /// <summary>
    /// The widest shadow reaches 30 + 36 = 66 below the box.
    /// </summary>
    public override float Bleed => 70;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var box = SKRect.Create(size);
        using var shadow = Ink.Solid(Color.Black.Faded(0.13f));
        // Six faint ovals overlap into a soft edge: one layer at the rim, and all six, about 57%
        // black, further in.
        for (var spread = 6; spread <= 36; spread += 6)
            DrawOval(canvas, SKRect.Create(0, 30, size.Width, size.Height), -spread, shadow);

        using var apron = Ink.Solid(Leather.Darker(0.6f));
        using var rail = Ink.Vertical(box, Leather.Lighter(0.1f), Leather, Leather.Darker(0.25f));
        using var sheen = Ink.Solid(Color.White.Faded(0.05f));
        DrawOval(canvas, SKRect.Create(0, 18, size.Width, size.Height), 0, apron);
        DrawOval(canvas, box, 0, rail);
        // Strokes of 26, 18, 10 and 2 share one centre line, so the sheen is brightest in its
        // middle.
        for (var width = 26; width > 0; width -= 8)
            DrawOval(canvas, box, Rail * 0.45f, sheen.Stroked(width));

        using var wood = Ink.Linear(default, size.ToPoint(), Teak, Teak.Darker(0.4f), Teak, Teak.Darker(0.4f));
        using var brass = Ink.Vertical(box, Theme.PaleGold, Theme.DeepGold, Theme.Gold).Stroked(3);
        DrawOval(canvas, box, Rail, wood);
        DrawOval(canvas, box, Rail, brass);
        DrawDotted(canvas, box, Rail + (Wood / 2), Theme.Gold, 7, 46);
        DrawFelt(canvas, SKRect.Inflate(box, -Rail - Wood, -Rail - Wood));
        // Drawn after the felt, which would otherwise hide the inner half of this line.
        DrawOval(canvas, box, Rail + Wood, brass);
    }

    /// <summary>
    /// The radius shrinks with the box, so the ends stay half circles and the ovals run parallel. A
    /// negative inset enlarges the oval.
    /// </summary>
    private static void DrawOval(SKCanvas canvas, SKRect box, float inset, SKPaint paint) =>
        canvas.DrawRoundRect(SKRect.Inflate(box, -inset, -inset), (box.Height / 2) - inset, (box.Height / 2) - inset, paint);

    private static void DrawDotted(SKCanvas canvas, SKRect box, float inset, Color color, float dot, float pitch)
    {
        // Dashes of almost no length leave little but the stroke's caps, so the stroke width sets
        // the size of a dot and the pitch its spacing.
        using var dashes = SKPathEffect.CreateDash([0.01f, pitch], 0);
        using var dots = Ink.Solid(color).Stroked(dot);
        dots.PathEffect = dashes;
        DrawOval(canvas, box, inset, dots);
    }

    private static void DrawFelt(SKCanvas canvas, SKRect felt)
    {
        var centre = new SKPoint(felt.MidX, felt.MidY);
        using var cloth = Ink.Radial(centre, felt.Width * 0.55f, Color.Hex(0x1C9A63), Theme.Felt, Theme.Felt.Darker(0.45f));
        using var shade = Ink.Solid(Color.Black.Faded(0.08f));
        using var print = Ink.Solid(Theme.PaleGold.Faded(0.2f)).Stroked(2.5f);
        DrawOval(canvas, felt, 0, cloth);
        // Moving each stroke in by half its width keeps its outer edge on the felt's edge, which
        // gets all four layers while the inner bands get fewer.
        for (var width = 8; width <= 32; width += 8)
            DrawOval(canvas, felt, width / 2f, shade.Stroked(width));
        DrawOval(canvas, felt, 44, print);
        DrawDotted(canvas, felt, 56, Theme.PaleGold.Faded(0.2f), 4, 16);

        // Four suits land at -290, -228, 228 and 290, evenly about the centre.
        foreach (var (i, suit) in Enum.GetValues<Suit>().Index())
            SuitArt.Draw(canvas, suit, centre + new SKPoint((i < 2 ? -290 : 104) + (i * 62), -62), 46, Theme.Night.Faded(0.2f));
    }
}
