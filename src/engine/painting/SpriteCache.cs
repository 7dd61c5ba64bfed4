namespace Zorbanu.Engine;

/// <summary>
/// Sprites as bitmaps at window resolution. It holds what the tree's nodes last showed, and a bounded amount more.
/// </summary>
internal static class SpriteCache
{
    private const long SpareBytes = 12 << 20;

    // What a bitmap costs besides its pixels, so that tiny ones count too.
    private const int Overhead = 4096;
    private const float MostPixels = 40_000_000;

    private static readonly Dictionary<(Sprite, SKSize), Raster> Rasters = [];
    private static long bytesSinceTrim;

    /// <summary>The empty border around the sprite's box, in pixels. It also smooths the edges of a turned sprite.</summary>
    public static int MarginOf(Sprite sprite, float scale) => (int)MathF.Ceiling(sprite.Bleed * scale) + 1;

    /// <summary>Pixels per canvas pixel in the sprite's bitmap.</summary>
    public static Vector2 DensityOf(Sprite sprite, SKSize size, float scale)
    {
        var box = new Vector2(size.Width, size.Height);
        return sprite.FitsPixels ? Vector2.Max(Vector2.One, Vector2.Round(box * scale)) / box : new Vector2(scale);
    }

    public static Raster Get(Sprite sprite, SKSize size, float scale, PaintRecord user)
    {
        // Hashing a sprite's members takes longer than drawing a small one.
        var raster = ReferenceEquals(user.Sprite, sprite) && user.SpriteSize == size ? user.Raster : null;
        if (raster is not { IsDisposed: false } && !Rasters.TryGetValue((sprite, size), out raster))
        {
            Rasters[(sprite, size)] = raster = Rasterise(sprite, size, scale);
            bytesSinceTrim += raster.Bytes + Overhead;
        }

        (user.Sprite, user.SpriteSize, user.Raster) = (sprite, size, raster);
        raster.LastUsedFrame = Clock.Frame;
        return raster;
    }

    public static void Trim()
    {
        if (bytesSinceTrim < SpareBytes)
            return;
        foreach (var node in Stage.Root.Walk())
            node.Painted.Raster?.LastUsedFrame = Clock.Frame;
        DropUnusedSince(Clock.Frame);
    }

    public static void Clear() => DropUnusedSince(long.MaxValue);

    private static void DropUnusedSince(long frame)
    {
        foreach (var (key, raster) in Rasters)
        {
            if (raster.LastUsedFrame < frame && Rasters.Remove(key))
                raster.Dispose();
        }

        bytesSinceTrim = 0;
    }

    private static Raster Rasterise(Sprite sprite, SKSize size, float scale)
    {
        var (margin, density) = (MarginOf(sprite, scale), DensityOf(sprite, size, scale));
        var width = MathF.Ceiling((size.Width * density.X) - 0.01f) + (2 * margin);
        var height = MathF.Ceiling((size.Height * density.Y) - 0.01f) + (2 * margin);
        if (!(width * height <= MostPixels))
        {
            Log.Write(LogLevel.Warning, $"A picture of {width} by {height} pixels is too big to draw.");
            return new Raster(1, 1);
        }

        var raster = new Raster((int)width, (int)height);
        using var canvas = raster.CreateCanvas();
        canvas.Translate(margin, margin);
        canvas.Scale(density.X, density.Y);
        Log.Guard(static job => job.sprite.Draw(job.canvas, job.size), (sprite, canvas, size));
        return raster;
    }
}
