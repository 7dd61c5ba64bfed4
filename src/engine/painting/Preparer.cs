using System.Diagnostics;

namespace Zorbanu.Engine;

/// <summary>
/// Draws the art of hidden subtrees, such as a dialog that has not opened yet, a little in each quiet frame, so that the
/// frame that shows them has only to lay them out.
/// </summary>
internal static class Preparer
{
    // A frame whose own painting took longer than this has no time to spare.
    private const double BusyFrame = 4;
    private const double Slice = 1.5;
    private const int FramesBetweenLooks = 30;

    // Art for what may never show is not worth much memory: a large picture, or more than this in a scene, waits to be shown.
    // So do the popups kept across scenes, which seldom show.
    private const float LargestPixels = 500_000;
    private const float MostPixelsInAll = 750_000;

    private static readonly Queue<Node> Waiting = [];
    private static float pixelsPrepared;

    public static void Step(Brush brush, double paintMilliseconds)
    {
        if (paintMilliseconds > BusyFrame || pixelsPrepared > MostPixelsInAll)
            return;
        if (Waiting.Count == 0 && Clock.Frame % FramesBetweenLooks == 0)
            LookForHidden(Stage.SceneHolder);

        var start = Stopwatch.GetTimestamp();
        brush.Mode = BrushMode.Prepares;
        while (Stopwatch.GetElapsedTime(start).TotalMilliseconds < Slice && Waiting.TryDequeue(out var node))
        {
            if (node.IsDestroyed || node.IsLive)
                continue;
            brush.Begin(null!, default, node.Painted);
            try
            {
                node.Paint(brush);
            }
            catch (Exception)
            {
                // Logged when it is shown.
            }
        }

        brush.Mode = BrushMode.Paints;
    }

    /// <summary>Whether a sprite of this size, in window pixels, may be drawn ahead; it counts towards the limit.</summary>
    public static bool Allows(float pixels)
    {
        if (pixels > LargestPixels)
            return false;

        // Checked for each sprite, because one slice of a frame may ask for many.
        pixelsPrepared += pixels;
        return pixelsPrepared <= MostPixelsInAll;
    }

    public static void Reset()
    {
        Waiting.Clear();
        pixelsPrepared = 0;
    }

    private static void LookForHidden(Node node)
    {
        foreach (var child in node.Children.Items)
        {
            if (child.Active)
                LookForHidden(child);
            else if (!child.Painted.Prepared)
            {
                child.Painted.Prepared = true;
                foreach (var hidden in child.Walk())
                    Waiting.Enqueue(hidden);
            }
        }
    }
}
