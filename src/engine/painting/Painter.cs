using System.Diagnostics;

namespace Zorbanu.Engine;

/// <summary>Keeps the window's picture, and repaints only the parts of it that changed.</summary>
public static class Painter
{
    /// <summary>The colour beside the canvas, and of whatever part of the window the app has not painted yet.</summary>
    public static readonly SKColor Bars = new(0x0B, 0x06, 0x18);

    // A cached subtree that has outgrown its bitmap once is probably on the move.
    private const int RoomToGrow = 48;

    // A frame that changes this many nodes' looks, or shows this many for the first time, may show a lot of new art. It is
    // gathered first, to be drawn side by side.
    private const int ManyRestyled = 8, SomeFresh = 2;

    private static readonly Damage Damage = new();
    private static readonly Survey Survey = new(Damage);
    private static readonly Brush Brush = new();
    private static readonly List<Node> Layered = [];
    private static readonly List<Node> Pictured = [];
    private static Layer? frame;
    private static SKPixmap? framePixels;
    private static Matrix3x2 toWindow;
    private static bool repaintsAll;

    // Within a picture, which already keeps its subtree, cached subtrees are painted as they are.
    private static int pictureDepth;

    /// <summary>Off, every frame is drawn whole and from scratch. The picture is the same either way.</summary>
    public static bool UsesCaches { get; set; } = true;

    /// <summary>Brings the picture up to date and returns a copy of it.</summary>
    public static SKImage Snapshot()
    {
        Paint();
        return SKImage.FromPixelCopy(framePixels!);
    }

