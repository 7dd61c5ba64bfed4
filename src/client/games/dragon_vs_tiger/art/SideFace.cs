/*
 * Paints a betting side in layers: a shaded plate, a pattern clipped to an inset frame, two gold
 * outlines and the side's name in faint capitals. Draw sets up the clip and DrawPattern fills it
 * with the motif for the side.
 */
namespace com.corvanta.DragonVsTiger;

/// <summary>The cloth of one side: scales for the dragon, stripes for the tiger, rings for the tie.</summary>
public sealed record SideFace(BetType Side) : Sprite
{
    public const float Corner = 34;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var (box, tint) = (SKRect.Create(size), Side.Tint());
        new Plate(tint.Darker(0.12f), tint.Darker(0.55f), Corner).Draw(canvas, size);
        // The frame is inset by 12 and its radius is reduced by 10, to 24, so its corners roughly
        // follow the plate's.
        using var inner = new SKRoundRect(SKRect.Inflate(box, -12, -12), Corner - 10);
        canvas.Save();
        canvas.ClipRoundRect(inner, antialias: true);
        DrawPattern(canvas, box);
        // Lifts the clip before the outlines are drawn, as it would cut off the outer half of the
        // inner line and the whole rim.
        canvas.Restore();
        using var line = Ink.Solid(Theme.Gold.Faded(0.45f)).Stroked(2);
        canvas.DrawRoundRect(inner, line);
        Plate.Outline(Theme.Gold, 4, Corner).Draw(canvas, size);
        var style = new TextStyle(Side == BetType.Tie ? 120 : 136, FontWeight.ExtraBold);
        canvas.DrawLettering(
            Side.ToString().ToUpperInvariant(), new SKPoint(box.MidX, box.MidY + 6), style, Color.White.Faded(0.2f));
    }

    private void DrawPattern(SKCanvas canvas, SKRect box)
    {
        using var line = Ink.Solid(Color.White.Faded(0.08f)).Stroked(3);
        using var stripe = Ink.Solid(Color.Black.Faded(0.14f));
        using var fang = SKPath.ParseSvgPathData("M-26 0C-30 60 10 90 -8 170C40 110 16 60 26 0Z");
        for (var step = 0; step < 14; step++)
        {
            if (Side == BetType.Tie)
            {
                // The radii run from 110 to 110 + 13 * 26 = 448, which leaves the middle free of
                // rings.
                canvas.DrawCircle(box.MidX, box.MidY, 110 + (step * 26), line);
            }
            else if (Side == BetType.Dragon)
            {
                // Lower half circles 76 wide form the scales. Rows are 38 apart and odd ones start
                // 38 further left, so each scale hangs between two of the row above.
                for (var x = step % 2 * -38f; x < box.Width; x += 76)
                    canvas.DrawArc(SKRect.Create(x, (step * 38) - 38, 76, 76), 0, 180, useCenter: false, line);
            }
            else
            {
                canvas.Save();
                // Even stripes hang from the top edge, while odd ones start at the bottom and are
                // flipped to point up. Their lengths cycle through factors 1, 1.22 and 1.44: step
                // 5 stands at x = 40 + 250 = 290 and rises 170 * 1.44, about 245.
                canvas.Translate(40 + (step * 50), step % 2 * box.Height);
                canvas.Scale(1, (step % 2 == 0 ? 1 : -1) * (1 + (step % 3 * 0.22f)));
                canvas.DrawPath(fang, stripe);
                canvas.Restore();
            }
        }
    }
}
