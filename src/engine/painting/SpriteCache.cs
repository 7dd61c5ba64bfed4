using System.Collections.Concurrent;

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

    // No more drawers than cores, with this thread one of them: more only make the pool add threads, which stay.
    private static readonly ParallelOptions Drawers = new() { MaxDegreeOfParallelism = Environment.ProcessorCount };

    private static readonly Dictionary<(Sprite, SKSize), Raster> Rasters = [];
    private static readonly HashSet<(Sprite Sprite, SKSize Size)> Wanted = [];
    private static long bytesSinceTrim;
    private static bool trimsNext;

    // Sprites of hidden nodes, drawn ahead on a thread of their own. What was drawn for a forgotten cache is thrown away.
    private static readonly ConcurrentQueue<(Sprite Sprite, SKSize Size, float Scale, int Round, Raster Raster)> Asked = new();
    private static readonly ConcurrentQueue<(Sprite Sprite, SKSize Size, int Round, Raster? Raster, Exception? Failure)> Drawn =
        new();
    private static readonly HashSet<(Sprite, SKSize)> Drawing = [];
    private static readonly List<Raster> Ahead = [];
    private static Task drawer = Task.CompletedTask;
    private static int round;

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
        if (!sprite.DrawsOnAnyThread || IsAtHand(sprite, size, user) || Rasters.ContainsKey((sprite, size)))
            return;
        Wanted.Add((sprite, size));
    }

    /// <summary>Draws the wanted sprites side by side on the thread pool, so that a screen full of new art opens sooner.</summary>
    public static void DrawWanted(float scale)
    {
        if (Wanted.Count >= FewestShared)
        {
            var wanted = Wanted.ToArray();
            var drawn = Array.ConvertAll(wanted, job => (Raster: Allot(job.Sprite, job.Size, scale), Failure: (Exception?)null));
            Parallel.For(0, wanted.Length, Drawers, i => drawn[i].Failure = Draw(drawn[i].Raster, wanted[i].Sprite, wanted[i].Size, scale));
            for (var i = 0; i < wanted.Length; i++)
            {
                if (drawn[i].Failure is { } failure)
                    Log.Write(failure);
                if (drawn[i].Raster is not { } raster)
                    continue;
                if (!Rasters.TryAdd(wanted[i], raster))
                {
                    raster.Dispose();
                    continue;
                }

                raster.LastUsedFrame = Clock.Frame;
                bytesSinceTrim += raster.Bytes + Overhead;
            }
        }

        Wanted.Clear();
    }

    /// <summary>Has a sprite drawn on another thread, to be taken in by <see cref="TakeDrawn"/> and kept for this scene.</summary>
    public static void DrawAhead(Sprite sprite, SKSize size, float scale, PaintRecord user)
    {
        if (IsAtHand(sprite, size, user) || Rasters.ContainsKey((sprite, size)) || Allot(sprite, size, scale) is not { } raster)
            return;
        if (!Drawing.Add((sprite, size)))
        {
            raster.Dispose();
            return;
        }

        Asked.Enqueue((sprite, size, scale, round, raster));
        StartDrawer();
    }

    /// <summary>Takes in what was drawn ahead. The main thread calls it in every frame.</summary>
    public static void TakeDrawn()
    {
        while (Drawn.TryDequeue(out var done))
        {
            Drawing.Remove((done.Sprite, done.Size));
            if (done.Failure != null)
                Log.Write(done.Failure);
            if (done.Raster is not { } raster)
                continue;
            if (done.Round != round || !Rasters.TryAdd((done.Sprite, done.Size), raster))
            {
                raster.Dispose();
                continue;
            }

            raster.LastUsedFrame = Clock.Frame;
            Ahead.Add(raster);
            bytesSinceTrim += raster.Bytes + Overhead;
        }

        StartDrawer();
    }

    /// <summary>Keeps the bitmaps for the next scene to share, and lets go of those that it does not show.</summary>
    public static void TrimAfterNextPaint()
    {
        trimsNext = true;
        Ahead.Clear();

        // What is still being drawn ahead was for the last scene's hidden nodes.
        round++;
        Drawing.Clear();
    }

    public static void Trim()
    {
        if (bytesSinceTrim < SpareBytes && !trimsNext)
            return;
        trimsNext = false;
        foreach (var raster in Ahead)
            raster.LastUsedFrame = Clock.Frame;
        foreach (var node in Stage.Root.Walk())
            node.Painted.Raster?.LastUsedFrame = Clock.Frame;
        DropUnusedSince(Clock.Frame);
    }

    public static void Clear()
    {
        round++;
        Ahead.Clear();
        Drawing.Clear();
        DropUnusedSince(long.MaxValue);
    }

    private static bool IsAtHand(Sprite sprite, SKSize size, PaintRecord user) =>
        ReferenceEquals(user.Sprite, sprite) && user.SpriteSize == size && user.Raster is { IsDisposed: false };

    private static void StartDrawer()
    {
        if (!Asked.IsEmpty && drawer.IsCompleted)
            drawer = Task.Run(DrawAsked);
    }

    private static void DrawAsked()
    {
        while (Asked.TryDequeue(out var job))
        {
            var failure = Draw(job.Raster, job.Sprite, job.Size, job.Scale);
            Drawn.Enqueue((job.Sprite, job.Size, job.Round, job.Raster, failure));
        }
    }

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
    /// The bitmap for a sprite that another thread will draw, or null if it would be too big. It is made on the main thread,
    /// because the C library keeps what a thread frees for that thread to use again.
    /// </summary>
    private static Raster? Allot(Sprite sprite, SKSize size, float scale)
    {
        var (width, height, _, _) = Measure(sprite, size, scale);
        return width * height <= MostPixels ? new Raster((int)width, (int)height) : null;
    }

    /// <summary>Draws a sprite into its bitmap on any thread, and hands back what went wrong, to be logged on the main one.</summary>
    private static Exception? Draw(Raster? raster, Sprite sprite, SKSize size, float scale)
    {
        if (raster == null)
            return null;
        try
        {
            var (_, _, margin, density) = Measure(sprite, size, scale);
            using var canvas = raster.CreateCanvas();
            Prepare(canvas, margin, density);
            sprite.Draw(canvas, size);
            return null;
        }
        catch (Exception exception)
        {
            return exception;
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
