/*
 * Paints the wheel head from the pockets inwards, in units centred on the origin. EachPocket turns
 * the canvas so that every pocket is drawn as if it stood at the top, taking order and angle from
 * Pockets. The numbers go on an outer band and the wells on an inner one, then come the dividers,
 * the gold rings, the wooden cone and the brass turret. Later layers cover the ends of earlier
 * ones, so the order matters.
 */
namespace com.corvanta.RouletteGame;

/// <summary>The turning part of the wheel from above. It is lit evenly all round, so the light does not turn with it.</summary>
public sealed record WheelRotor : Sprite
{
    /// <summary>
    /// The bowl uses this too, for its inner slope and for the dark gap around the rotor.
    /// </summary>
    public const float Radius = 300;
    public const float PocketRadius = 224;

    private const float NumbersInside = 246;
    private const float Cone = 200;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        canvas.Translate(size.Width / 2, size.Height / 2);
        canvas.Scale(size.Width / (2 * Radius));
        EachPocket(canvas, DrawPocket);
        using var fret = Ink.Solid(Theme.PaleGold.Darker(0.12f)).Stroked(2.6f);
        // A second pass, once all the pockets are down: a divider lies on the border of two
        // pockets, and the next pocket would paint over half of it.
        EachPocket(canvas, (pocket, _) =>
        {
            // Half a pitch, about 4.7 degrees, turns from the middle of the pocket to its border.
            pocket.RotateDegrees(Pockets.Pitch / 2);
            pocket.DrawLine(0, -Cone, 0, 3 - Radius, fret);
        });

        using var ring = Ink.Solid(Theme.Gold).Stroked(5);
        canvas.DrawCircle(0, 0, Radius - 3, ring);
        canvas.DrawCircle(0, 0, NumbersInside, ring);
        DrawCone(canvas);
        // Follows the cone, which would otherwise cover the inner half of this line.
        canvas.DrawCircle(0, 0, Cone, ring);
        DrawTurret(canvas);
    }

    private static void EachPocket(SKCanvas canvas, Action<SKCanvas, string> draw)
    {
        for (var index = 0; index < Pockets.InOrder.Count; index++)
        {
            // Each pocket's angle is counted from the top, so the previous turn has to be undone
            // before the next one.
            canvas.Save();
            canvas.RotateDegrees(Pockets.AngleOf(index));
            draw(canvas, Pockets.InOrder[index]);
            canvas.Restore();
        }
    }

    private static void DrawPocket(SKCanvas canvas, string number)
    {
        var color = Pockets.ColorOf(number);
        using var face = Ink.Solid(color.Lighter(0.03f));
        using var well = Ink.Linear(
            new SKPoint(0, -NumbersInside), new SKPoint(0, -Cone), color.Darker(0.7f), color.Darker(0.12f));
        Band(NumbersInside, Radius - 2, face);
        Band(Cone, NumbersInside, well);
        // The middle of the number band, between 246 and 298. A pocket is about 45 wide there, so
        // a limit of 39 keeps two digits off the dividers.
        canvas.DrawLettering(number, new SKPoint(0, -272), new TextStyle(34, FontWeight.ExtraBold), Color.White, maxWidth: 39);

        void Band(float inner, float outer, SKPaint paint)
        {
            var middle = (inner + outer) / 2;
            // Flat ends stop exactly at the pocket's borders, where round or square ones would
            // spill into its neighbours.
            paint.Stroked(outer - inner).StrokeCap = SKStrokeCap.Butt;
            // Skia counts angles clockwise from the right, so -90 is the top and the arc starts
            // half a pitch before it.
            canvas.DrawArc(new SKRect(-middle, -middle, middle, middle), -90 - (Pockets.Pitch / 2), Pockets.Pitch, false, paint);
        }
    }

    private static void DrawCone(SKCanvas canvas)
    {
        var wood = TableFelt.Wood;
        using var cone = Ink.Radial(
            SKPoint.Empty, Cone, wood.Lighter(0.45f), wood.Lighter(0.3f), wood.Lighter(0.08f), wood.Darker(0.45f));
        using var veneer = Ink.Solid(Color.Black.Faded(0.14f));
        using var inlay = Ink.Solid(Theme.Gold.Faded(0.55f)).Stroked(2);
        canvas.DrawCircle(0, 0, Cone, cone);
        // Eight filled wedges of 22.5 degrees, one every 45, leave equal strips of bare wood
        // between them.
        for (var angle = 0; angle < 360; angle += 45)
            canvas.DrawArc(new SKRect(-Cone, -Cone, Cone, Cone), angle, 22.5f, true, veneer);
        canvas.DrawCircle(0, 0, Cone * 0.84f, inlay);
    }

    private static void DrawTurret(SKCanvas canvas)
    {
        Color[] brass = [Color.White, Theme.PaleGold, Theme.Gold, Theme.DeepGold.Darker(0.25f)];
        using var shadow = Ink.Solid(Color.Black.Faded(0.55f)).Stroked(24).Blurred(12);
        using var arm = Ink.Linear(new SKPoint(-8, 0), new SKPoint(8, 0), Theme.DeepGold, Theme.PaleGold, Theme.DeepGold)
            .Stroked(15);
        using var knob = Ink.Radial(new SKPoint(0, -124), 19, brass);
        using var foot = Ink.Radial(
            SKPoint.Empty, 62, Theme.DeepGold.Darker(0.5f), Theme.DeepGold, Theme.PaleGold, Theme.DeepGold);
        using var cap = Ink.Radial(SKPoint.Empty, 32, brass);
        canvas.DrawCircle(0, 0, 56, shadow);
        canvas.DrawCircle(0, 0, 62, foot);
        // Four quarter turns return the canvas to its starting angle. The arms start at the very
        // centre, and the cap drawn afterwards hides where they meet.
        for (var i = 0; i < 4; i++)
        {
            canvas.DrawLine(0, -60, 0, -128, shadow);
            canvas.DrawLine(0, 0, 0, -120, arm);
            canvas.DrawCircle(0, -124, 19, knob);
            canvas.RotateDegrees(90);
        }

        canvas.DrawCircle(0, 0, 32, cap);
    }
}
