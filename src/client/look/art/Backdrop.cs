namespace Zorbanu.Look;

/// <summary>The ground of a scene: a deep gradient, a pool of light and a faint rangoli.</summary>
public sealed record Backdrop(Color Top, Color Bottom, Color Light) : Sprite
{
    private const int WashSide = 256;

    public static readonly Backdrop Standard = new(Theme.Plum, Theme.Indigo.Darker(0.5f), Theme.Orchid);

    /// <summary>The standard ground, tinged with a game's own colour.</summary>
    public static Backdrop Tinted(Color color) => new(color.Mix(Theme.Night, 0.7f), Theme.Night, color);

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var box = SKRect.Create(size);
        var centre = new SKPoint(box.MidX, size.Height * (size.Height > size.Width ? 0.3f : 0.45f));
        var reach = Math.Max(size.Width, size.Height) * 0.55f;
        using var ground = Ink.Vertical(box, Top, Bottom);
        using var light = Ink.Radial(centre, reach, Light.Faded(0.42f), Light.Faded(0.12f), Light.Faded(0));

        // The two are mixed at a small size, so that the whole screen is gone over once instead of twice.
        using var wash = SKSurface.Create(new SKImageInfo(WashSide, WashSide));
        wash.Canvas.Scale(WashSide / size.Width, WashSide / size.Height);
        wash.Canvas.DrawRect(box, ground);
        wash.Canvas.DrawRect(box, light);
        using var mixed = wash.Snapshot();
        canvas.DrawImage(mixed, box, new SKSamplingOptions(SKFilterMode.Linear));

        using var line = Ink.Solid(Theme.Gold.Faded(0.055f)).Stroked(3);
        canvas.Translate(centre);
        for (var ring = 1; ring <= 4; ring++)
            DrawPetals(canvas, reach * 0.21f * ring, reach * 0.19f, 12 * ring, line);
    }

    private static void DrawPetals(SKCanvas canvas, float radius, float length, int count, SKPaint line)
    {
        var half = radius * MathF.PI / count;
        using var shape = new SKPathBuilder();
        shape.MoveTo(-half, -radius);
        shape.CubicTo(-half * 1.2f, -radius - (length * 0.6f), -half * 0.2f, -radius - (length * 0.7f), 0, -radius - length);
        shape.CubicTo(half * 0.2f, -radius - (length * 0.7f), half * 1.2f, -radius - (length * 0.6f), half, -radius);
        shape.AddCircle(0, -radius - (length * 0.35f), half * 0.16f);
        using var petal = shape.Detach();
        canvas.DrawCircle(0, 0, radius, line);
        for (var i = 0; i < count; i++)
        {
            canvas.DrawPath(petal, line);
            canvas.RotateDegrees(360f / count);
        }
    }
}
