/*
 * Draws a digit as a shaded ball, scaled to whatever size it is given. Draw layers a shadow, the
 * body, a ring, a gloss and the digit around a centred origin, with measures taken from the
 * radius. ColorOf is public so that RainbowRing can paint its sectors in the same colours.
 */
namespace com.corvanta.spin2Win;

/// <summary>A glossy ball in its digit's own colour, the same on the board, on the wheel and in the lists.</summary>
public sealed record DigitBall(int Digit) : Sprite
{
    /// <summary>
    /// The index is the digit, so only 0 to 9 are valid; anything else throws.
    /// </summary>
    private static readonly int[] Colors =
        [0x12A5C9, 0xF08A12, 0x2E6BEA, 0xE0369B, 0x5548D9, 0xE5323E, 0xA93FE0, 0x7DAE14, 0x12A572, 0xD9A50B];

    /// <summary>
    /// The shadow is blurred by 6 and lies 3 lower, so it spreads past the circle.
    /// </summary>
    public override float Bleed => 10;

    public static Color ColorOf(int digit) => Color.Hex(Colors[digit]);

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var (radius, color) = (Math.Min(size.Width, size.Height) / 2, ColorOf(Digit));
        canvas.Translate(size.Width / 2, size.Height / 2);
        // Y grows downwards here, so negative values put the light at the upper left.
        var lit = new SKPoint(-0.3f * radius, -0.45f * radius);
        var shine = new SKRect(-0.55f * radius, -0.92f * radius, 0.55f * radius, -0.3f * radius);
        using var shadow = Ink.Solid(Color.Black.Faded(0.5f)).Blurred(6);
        using var body = Ink.Radial(lit, radius * 1.5f, color.Lighter(0.45f), color, color.Darker(0.55f));
        using var gloss = Ink.Vertical(shine, Color.White.Faded(0.55f), Color.White.Faded(0));
        using var ring = Ink.Solid(Color.White.Faded(0.55f)).Stroked(radius * 0.04f);
        canvas.DrawCircle(0, 3, radius, shadow);
        canvas.DrawCircle(0, 0, radius, body);
        canvas.DrawCircle(0, 0, radius * 0.78f, ring);
        canvas.DrawOval(shine, gloss);
        var style = new TextStyle(radius * 1.35f, FontWeight.ExtraBold) { HasShadow = true };
        canvas.DrawLettering($"{Digit}", SKPoint.Empty, style, Color.White);
    }
}
