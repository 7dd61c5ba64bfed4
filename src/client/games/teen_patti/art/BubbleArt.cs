/*
 * Draws a rounded plate, then a cream tail at the middle of its lower edge.
 */
namespace com.corvanta.teenPatti;

/// <summary>A speech bubble whose tail hangs below its box.</summary>
public sealed record BubbleArt : Sprite
{
    private static readonly Plate Body = new(Color.White, Theme.Cream, Plate.Round) { Shadow = 10 };

    /// <summary>
    /// The tail ends 18 below the box, so less room than that would cut its tip.
    /// </summary>
    public override float Bleed => 20;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        Body.Draw(canvas, size);
        using var tail = SKPath.ParseSvgPathData("M-14 -2H14L0 18Z");
        using var paper = Ink.Solid(Theme.Cream);
        canvas.Translate(size.Width / 2, size.Height);
        canvas.DrawPath(tail, paper);
    }
}
