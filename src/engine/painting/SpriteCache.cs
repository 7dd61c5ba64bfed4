namespace Zorbanu.Engine;

/// <summary>Sprites as bitmaps at window resolution.</summary>
internal static class SpriteCache
{
    // Labels that keep changing would pile up; past these, whatever was not drawn lately goes.
    private const long SpareBytes = 12 << 20;
    private const int SpareCount = 400;
    private const int RecentFrames = 120;

    private static readonly Dictionary<(Sprite, SKSize), Raster> Rasters = [];
    private static long bytesSinceTrim;
    private static int countSinceTrim;

    /// <summary>The empty border around the sprite's box, in pixels. It also smooths the edges of a turned sprite.</summary>
    public static int MarginOf(Sprite sprite, float scale) => (int)MathF.Ceiling(sprite.Bleed * scale) + 1;

    /// <summary>Pixels per canvas pixel in the sprite's bitmap.</summary>
    public static Vector2 DensityOf(Sprite sprite, SKSize size, float scale) => sprite.FitsPixels
        ? new Vector2(Math.Max(1, MathF.Round(size.Width * scale)) / size.Width, Math.Max(1, MathF.Round(size.Height * scale)) / size.Height)
        : new Vector2(scale);

    public static Raster Get(Sprite sprite, SKSize size, float scale)
    {
        if (!Rasters.TryGetValue((sprite, size), out var raster))
        {
            Rasters[(sprite, size)] = raster = Rasterise(sprite, size, scale);
            bytesSinceTrim += raster.Bytes;
            countSinceTrim++;
        }

        raster.LastUsedFrame = Clock.Frame;
        return raster;
    }

    public static void Trim()
    {
        if (bytesSinceTrim < SpareBytes && countSinceTrim < SpareCount)
            return;

        // A big bitmap is most likely a backdrop that is only still, not gone, and the dearest thing to draw again.
        var keepsBig = Rasters.Values.Sum(raster => raster.Bytes) < 5 * SpareBytes;
        Drop(raster => Clock.Frame - raster.LastUsedFrame > (keepsBig ? RecentFrames : 2) && !(keepsBig && raster.Bytes > 100_000));
    }

    public static void Clear() => Drop(_ => true);

    private static void Drop(Func<Raster, bool> unwanted)
    {
        foreach (var (key, raster) in Rasters)
        {
            if (unwanted(raster) && Rasters.Remove(key))
                raster.Dispose();
        }

        (bytesSinceTrim, countSinceTrim) = (0, 0);
    }

    private static Raster Rasterise(Sprite sprite, SKSize size, float scale)
    {
        var (margin, density) = (MarginOf(sprite, scale), DensityOf(sprite, size, scale));
        var raster = new Raster(
            (int)MathF.Ceiling((size.Width * density.X) - 0.01f) + (2 * margin),
            (int)MathF.Ceiling((size.Height * density.Y) - 0.01f) + (2 * margin));
        using var canvas = raster.CreateCanvas();
        canvas.Translate(margin, margin);
        canvas.Scale(density.X, density.Y);
        Log.Guard(() => sprite.Draw(canvas, size));
        return raster;
    }
}
