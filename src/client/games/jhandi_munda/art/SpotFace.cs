/*
 * Paints a coloured plate, then the rays, then the beads, each over the last.
 */
namespace com.pelori.JhandiMunda;

/// <summary>One square of the cloth: a sunburst inside a beaded border.</summary>
public sealed record SpotFace(Color Color) : Sprite
{
    public override void Draw(SKCanvas canvas, SKSize size)
    {
        new Plate(Color, Color.Darker(0.5f), 28) { Rim = Theme.Gold, RimWidth = 4 }.Draw(canvas, size);
        // The 330 square keeps its size whatever the spot's, and sits 8 above the middle, as 173
        // is 8 more than half of it.
        new Rays(Theme.Gold.Faded(0.6f), 18)
            .Draw(canvas, SKRect.Create((size.Width / 2) - 165, (size.Height / 2) - 173, 330, 330));
        using var dots = SKPathEffect.CreateDash([0.1f, 15], 0);
        using var beads = Ink.Solid(Theme.PaleGold.Faded(0.55f)).Stroked(5);
        beads.PathEffect = dots;
        canvas.DrawRoundRect(SKRect.Inflate(SKRect.Create(size), -14, -14), 18, 18, beads);
    }
}
