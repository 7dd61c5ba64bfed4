/*
 * Draws five fixed stacks in a space 150 wide, scaled to the width of the box. Each stack is a
 * shadow and then its chips from the bottom up, so that every chip covers the top of the one
 * beneath.
 */
namespace com.corvanta.teenPatti;

/// <summary>A few stacks of chips seen from the side, 3:2.</summary>
public sealed record ChipPile : Sprite
{
    private const float Radius = 24;
    private const float Thickness = 7;

    /// <summary>
    /// The two rear stacks come first, so the nearer ones overlap them.
    /// </summary>
    private static readonly (float X, float Y, int Count, int Value)[] Stacks =
        [(52, 70, 7, 5), (100, 68, 6, 1000), (26, 84, 3, 10), (124, 84, 4, 500), (75, 88, 4, 50)];

    /// <summary>
    /// The front stack's shadow reaches 88 + 4 + 12 = 104, just past the drawing's height of 100.
    /// </summary>
    public override float Bleed => 8;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        canvas.Scale(size.Width / 150);
        using var shadow = Ink.Solid(Color.Black.Faded(0.3f));
        foreach (var (x, y, count, value) in Stacks)
        {
            canvas.DrawOval(x, y + 4, Radius + 3, 12, shadow);
            for (var level = 0; level < count; level++)
                DrawChip(canvas, x, y - (level * Thickness), ChipArt.ColorOf(value), level);
        }
    }

    private static void DrawChip(SKCanvas canvas, float x, float y, Color color, int level)
    {
        using var edge = Ink.Solid(color.Darker(0.3f));
        using var spot = Ink.Solid(Theme.Cream);
        using var top = Ink.Solid(color.Lighter(0.12f));
        canvas.DrawRoundRect(SKRect.Create(x - Radius, y - Thickness - 10, 2 * Radius, Thickness + 20), Radius, 10, edge);
        // Odd levels shift by 7, half the pitch, so the spots alternate: -18, -4 and 10, then -11
        // and 3. Spots further from the middle are shorter, to follow the curved edge.
        for (var offset = -18 + (level % 2 * 7); offset < 16; offset += 14)
            canvas.DrawRect(x + offset, y, 5, 8 - (Math.Abs(offset + 2) / 6f), spot);
        canvas.DrawOval(x, y - Thickness, Radius, 10, top);
        canvas.DrawOval(x, y - Thickness, 13, 5, spot);
    }
}
