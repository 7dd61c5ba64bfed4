namespace Zorbanu.Engine;

/// <summary>Keeps the window's picture, and repaints only the parts of it that changed.</summary>
public static class Painter
{
    private static readonly SKColor Bars = new(0x0B, 0x06, 0x18);
    private static readonly Damage Damage = new();
    private static readonly Survey Survey = new(Damage);
    private static readonly Brush Brush = new();
    private static readonly List<PaintRecord> Layered = [];
    private static Layer? frame;
    private static SKPixmap? framePixels;
    private static Matrix3x2 toWindow;
    private static bool repaintsAll;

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
        var window = SKRectI.Create(Runtime.Platform.Window.Size);
        if (window.IsVoid())
            return false;
        if (frame?.Bounds != window)
        {
            DropFrame();
            frame = new Layer(window);
            framePixels = frame.Image.PeekPixels();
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
        foreach (var rect in Damage.Rects)
            Redraw(frame.Canvas, Stage.Root, rect, Bars);
        SpriteCache.Trim();
        Runtime.Platform.Window.Present(framePixels!, Damage.Rects);
        return true;
    }

    internal static void RepaintAll() => repaintsAll = true;

    internal static void ForgetCaches()
    {
        SpriteCache.Clear();
        foreach (var record in Layered)
        {
            record.Layer!.Dispose();
            record.Layer = null;
        }

        Layered.Clear();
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

    private static void Redraw(SKCanvas canvas, Node node, SKRectI rect, SKColor ground)
    {
        canvas.Save();
        canvas.ClipRect(rect);
        canvas.Clear(ground);
        DrawContent(canvas, node, rect);
        canvas.Restore();
    }

    private static void DrawContent(SKCanvas canvas, Node node, SKRectI rect)
    {
        var record = node.Painted;
        if (record.Bounds.Touches(rect))
        {
            Brush.Begin(canvas, record);
            node.Paint(Brush);
        }

        if (node.ClipsChildren)
        {
            canvas.Save();
            canvas.ClipRect(record.ChildClip);
        }

        foreach (var child in node.Children.Items)
        {
            if (!child.Painted.TreeBounds.Touches(rect))
                continue;
            if (child.Cached)
                DrawLayer(canvas, child);
            else
                DrawContent(canvas, child, rect);
        }

        if (node.ClipsChildren)
            canvas.Restore();
    }

    private static void DrawLayer(SKCanvas canvas, Node node)
    {
        var record = node.Painted;
        if (record.Layer == null)
            Layered.Add(record);
        if (record.Layer == null || !record.Layer.Bounds.Contains(record.TreeBounds))
        {
            record.Layer?.Dispose();
            record.Layer = new Layer(record.TreeBounds);
        }

        var layer = record.Layer;
        foreach (var rect in layer.Damage.Rects)
            Redraw(layer.Canvas, node, rect, SKColors.Transparent);
        layer.Damage.Clear();
        canvas.DrawImage(layer.Image, layer.Bounds.Left, layer.Bounds.Top, Brush.Exact);
    }
}
