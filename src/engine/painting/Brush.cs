namespace Zorbanu.Engine;

/// <summary>What a node paints with. Coordinates are the node's box: origin top left, y down, canvas pixels.</summary>
public sealed class Brush
{
    internal static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKPaint ImagePaint = new();
    private static readonly SKPaint FillPaint = new();

    private SKCanvas canvas = null!;
    private PaintRecord record = null!;

    /// <summary>Window pixels per canvas pixel.</summary>
    internal float Scale { get; set; }

    public void Draw(Sprite sprite, SKRect box, Color tint) => Draw(sprite, box, tint, Matrix3x2.Identity);

    /// <summary>Draws a sprite moved, turned or scaled within the node, from the one bitmap made for its box.</summary>
    public void Draw(Sprite sprite, SKRect box, Color tint, in Matrix3x2 transform)
    {
        if (box.Width <= 0 || box.Height <= 0 || tint.A <= 0)
            return;
        var image = SpriteCache.Get(sprite, box.Size, Scale).Image;
        var margin = SpriteCache.MarginOf(sprite, Scale);
        var matrix = transform * record.BoxMatrix;
        var filter = ShadeFilters.For(tint, record.Shade);
        var alpha = tint.A * record.Alpha;
        var paint = filter == null && alpha >= 1 ? null : ImagePaint;
        paint?.Color = Color.White.Faded(alpha);
        paint?.ColorFilter = filter;

        if (IsUpright(matrix) && Math.Abs(matrix.M11 - Scale) < 1e-5f && Math.Abs(matrix.M22 - Scale) < 1e-5f)
        {
            var corner = Vector2.Transform(new Vector2(box.Left, box.Top), matrix);
            canvas.DrawImage(image, PixelRects.Round(corner.X) - margin, PixelRects.Round(corner.Y) - margin, Exact, paint);
            return;
        }

        var fromBitmap = Matrix3x2.CreateTranslation(-margin, -margin)
            * Matrix3x2.CreateScale(Vector2.One / SpriteCache.DensityOf(sprite, box.Size, Scale))
            * Matrix3x2.CreateTranslation(box.Left, box.Top);
        canvas.Save();
        canvas.Concat(ToSkia(fromBitmap * matrix));
        canvas.DrawImage(image, 0, 0, Smooth, paint);
        canvas.Restore();
    }

    public void Fill(SKRect box, Color color)
    {
        FillPaint.Color = color.Faded(record.Alpha);
        FillPaint.ColorFilter = ShadeFilters.For(Color.White, record.Shade);
        FillPaint.IsAntialias = !IsUpright(record.BoxMatrix);
        canvas.Save();
        canvas.Concat(ToSkia(record.BoxMatrix));
        canvas.DrawRect(box, FillPaint);
        canvas.Restore();
    }

    /// <summary>Limits painting to a shape until <see cref="Unclip"/>.</summary>
    public void Clip(SKPath shape)
    {
        shape.Transform(ToSkia(record.BoxMatrix));
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
    }

    public void Unclip() => canvas.Restore();

    internal void Begin(SKCanvas target, PaintRecord node) => (canvas, record) = (target, node);

    private static bool IsUpright(in Matrix3x2 matrix) => matrix is { M12: 0, M21: 0 };

    private static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
