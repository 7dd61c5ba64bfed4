namespace Zorbanu.Engine;

/// <summary>Smooth paints for drawing sprites. Each call makes a new one, for the caller to dispose.</summary>
public static class Ink
{
    public static SKPaint Solid(Color color) => new() { IsAntialias = true, Color = color };

    /// <summary>An even gradient from the top of a box to its bottom.</summary>
    public static SKPaint Vertical(SKRect box, params Color[] colors) =>
        Linear(new SKPoint(box.MidX, box.Top), new SKPoint(box.MidX, box.Bottom), colors);

    public static SKPaint Linear(SKPoint from, SKPoint to, params Color[] colors) =>
        Shaded(SKShader.CreateLinearGradient(from, to, Convert(colors), SKShaderTileMode.Clamp));

    /// <summary>An even gradient from a centre outwards.</summary>
    public static SKPaint Radial(SKPoint centre, float radius, params Color[] colors) =>
        Shaded(SKShader.CreateRadialGradient(centre, radius, Convert(colors), SKShaderTileMode.Clamp));

    /// <summary>Turns the paint from filling to outlining.</summary>
    public static SKPaint Stroked(this SKPaint paint, float width)
    {
        (paint.Style, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) =
            (SKPaintStyle.Stroke, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    /// <summary>Softens the paint for a shadow or glow that reaches about this far.</summary>
    public static SKPaint Blurred(this SKPaint paint, float reach)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, reach / 2.5f);
        paint.MaskFilter = blur;
        return paint;
    }

    private static SKColor[] Convert(Color[] colors) => Array.ConvertAll(colors, color => (SKColor)color);

    private static SKPaint Shaded(SKShader shader)
    {
        using (shader)
            return new SKPaint { IsAntialias = true, Shader = shader };
    }
}
