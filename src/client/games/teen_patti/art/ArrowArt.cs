/*
 * Draws the arrow as one seven-point outline with a gradient along its length.
 */
namespace com.corvanta.teenPatti;

/// <summary>A golden arrow that points right and fades towards its tail.</summary>
public sealed record ArrowArt : Sprite
{
    public override void Draw(SKCanvas canvas, SKSize size)
    {
        // The head is as long as the box is high. In a box of 100 by 40 the neck lies at 60, the
        // barbs at 52, and the shaft widens from 6 to 20.
        var (middle, neck) = (size.Height / 2, size.Width - size.Height);
        using var outline = new SKPathBuilder();
        outline.AddPoly(
        [
            new(0, middle - 3), new(neck, middle - 10), new(neck - 8, 0), new(size.Width, middle),
            new(neck - 8, size.Height), new(neck, middle + 10), new(0, middle + 3),
        ]);
        using var arrow = outline.Detach();
        using var gold = Ink.Linear(default, new SKPoint(size.Width, 0), Theme.Gold.Faded(0.3f), Theme.Gold, Theme.PaleGold);
        canvas.DrawPath(arrow, gold);
    }
}
