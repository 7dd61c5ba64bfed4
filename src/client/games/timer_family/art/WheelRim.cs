/*
 * Strokes a shadow, a gold band and a narrower ruby bed around the sprite's centre, then sets
 * lamps along the bed by turning the canvas under one fixed lamp position.
 */
namespace com.corvanta.timerFamily;

/// <summary>The gilded rim of a wheel, set with lamps. The rings show through its middle.</summary>
/// <param name="Width">Of the band, in canvas pixels.</param>
public sealed record WheelRim(float Width, int Lamps = 24) : Sprite
{
    public override float Bleed => 36;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        // The centre line of the strokes: for a sprite 600 wide and a band of 40 it is 280, so the
        // gold covers 260 to 300 and ends at the sprite's edge.
        var radius = (size.Width - Width) / 2;
        var box = SKRect.Create(-size.Width / 2, -size.Height / 2, size.Width, size.Height);
        canvas.Translate(size.Width / 2, size.Height / 2);
        using var shadow = Ink.Solid(Color.Black.Faded(0.6f)).Stroked(Width + 10).Blurred(20);
        using var gold = Ink.Vertical(box, Theme.PaleGold, Theme.DeepGold, Theme.Gold, Theme.DeepGold.Darker(0.3f))
            .Stroked(Width);
        using var bed = Ink.Vertical(box, Theme.Ruby.Darker(0.45f), Theme.Ruby.Darker(0.72f)).Stroked(Width * 0.62f);
        canvas.DrawCircle(0, 4, radius, shadow);
        canvas.DrawCircle(0, 0, radius, gold);
        canvas.DrawCircle(0, 0, radius, bed);

        // Both gradients are fixed to this point, so they fit every lamp only because the canvas
        // turns, by 15 degrees for 24 lamps. The bands are drawn before that, or their shading
        // would turn too.
        var lamp = new SKPoint(0, -radius);
        using var halo = Ink.Radial(lamp, Width * 0.6f, Theme.Gold.Faded(0.9f), Theme.Gold.Faded(0));
        using var bulb = Ink.Radial(lamp, Width * 0.22f, Color.White, Color.White, Theme.PaleGold);
        for (var i = 0; i < Lamps; i++)
        {
            canvas.DrawCircle(lamp, Width * 0.6f, halo);
            canvas.DrawCircle(lamp, Width * 0.2f, bulb);
            canvas.RotateDegrees(360f / Lamps);
        }
    }
}
