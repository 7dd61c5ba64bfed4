/*
 * Paints the fixed bowl in its own units, centred on the origin, with the turning rotor meant to
 * lie over its middle. Ring lays each band as a thick stroke with a diagonal gradient, and the
 * order of the colours makes a band look raised or hollow. Soft glints and eight studs go on last.
 */
namespace com.corvanta.RouletteGame;

/// <summary>The still part of the wheel, lit from the top left: the rim, the ball's track and the studded slope.</summary>
public sealed record WheelBowl : Sprite
{
    public const float Radius = 402;
    /// <summary>
    /// Midway between the track's edges at 336 and 368.
    /// </summary>
    public const float TrackRadius = 352;

    public override float Bleed => 40;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        canvas.Translate(size.Width / 2, size.Height / 2);
        // From here on lengths are in units in which the half width is 402, whatever size is asked
        // for.
        canvas.Scale(size.Width / (2 * Radius));
        var wood = TableFelt.Wood;
        using var shadow = Ink.Solid(Color.Black.Faded(0.6f)).Blurred(24);
        canvas.DrawCircle(6, 12, Radius, shadow);

        // The rim rises and the track is hollow, so the light falls on opposite sides of them.
        Ring(canvas, Radius, 366, wood.Lighter(0.28f), wood, wood.Darker(0.5f));
        Ring(canvas, 368, 336, wood.Darker(0.85f), wood.Darker(0.6f), wood.Lighter(0.05f));
        // Neighbouring bands overlap by 2 so that no gap shows, and this one runs 6 under the
        // rotor's edge.
        Ring(canvas, 338, WheelRotor.Radius - 6, wood.Darker(0.15f), wood.Lighter(0.25f), Color.Hex(0xE6B273));
        Ring(canvas, Radius + 1, Radius - 4, Theme.PaleGold, Theme.Gold, Theme.DeepGold);
        Ring(canvas, 370, 366, Theme.DeepGold, Theme.Gold, Theme.PaleGold);

        using var gap = Ink.Solid(Color.Black.Faded(0.75f)).Stroked(12).Blurred(6);
        using var gleam = Ink.Solid(Color.White.Faded(0.4f)).Stroked(7).Blurred(7);
        canvas.DrawCircle(0, 0, WheelRotor.Radius, gap);
        canvas.DrawArc(new SKRect(-386, -386, 386, 386), 195, 60, false, gleam);
        canvas.DrawArc(new SKRect(-352, -352, 352, 352), 25, 40, false, gleam);
        // Eight turns of 45 degrees bring the canvas back to its starting angle. Even steps draw a
        // wide stud and odd ones a tall one, each centred 321 from the middle.
        for (var i = 0; i < 8; i++)
        {
            var stud = i % 2 == 0 ? new SKSize(38, 16) : new SKSize(16, 28);
            new Diamond(Theme.Gold).Draw(canvas, SKRect.Create(new SKPoint(-stud.Width / 2, -321 - (stud.Height / 2)), stud));
            canvas.RotateDegrees(45);
        }
    }

    private static void Ring(SKCanvas canvas, float outer, float inner, params Color[] colors)
    {
        // About where the circle crosses the diagonal, so the gradient spans the ring from top
        // left to bottom right.
        var corner = new SKPoint(outer * 0.7f, outer * 0.7f);
        using var paint = Ink.Linear(SKPoint.Empty - corner, corner, colors).Stroked(outer - inner);
        // A stroke is centred on its line: edges of 402 and 366 need a radius of 384 and a width
        // of 36.
        canvas.DrawCircle(0, 0, (outer + inner) / 2, paint);
    }
}
