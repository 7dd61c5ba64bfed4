namespace Zorbanu.Engine;

/// <summary>What a node paints with. Coordinates are the node's box: origin top left, y down, canvas pixels.</summary>
public sealed class Brush
{
    private static readonly SKPaint Eraser = new() { IsAntialias = true, BlendMode = SKBlendMode.Clear };

    private Layer target = null!;
    private SKRectI clip;
    private PaintRecord record = null!;

    // Between Clip and Unclip the painting goes to a sheet of its own, and is then cut to the shape.
    private (Layer Target, SKPath Shape)? clipping;
    private Layer? sheet;

    /// <summary>Window pixels per canvas pixel.</summary>
    internal float Scale { get; set; }

    internal BrushMode Mode { get; set; }

    public void Draw(Sprite sprite, SKRect box, Color tint) => Draw(sprite, box, tint, Matrix3x2.Identity);

    /// <summary>Draws a sprite moved, turned or scaled within the node, from the one bitmap made for its box.</summary>
    public void Draw(Sprite sprite, SKRect box, Color tint, in Matrix3x2 transform)
    {
        if (box.Width <= 0 || box.Height <= 0 || tint.A <= 0)
            return;
        if (Mode == BrushMode.Gathers)
        {
            SpriteCache.Want(sprite, box.Size, record);
            return;
        }

        if (Mode == BrushMode.Prepares)
        {
            if (!Preparer.Allows(box.Width * box.Height * Scale * Scale))
                return;
            if (sprite.DrawsOnAnyThread)
                SpriteCache.DrawAhead(sprite, box.Size, Scale, record);
            else
                SpriteCache.Get(sprite, box.Size, Scale, record);
            return;
        }

        var raster = SpriteCache.Get(sprite, box.Size, Scale, record);
        var margin = SpriteCache.MarginOf(sprite, Scale);
        var matrix = transform * record.BoxMatrix;
        var tone = new Tone(tint.Faded(record.Alpha), record.Shade);
        if (IsUpright(matrix) && Math.Abs(matrix.M11 - Scale) < 1e-5f && Math.Abs(matrix.M22 - Scale) < 1e-5f)
        {
            var corner = Vector2.Transform(new Vector2(box.Left, box.Top), matrix);
            Blitter.Place(raster, PixelRects.Round(corner.X) - margin, PixelRects.Round(corner.Y) - margin, target, clip, tone);
            return;
        }

        var fromBitmap = Matrix3x2.CreateTranslation(-margin, -margin)
            * Matrix3x2.CreateScale(Vector2.One / SpriteCache.DensityOf(sprite, box.Size, Scale))
            * Matrix3x2.CreateTranslation(box.Left, box.Top);
        Blitter.Warp(raster, fromBitmap * matrix, target, clip, tone);
    }

    public void Fill(SKRect box, Color color)
    {
        if (Mode != BrushMode.Paints)
            return;
        var tone = new Tone(color.Faded(record.Alpha), record.Shade);
        if (IsUpright(record.BoxMatrix))
            Blitter.Fill(target, PixelRects.Intersect(clip, PixelRects.Around(box, record.BoxMatrix, 0)), tone);
        else
            Draw(Flat.White, box, color);
    }

    /// <summary>Limits painting to a shape until <see cref="Unclip"/>, before which the shape must not be disposed.</summary>
    public void Clip(SKPath shape)
    {
        if (Mode != BrushMode.Paints)
            return;
        shape.Transform(ToSkia(record.BoxMatrix));
        if (sheet == null || !sheet.Bounds.Contains(record.Bounds))
        {
            var bounds = PixelRects.Union(record.Bounds, sheet?.Bounds ?? default);
            sheet?.Dispose();
            sheet = new Layer(bounds);
        }

        sheet.Clear(clip, default);
        (clipping, target) = ((target, shape), sheet);
    }

    public void Unclip()
    {
        if (clipping is not var (ground, shape))
            return;
        (clipping, target) = (null, ground);

        // The edge is always cut over the whole node, because its smoothing would otherwise vary with the clip.
        shape.FillType = SKPathFillType.InverseWinding;
        var canvas = sheet!.Canvas;
        canvas.Save();
        canvas.ClipRect(record.Bounds);
        canvas.DrawPath(shape, Eraser);
        canvas.Restore();
        Blitter.Place(sheet.Raster, sheet.Bounds.Left, sheet.Bounds.Top, target, clip, Tone.Plain);
    }

    internal void Begin(Layer layer, SKRectI area, PaintRecord node) =>
        (target, clip, record, clipping) = (layer, area, node, null);

    internal void DropSheet()
    {
        sheet?.Dispose();
        sheet = null;
    }

    private static bool IsUpright(in Matrix3x2 matrix) => matrix is { M12: 0, M21: 0 };

    private static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private sealed record Flat : Sprite
    {
        public static readonly Flat White = new();

        public override void Draw(SKCanvas canvas, SKSize size)
        {
            using var paint = Ink.Solid(Color.White);
            canvas.DrawRect(SKRect.Create(size), paint);
        }
    }
}
