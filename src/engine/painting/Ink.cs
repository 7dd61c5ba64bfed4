namespace Zorbanu.Engine;

/// <summary>Smooth paints for drawing sprites. Each call makes a new one, for the caller to dispose.</summary>
public static class Ink
{
    private const float LargeArea = 10_000;
    private const float LargeRadius = 200;

    public static SKPaint Solid(Color color) => new() { IsAntialias = true, Color = color };

    /// <summary>An even gradient from the top of a box to its bottom.</summary>
    public static SKPaint Vertical(SKRect box, params Color[] colors) => box.Height > 0 && box.Width * box.Height > LargeArea
        ? Baked(Linear(new SKPoint(0, box.Top), new SKPoint(0, box.Bottom), colors), box, 2, 256)
        : Linear(new SKPoint(box.MidX, box.Top), new SKPoint(box.MidX, box.Bottom), colors);

    public static SKPaint Linear(SKPoint from, SKPoint to, params Color[] colors) =>
        Shaded(SKShader.CreateLinearGradient(from, to, Convert(colors), SKShaderTileMode.Clamp));

    /// <summary>An even gradient from a centre outwards.</summary>
    public static SKPaint Radial(SKPoint centre, float radius, params Color[] colors)
    {
        var paint = Shaded(SKShader.CreateRadialGradient(centre, radius, Convert(colors), SKShaderTileMode.Clamp));
        var box = SKRect.Inflate(SKRect.Create(centre, SKSize.Empty), radius, radius);
        return radius > LargeRadius ? Baked(paint, box, 192, 192) : paint;
    }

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

    // Skia stretches a bitmap several times faster than it works out a gradient. A border holds the colours beyond the box.
    private static SKPaint Baked(SKPaint gradient, SKRect box, int width, int height)
    {
        var (stepX, stepY) = (box.Width / width, box.Height / height);
        var toBox = SKMatrix.CreateScaleTranslation(stepX, stepY, box.Left - stepX, box.Top - stepY);
        using var surface = SKSurface.Create(new SKImageInfo(width + 2, height + 2));
        surface.Canvas.SetMatrix(toBox.Invert());
        using (gradient)
            surface.Canvas.DrawPaint(gradient);
        using var image = surface.Snapshot();
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        return Shaded(image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, smooth, toBox));
    }

    private static SKPaint Shaded(SKShader shader)
    {
        using (shader)
            return new SKPaint { IsAntialias = true, Shader = shader };
    }
}
