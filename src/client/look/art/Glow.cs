namespace Zorbanu.Look;

/// <summary>A soft pool of light that fills its box.</summary>
public sealed record Glow(Color Color) : Sprite
{
    public override void Draw(SKCanvas canvas, SKSize size)
    {
        canvas.Scale(size.Width / 2, size.Height / 2);
        using var light = Ink.Radial(new SKPoint(1, 1), 1, Color, Color.Faded(0.45f), Color.Faded(0.12f), Color.Faded(0));
        canvas.DrawCircle(1, 1, 1, light);
    }
}
