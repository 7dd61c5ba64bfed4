namespace Zorbanu.Look;

/// <summary>A soft pool of light that fills its box.</summary>
public sealed record Glow(Color Color) : Sprite
{
    public override void Draw(SKCanvas canvas, SKSize size)
    {
        // At its true radius, so that a large one gets the quicker kind of gradient.
        var radius = Math.Max(size.Width, size.Height) / 2;
        var centre = new SKPoint(radius, radius);
        canvas.Scale(size.Width / 2 / radius, size.Height / 2 / radius);
        using var light = Ink.Radial(centre, radius, Color, Color.Faded(0.45f), Color.Faded(0.12f), Color.Faded(0));
        canvas.DrawCircle(centre, radius, light);
    }
}
