/*
 * Draws the fire as one vector outline painted three times: a blurred glow, the shaded body and a
 * pale core. The later layers cover the earlier ones, so the order of the draws matters.
 */
namespace com.corvanta.DragonVsTiger;

/// <summary>Tongues of fire that rise from behind a card.</summary>
public sealed record Flames(Color Color) : Sprite
{
    public override float Bleed => 30;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        // The outline is written for a box of 100 by 100, so this stretches it to whatever size is
        // asked for.
        canvas.Scale(size.Width / 100, size.Height / 100);
        using var fire = SKPath.ParseSvgPathData(
            "M18 98C4 92 8 78 0 66C6 68 8 70 10 72C10 60 0 52 4 36C6 42 10 45 12 46C14 34 6 26 14 10C15 16 20 19 24 20"
            + "C28 14 26 8 34 2C34 8 38 13 42 15C48 10 46 4 54 -2C54 6 60 10 62 15C68 12 70 8 71 3C78 10 76 16 78 20"
            + "C82 18 86 14 87 9C94 22 87 32 88 44C92 42 95 38 96 33C101 48 90 58 90 72C93 70 96 67 100 65C93 78 96 92 82 98Z");
        using var glow = Ink.Solid(Color.Faded(0.8f)).Blurred(9);
        using var body = Ink.Linear(SKPoint.Empty, new SKPoint(0, 100), Color.Lighter(0.15f), Color, Color.Darker(0.2f));
        using var core = Ink.Solid(Color.Mix(Theme.PaleGold, 0.85f)).Blurred(2);
        canvas.DrawPath(fire, glow);
        canvas.DrawPath(fire, body);
        // Shrinks the core about (50, 96), near the base, so it stays rooted there while its tips
        // drop: a tip at -2 moves to 96 - 0.92 * 98, about 6.
        canvas.Scale(0.86f, 0.92f, 50, 96);
        canvas.DrawPath(fire, core);
    }
}
