/*
 * Draws a shaded rhombus whose corners are the midpoints of the box's sides, so its proportions
 * follow the size it is given.
 */
namespace com.corvanta.RouletteGame;

/// <summary>The sign of the red and black bets, and the studs of the wheel.</summary>
public sealed record Diamond(Color Color) : Sprite
{
    public override float Bleed => 2;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var box = SKRect.Create(size);
        using var shape = new SKPathBuilder();
        // Runs clockwise from the left corner: a box of 38 by 16 gives (0, 8), (19, 0), (38, 8)
        // and (19, 16).
        shape.MoveTo(0, box.MidY);
        shape.LineTo(box.MidX, 0);
        shape.LineTo(box.Right, box.MidY);
        shape.LineTo(box.MidX, box.Bottom);
        shape.Close();
        using var path = shape.Detach();
        using var fill = Ink.Vertical(box, Color.Lighter(0.25f), Color, Color.Darker(0.3f));
        using var edge = Ink.Solid(Theme.PaleGold).Stroked(2);
        canvas.DrawPath(path, fill);
        canvas.DrawPath(path, edge);
    }
}
