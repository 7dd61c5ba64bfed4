/*
 * Draws twelve jagged bolts, gathered into one path and stroked twice, first as a wide blue blur
 * and then as a thin white core.
 */
namespace com.corvanta.DragonVsTiger;

/// <summary>Bolts that fork out from around the middle of the box.</summary>
public sealed record Lightning : Sprite
{
    private const int Bolts = 12;
    private const int Joints = 7;

    public override float Bleed => 20;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        // The fixed seed gives the same bolts at each draw, so the picture does not flicker when
        // it is repainted.
        var random = new Random(4);
        using var shape = new SKPathBuilder();
        for (var bolt = 0; bolt < Bolts; bolt++)
        {
            for (var joint = 0; joint <= Joints; joint++)
            {
                // The sign alternates from joint to joint, which makes the zigzag, and the swerve
                // stays within 0.15 radians.
                var swerve = ((joint % 2) - 0.5f) * random.NextSingle() * 0.3f;
                var (sin, cos) = MathF.SinCos(((bolt + 0.5f) * MathF.Tau / Bolts) + swerve);
                // The reach runs from 0.36 at joint 0 to 1 at joint 7, so a bolt starts off the
                // centre and ends on the ellipse that touches the box.
                var reach = 0.36f + (0.64f * joint / Joints);
                var point = new SKPoint(size.Width / 2 * (1 + (cos * reach)), size.Height / 2 * (1 + (sin * reach)));
                if (joint == 0)
                    shape.MoveTo(point);
                else
                    shape.LineTo(point);
            }
        }

        using var bolts = shape.Detach();
        using var glow = Ink.Solid(Color.Hex(0x4FD2FF)).Stroked(13).Blurred(14);
        using var core = Ink.Solid(Color.White).Stroked(4);
        canvas.DrawPath(bolts, glow);
        canvas.DrawPath(bolts, core);
    }
}
