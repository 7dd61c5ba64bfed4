/*
 * Draws Count wedges from the centre, each a little under half its share of the circle: with 14,
 * rays of 12.1 degrees start every 25.7.
 */
namespace Zorbanu.Look;

/// <summary>A sunburst that fades outwards, for behind a win.</summary>
public sealed record Rays(Color Color, int Count = 14) : Sprite
{
    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var box = SKRect.Create(size);
        using var light = Ink.Radial(new SKPoint(box.MidX, box.MidY), size.Width / 2, Color, Color.Faded(0.45f), Color.Faded(0));
        for (var i = 0; i < Count; i++)
            canvas.DrawArc(box, i * 360f / Count, 170f / Count, true, light);
    }
}
