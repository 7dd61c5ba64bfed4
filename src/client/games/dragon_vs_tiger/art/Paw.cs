/*
 * Draws a paw from two outlines in a 100 by 100 space, a pad and a single toe with its claw, which
 * is repeated at four angles.
 */
namespace com.corvanta.DragonVsTiger;

/// <summary>A tiger's paw print with its claws out.</summary>
public sealed record Paw : Sprite
{
    public override float Bleed => 24;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        canvas.Scale(size.Width / 100, size.Height / 100);
        using var pad = SKPath.ParseSvgPathData(
            "M50 54C64 54 66 66 76 76C86 90 72 100 60 95Q50 91 40 95C28 100 14 90 24 76C34 66 36 54 50 54Z");
        using var toe = SKPath.ParseSvgPathData("M50 20C62 20 64 47 50 47C36 47 38 20 50 20ZM46 17Q47 7 51 0Q54 8 54 17Z");
        using var glow = Ink.Solid(Color.Hex(0xFF5A1E)).Stroked(6).Blurred(10);
        using var fur = Ink.Linear(SKPoint.Empty, new SKPoint(0, 100), Color.White, Theme.Gold, Color.Hex(0xF5821C));
        // The whole paw is drawn in glow before any of it is drawn in fur, so no toe's glow falls
        // on the finished fur.
        foreach (var ink in new[] { glow, fur })
        {
            canvas.DrawPath(pad, ink);
            foreach (var angle in new[] { -48, -16, 16, 48 })
            {
                canvas.Save();
                // Turns the toe about a point inside the pad. Save and Restore keep the angles
                // from adding up: without them the second toe would stand at -48 - 16 = -64
                // degrees.
                canvas.RotateDegrees(angle, 50, 82);
                canvas.DrawPath(toe, ink);
                canvas.Restore();
            }
        }
    }
}
