/*
 * Draws a chip in units of its own, with a radius of 50 about the origin. Draw centres the canvas,
 * scales it to the shorter side of the box, and lays down the clay with its shadow and cream
 * spots, then the inlay with the text on top. Both steps rely on that transform, and Draw restores
 * the canvas after them.
 */
namespace Zorbanu.Look;

/// <summary>A casino chip in the colour of its value, with the text, if any, fitted to its centre.</summary>
public sealed record ChipArt(int Value, string? Text = null) : Sprite
{
    private const float Radius = 50;
    private const float InlayRadius = 32;
    private const int Spots = 8;

    public override float Bleed => 10;

    /// <summary>An amount between two chip values takes the colour of the lower one.</summary>
    public static Color ColorOf(int value) => Color.Hex(value switch
    {
        < 5 => 0x7C8AA5,
        < 10 => 0xD8344F,
        < 20 => 0x2678E8,
        < 50 => 0x16A562,
        < 100 => 0xF57C1C,
        < 500 => 0x2C2838,
        < 1000 => 0x8A3FE0,
        < 5000 => 0xE0A516,
        _ => 0x0FA8B4,
    });

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var scale = Math.Min(size.Width, size.Height) / (2 * Radius);
        canvas.Save();
        canvas.Translate(size.Width / 2, size.Height / 2);
        canvas.Scale(scale);
        // Dividing by the scale turns 6 canvas units into chip units, so the blur looks alike at
        // different sizes until the cap: a box of 100 gives 6, while one of 50 would give 12 and
        // gets 7.
        DrawClay(canvas, shadowReach: Math.Min(Bleed * 0.6f / scale, 7));
        DrawInlay(canvas);
        canvas.Restore();
    }

    private static SKRect Around(float radius) => new(-radius, -radius, radius, radius);

    private void DrawClay(SKCanvas canvas, float shadowReach)
    {
        var color = ColorOf(Value);
        using var shadow = Ink.Solid(Color.Black.Faded(0.5f)).Blurred(shadowReach);
        using var clay = Ink.Vertical(Around(Radius), color.Lighter(0.16f), color, color.Darker(0.22f));
        canvas.DrawCircle(0, shadowReach * 0.6f, Radius, shadow);
        canvas.DrawCircle(0, 0, Radius, clay);

        using var spot = Ink.Solid(Theme.Cream).Stroked(11);
        using var dot = Ink.Solid(Theme.Cream.Faded(0.7f));
        spot.StrokeCap = SKStrokeCap.Butt;
        canvas.Save();
        // Two turns of 22.5 degrees in each pass put a dot midway between neighbouring spots, and
        // eight passes close the circle.
        for (var i = 0; i < Spots; i++)
        {
            canvas.DrawArc(Around(Radius - 6), -9, 18, useCenter: false, spot);
            canvas.RotateDegrees(180f / Spots);
            canvas.DrawCircle(Radius - 7, 0, 1.8f, dot);
            canvas.RotateDegrees(180f / Spots);
        }

        canvas.Restore();
        using var bevel = Ink.Vertical(Around(Radius), Color.White.Faded(0.5f), Color.Black.Faded(0.4f)).Stroked(2);
        canvas.DrawCircle(0, 0, Radius - 1, bevel);
    }

    private void DrawInlay(SKCanvas canvas)
    {
        using var groove = Ink.Solid(ColorOf(Value).Darker(0.45f));
        using var inlay = Ink.Vertical(Around(InlayRadius), Color.White, Theme.Cream, Theme.Cream.Mix(Theme.Gold, 0.25f));
        using var ring = Ink.Vertical(Around(InlayRadius), Theme.Gold.Lighter(0.4f), Theme.Gold.Darker(0.2f)).Stroked(2.2f);
        canvas.DrawCircle(0, 0, InlayRadius + 3.2f, groove);
        canvas.DrawCircle(0, 0, InlayRadius, inlay);
        canvas.DrawCircle(0, 0, InlayRadius + 0.6f, ring);
        if (string.IsNullOrEmpty(Text))
            return;

        // Lettering shrinks only so far before it cuts a text short, and an amount must be whole.
        var style = new TextStyle(Math.Min(44, 116f / Text.Length), FontWeight.ExtraBold);
        // The squeeze is left on the canvas for the Restore in Draw to undo. Three characters get
        // a size of 38.7 and four get 29; their width limit of 68 comes to about 58.5 once
        // squeezed, inside the inlay's 64.
        canvas.Scale(Text.Length > 2 ? 0.86f : 1, 1);
        canvas.DrawLettering(Text, SKPoint.Empty, style, Theme.Night, maxWidth: Text.Length > 2 ? 68 : 56);
    }
}
