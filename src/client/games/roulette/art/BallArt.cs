/*
 * Draws the ball as a circle as wide as its box, with the highlight up and to the left of centre
 * and a blurred shadow shifted down and to the right.
 */
namespace com.corvanta.RouletteGame;

public sealed record BallArt : Sprite
{
    public override float Bleed => 8;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var radius = size.Width / 2;
        using var shadow = Ink.Solid(Color.Black.Faded(0.7f)).Blurred(5);
        using var ivory = Ink.Radial(
            new SKPoint(radius * 0.8f, radius * 0.75f), radius * 1.3f, Color.White, Color.White, Color.Hex(0xA8A294));
        canvas.DrawCircle(radius + 1, radius + 2, radius, shadow);
        canvas.DrawCircle(radius, radius, radius, ivory);
    }
}
