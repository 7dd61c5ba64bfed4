/*
 * Draws the wheel by turning the canvas 10 degrees after each of the 36 sectors, so that each is
 * drawn at the top.
 */
using SkiaSharp;
using Zorbanu.Look;

namespace Zorbanu.Benchmarks;

/// <summary>A wheel of numbered sectors.</summary>
internal sealed record BoardWheel : Sprite
{
    private const int Sectors = 36;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var radius = size.Width / 2;
        canvas.Translate(radius, radius);
        for (var sector = 0; sector < Sectors; sector++)
        {
            using var paint = Ink.Solid(sector % 2 == 0 ? Theme.Ruby : Theme.Night);
            // Starting at -95 and sweeping 10 degrees centres the sector on -90, straight up,
            // where its number stands.
            canvas.DrawArc(new SKRect(-radius, -radius, radius, radius), -95, 360f / Sectors, true, paint);
            canvas.DrawLettering($"{sector}", new SKPoint(0, -radius * 0.85f), Theme.Small, Theme.Cream);
            canvas.RotateDegrees(360f / Sectors);
        }

        // A stroke of 16 centred 8 inside the radius ends exactly at the edge.
        using var rim = Ink.Solid(Theme.Gold).Stroked(16);
        canvas.DrawCircle(0, 0, radius - 8, rim);
    }
}
