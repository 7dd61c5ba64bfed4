/*
 * Draws a star of 28 corners, centred in the sprite and sized by its shorter side, then letters
 * the text over it. The factory takes the wording from Jackpots; drawing knows only the text, and
 * scales everything but the shadow's blur with the radius.
 */
namespace com.corvanta.timerFamily;

/// <summary>A starburst with a round's multiplier on it.</summary>
public sealed record JackpotBadge(string Text) : Sprite
{
    private const int Points = 14;

    public override float Bleed => 8;

    /// <summary>The badge of a multiplier; null below 2.</summary>
    public static JackpotBadge? For(int multiplier) =>
        multiplier < 2 ? null : new JackpotBadge(Jackpots.GetJackValue(multiplier));

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var radius = Math.Min(size.Width, size.Height) / 2;
        canvas.Translate(size.Width / 2, size.Height / 2);
        using var shape = new SKPathBuilder();
        shape.MoveTo(0, -radius);
        // Corner 0 is the MoveTo at the top, so the loop adds 1 to 27, each 180/14 or about 12.9
        // degrees further clockwise. Even corners reach the full radius, odd ones 82% of it.
        for (var i = 1; i < 2 * Points; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / Points);
            var reach = i % 2 == 0 ? radius : radius * 0.82f;
            shape.LineTo(sin * reach, -cos * reach);
        }

        shape.Close();
        using var star = shape.Detach();
        using var shadow = Ink.Solid(Color.Black.Faded(0.6f)).Blurred(6);
        using var fill = Ink.Radial(SKPoint.Empty, radius, Theme.Ruby.Lighter(0.25f), Theme.Ruby, Theme.Ruby.Darker(0.3f));
        using var edge = Ink.Solid(Theme.Gold).Stroked(radius * 0.08f);
        canvas.DrawPath(star, shadow);
        canvas.DrawPath(star, fill);
        canvas.DrawPath(star, edge);
        canvas.DrawLettering(Text, SKPoint.Empty, new TextStyle(radius * 1.05f, FontWeight.ExtraBold), Theme.PaleGold);
    }
}
