/*
 * Plays a busy scene in a fresh app for each pass and reports its frame times, allocation,
 * repainting at rest and load time against fixed limits. After an unmeasured pass, Check runs
 * CheckWindow at both window sizes, then sets the small window's frames against a pass without
 * caches. Open prepares an app, Play gathers a cost for each frame, and Rank picks the percentile
 * to report.
 */
namespace Zorbanu.Benchmarks;

/// <summary>The budgets that every scene is held to, and how each is measured.</summary>
internal static class Budgets
{
    private const double FrameTime = 1 / 60.0;
    private const int SmallWindow = 1280, LargeWindow = 1920;

    // A fifth to spare within a frame of 60 a second at each size, and within a tenth of a second and more for a load.
    private const double LargeFrame = 13, SmallFrame = 6.5;
    public const double LoadTime = 120;

    // Uncached frames are slow, so only a spread of them is drawn.
    private const int UncachedSamples = 15;

    public static void Check(BusyScene scene, Report report)
    {
        // Unmeasured: the first pass compiles the code and reads the fonts and the art.
        using (var app = Open(scene, SmallWindow))
            Play(scene, app);

        CheckWindow(scene, report, LargeWindow, LargeFrame);
        // These frames are kept because UncachedMedian plays in the small window too. A cached
        // median of 2 ms against 10 ms uncached gives 20%, within the 25 allowed.
        var frames = CheckWindow(scene, report, SmallWindow, SmallFrame);
        var (cached, uncached) = (Rank(frames, 0.5, cost => cost.Wall), UncachedMedian(scene));
        report.Row(scene.Name, "median frame against uncached", 100 * cached / uncached, 25, "%",
            $"{cached:0.##} / {uncached:0.#} ms");

        // One frame in ten is let off for the press or the message that arrives in it.
        report.Row(scene.Name, "allocated in a steady frame", Rank(frames, 0.9, cost => cost.Bytes), 2048, "B",
            $"90th percentile; mean {frames.Average(cost => cost.Bytes):0} B");
    }

    private static List<FrameCost> CheckWindow(BusyScene scene, Report report, int longSide, double frameBudget)
    {
        using var app = Open(scene, longSide);
        var (width, height) = (app.Window.Size.Width, app.Window.Size.Height);
        var size = $"{width}x{height}";
        var frames = Play(scene, app);
        var worst = Rank(frames, 0.99, cost => cost.Wall);
        report.Row(scene.Name, $"99th-percentile frame, {size}", worst, frameBudget, "ms",
            $"{WindowCopy.Multiple(worst, width, height)}; on the processor {Rank(frames, 0.99, cost => cost.Cpu):0.##}, "
            + $"median {Rank(frames, 0.5, cost => cost.Cpu):0.##}");
        if (longSide == SmallWindow)
            report.Row(scene.Name, "painted while nothing changes", PixelsAtRest(scene, app), 0, "px");
        if (scene.BuildIndex is { } index)
        {
            var load = Load(app, index);
            report.Row(scene.Name, $"repeated load, {size}", load.Wall, LoadTime, "ms",
                $"{WindowCopy.Multiple(load.Wall, width, height)}; on the processor {load.Cpu:0.#}");
        }

        return frames;
    }

    private static TestApp Open(BusyScene scene, int longSide)
    {
        var app = scene.Open();
        (app.Window.LongSide, app.FrameTime) = (longSide, FrameTime);
        // Collects the garbage of opening and paints at the new size, so that neither falls into
        // the first measured frame.
        GC.Collect();
        Runtime.Paint();
        return app;
    }

    /// <summary>
    /// The list is filled at once, because each element plays a frame: a lazy query would play on
    /// whenever Rank read it.
    /// </summary>
    private static List<FrameCost> Play(BusyScene scene, TestApp app) =>
    [
        .. Enumerable.Range(0, (int)(scene.Seconds / FrameTime)).Select(frame =>
        {
            scene.BeforeFrame(app, frame);
            return FrameCost.Measure(app, FrameTime);
        }),
    ];

    private static double UncachedMedian(BusyScene scene)
    {
        using var app = Open(scene, SmallWindow);
        Painter.UsesCaches = false;
        var (frames, count) = (new List<FrameCost>(), (int)(scene.Seconds / FrameTime));
        for (var frame = 0; frame < count; frame++)
        {
            scene.BeforeFrame(app, frame);
            // Of 300 frames, every 300 / 15 = 20th is measured, from 0 to 280. The others still
            // run, so the scene reaches the same states. The floor of 1 avoids a remainder by zero
            // when there are under 15 frames.
            if (frame % Math.Max(1, count / UncachedSamples) == 0)
                frames.Add(FrameCost.Measure(app, FrameTime));
            else
                app.Frame();
        }

        return Rank(frames, 0.5, cost => cost.Wall);
    }

    private static long PixelsAtRest(BusyScene scene, TestApp app)
    {
        // A step of zero seconds holds the clock still for a scene that cannot rest.
        var seconds = scene.BringToRest(app) ? FrameTime : 0;
        for (var settling = 0; settling < 5; settling++)
            FrameCost.Measure(app, seconds);
        var before = app.Window.PixelsPresented;
        for (var frame = 0; frame < 30; frame++)
            FrameCost.Measure(app, seconds);
        return app.Window.PixelsPresented - before;
    }

    /// <summary>
    /// Gives the cost of the last frame alone, the one that completes the load, and not a sum over
    /// the wait.
    /// </summary>
    private static FrameCost Load(TestApp app, int index)
    {
        var (load, cost) = (Scenes.Load(index), default(FrameCost));
        while (!load.IsDone)
            cost = FrameCost.Measure(app, FrameTime);
        return cost;
    }

    /// <summary>
    /// Takes the nearest rank: of 300 frames, a share of 0.99 gives index 296, leaving three at or
    /// above it. An empty list gives index -1, which throws.
    /// </summary>
    private static double Rank(List<FrameCost> frames, double share, Func<FrameCost, double> figure) =>
        frames.Select(figure).Order().ElementAt((int)Math.Ceiling(frames.Count * share) - 1);
}