    internal static bool Paint()
    {
        var start = Stopwatch.GetTimestamp();
        SpriteCache.TakeDrawn();
        var painted = PaintChanges();
        if (UsesCaches && frame != null)
            Preparer.Step(Brush, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        return painted;
    }

    private static bool PaintChanges()
    {
        var window = SKRectI.Create(Runtime.Platform.Window.Size);
        if (window.IsVoid())
            return false;
        if (frame?.Bounds != window)
        {
            DropFrame();
            frame = new Layer(window);
            framePixels = frame.Raster.CreatePixmap();
        }

        if (!UsesCaches || toWindow != Stage.ToWindow)
            ForgetCaches();
        toWindow = Stage.ToWindow;

        Damage.Clear();
        if (repaintsAll)
            Damage.Add(window);
        Survey.Run(Stage.Root, toWindow, window, repaintsAll);
        repaintsAll = false;
        if (Damage.Rects.IsEmpty)
            return false;

        Brush.Scale = toWindow.M11;
        if (Survey.Restyled >= ManyRestyled || Survey.Fresh >= SomeFresh)
            GatherSprites();
        foreach (var rect in Damage.Rects)
            Redraw(frame, Stage.Root, rect, Bars);
        SpriteCache.Trim();
        DropLayers(all: false);
        Runtime.Platform.Window.Present(framePixels!, Damage.Rects);
        return true;
    }

    internal static void RepaintAll() => repaintsAll = true;

    internal static void ForgetCaches()
    {
        SpriteCache.Clear();
        ForgetScene();
    }

    /// <summary>For a new scene: its bitmaps of shared art are kept for the next one, and what it leaves unused goes.</summary>
    internal static void ForgetScene()
    {
        Preparer.Reset();
        SpriteCache.TrimAfterNextPaint();
        DropLayers(all: true);
        Brush.DropSheet();
        RepaintAll();
    }

    internal static void Reset()
    {
        DropFrame();
        ForgetCaches();
        UsesCaches = true;
    }

    private static void DropFrame()
    {
        framePixels?.Dispose();
        frame?.Dispose();
        (frame, framePixels, toWindow) = (null, null, default);
    }

    private static void GatherSprites()
    {
        Brush.Mode = BrushMode.Gathers;
        foreach (var rect in Damage.Rects)
            Gather(Stage.Root, rect);
        Brush.Mode = BrushMode.Paints;
        SpriteCache.DrawWanted(Brush.Scale);
    }

    /// <summary>Goes where <see cref="DrawContent"/> will go, into pictures too. What fails is logged when it is drawn.</summary>
    private static void Gather(Node node, SKRectI rect)
    {
        var record = node.Painted;
        if (record.Bounds.Touches(rect))
        {
            Brush.Begin(frame!, rect, record);
            try
            {
                node.Paint(Brush);
            }
            catch (Exception)
            {
                // Logged by the painting that follows.
            }
        }

        foreach (var child in node.Children.Items)
        {
            var painted = child.Painted;
            if (!painted.TreeBounds.Touches(rect))
                continue;
            if (!painted.IsPicture)
                Gather(child, rect);
            else if (painted.Picture is { } picture && picture.Bounds.Contains(painted.PictureBounds))
            {
                foreach (var stale in picture.Damage.Rects)
                    Gather(child, stale);
            }
            else
                Gather(child, painted.PictureBounds);
        }
    }

    private static void Redraw(Layer layer, Node node, SKRectI rect, SKColor ground)
    {
        rect = PixelRects.Intersect(rect, layer.Bounds);
        if (rect.IsVoid())
            return;
        layer.Clear(rect, ground);
        DrawContent(layer, node, rect);
    }

    // Bounds are already cut to what the ancestors' clips let through.
    private static void DrawContent(Layer target, Node node, SKRectI rect)
    {
        var record = node.Painted;
        if (record.Bounds.Touches(rect))
        {
            Brush.Begin(target, PixelRects.Intersect(record.Bounds, rect), record);
            Log.Guard(static painted => painted.Paint(Brush), node);
        }

        foreach (var child in node.Children.Items)
        {
            if (!child.Painted.TreeBounds.Touches(rect))
                continue;
            if (child.Painted.IsPicture)
                DrawPicture(target, child, rect);
            else if (child.Cached && pictureDepth == 0)
                DrawLayer(target, child, rect);
            else
                DrawContent(target, child, rect);
        }
    }

    private static void DrawLayer(Layer target, Node node, SKRectI rect)
    {
        var (record, bounds) = (node.Painted, node.Painted.TreeBounds);
        if (record.Layer == null)
        {
            Layered.Add(node);
            record.Layer = new Layer(bounds);
        }
        else if (!record.Layer.Bounds.Contains(bounds))
        {
            record.Layer.Dispose();
            record.Layer = new Layer(PixelRects.Intersect(SKRectI.Inflate(bounds, RoomToGrow, RoomToGrow), frame!.Bounds));
        }

        var layer = record.Layer;
        foreach (var stale in layer.Damage.Rects)
            Redraw(layer, node, stale, default);
        layer.Damage.Clear();
        Blitter.Place(layer.Raster, layer.Bounds.Left, layer.Bounds.Top, target, PixelRects.Intersect(bounds, rect), Tone.Plain);
    }

    private static void DrawPicture(Layer target, Node node, SKRectI rect)
    {
        var record = node.Painted;
        if (record.Picture is not { } picture || !picture.Bounds.Contains(record.PictureBounds))
        {
            if (record.Picture == null)
                Pictured.Add(node);
            record.Picture?.Dispose();
            record.Picture = picture = new Layer(record.PictureBounds);
        }

        pictureDepth++;
        foreach (var stale in picture.Damage.Rects)
            Redraw(picture, node, stale, default);
        pictureDepth--;
        picture.Damage.Clear();
        var fromPicture = Matrix3x2.CreateTranslation(picture.Bounds.Left, picture.Bounds.Top) * record.PictureMatrix;
        Blitter.Warp(picture.Raster, fromPicture, target, PixelRects.Intersect(record.TreeBounds, rect), Tone.Plain);
    }

    private static void DropLayers(bool all)
    {
        for (var i = Pictured.Count - 1; i >= 0; i--)
        {
            var node = Pictured[i];
            if (!all && node is { IsLive: true, Painted.IsPicture: true })
                continue;
            node.Painted.Picture!.Dispose();
            node.Painted.Picture = null;
            Pictured.RemoveAt(i);
        }

        for (var i = Layered.Count - 1; i >= 0; i--)
        {
            var node = Layered[i];
            if (!all && node is { IsLive: true, Cached: true })
                continue;
            node.Painted.Layer!.Dispose();
            node.Painted.Layer = null;
            Layered.RemoveAt(i);
        }
    }
}
