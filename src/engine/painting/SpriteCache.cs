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

    // Fewer are drawn faster where they are needed than handed to other threads.
    private const int FewestShared = 2;

    private static readonly Dictionary<(Sprite, SKSize), Raster> Rasters = [];
    private static readonly HashSet<(Sprite Sprite, SKSize Size)> Wanted = [];
    private static long bytesSinceTrim;
    private static bool trimsNext;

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

    /// <summary>Notes a sprite that the coming paint will need, if it is missing and may be drawn on another thread.</summary>
    public static void Want(Sprite sprite, SKSize size, PaintRecord user)
    {
        if (!sprite.DrawsOnAnyThread || (ReferenceEquals(user.Sprite, sprite) && user.SpriteSize == size
            && user.Raster is { IsDisposed: false }) || Rasters.ContainsKey((sprite, size)))
            return;
        Wanted.Add((sprite, size));
    }

    /// <summary>Draws the wanted sprites side by side on the thread pool, so that a screen full of new art opens sooner.</summary>
    public static void DrawWanted(float scale)
    {
        if (Wanted.Count >= FewestShared)
        {
            var wanted = Wanted.ToArray();
            var drawn = new (Raster? Raster, Exception? Failure)[wanted.Length];
            Parallel.For(0, wanted.Length, i => drawn[i] = TryRasterise(wanted[i].Sprite, wanted[i].Size, scale));
            for (var i = 0; i < wanted.Length; i++)
            {
                if (drawn[i].Failure is { } failure)
                    Log.Write(failure);
                if (drawn[i].Raster is not { } raster)
                    continue;
                raster.LastUsedFrame = Clock.Frame;
                Rasters[wanted[i]] = raster;
                bytesSinceTrim += raster.Bytes + Overhead;
            }
        }

        Wanted.Clear();
    }

    /// <summary>Keeps the bitmaps for the next scene to share, and lets go of those that it does not show.</summary>
    public static void TrimAfterNextPaint() => trimsNext = true;

    public static void Trim()
    {
        if (bytesSinceTrim < SpareBytes && !trimsNext)
            return;
        trimsNext = false;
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

    /// <summary>
    /// As <see cref="Rasterise"/>, on any thread. What goes wrong is handed back to be logged on the main thread.
    /// </summary>
    private static (Raster? Raster, Exception? Failure) TryRasterise(Sprite sprite, SKSize size, float scale)
    {
        var (width, height, margin, density) = Measure(sprite, size, scale);
        if (!(width * height <= MostPixels))
            return (null, null);
        var raster = new Raster((int)width, (int)height);
        try
        {
            using var canvas = raster.CreateCanvas();
            Prepare(canvas, margin, density);
            sprite.Draw(canvas, size);
            return (raster, null);
        }
        catch (Exception exception)
        {
            return (raster, exception);
        }
    }

    private static Raster Rasterise(Sprite sprite, SKSize size, float scale)
    {
        var (width, height, margin, density) = Measure(sprite, size, scale);
        if (!(width * height <= MostPixels))
        {
            Log.Write(LogLevel.Warning, $"A picture of {width} by {height} pixels is too big to draw.");
            return new Raster(1, 1);
        }

        var raster = new Raster((int)width, (int)height);
        using var canvas = raster.CreateCanvas();
        Prepare(canvas, margin, density);
        Log.Guard(static job => job.sprite.Draw(job.canvas, job.size), (sprite, canvas, size));
        return raster;
    }

    private static (float Width, float Height, int Margin, Vector2 Density) Measure(Sprite sprite, SKSize size, float scale)
    {
        var (margin, density) = (MarginOf(sprite, scale), DensityOf(sprite, size, scale));
        var width = MathF.Ceiling((size.Width * density.X) - 0.01f) + (2 * margin);
        var height = MathF.Ceiling((size.Height * density.Y) - 0.01f) + (2 * margin);
        return (width, height, margin, density);
    }

    private static void Prepare(SKCanvas canvas, int margin, Vector2 density)
    {
        canvas.Translate(margin, margin);
        canvas.Scale(density.X, density.Y);
    }
}
