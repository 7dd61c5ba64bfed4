namespace Zorbanu.Engine;

/// <summary>Works out where changed nodes now fall in the window, and what that leaves to repaint.</summary>
internal sealed class Survey(Damage damage)
{
    // Room for the rounding of a sprite's place and size to whole pixels.
    private const float Slack = 3;

    private readonly List<Layer> enclosing = [];

    public void Run(Node root, in Matrix3x2 toWindow, SKRectI window, bool everything) =>
        Visit(root, toWindow, 1, Shade.Plain, window, everything);

    private void Visit(
        Node node, in Matrix3x2 parentMatrix, float parentAlpha, Shade parentShade, SKRectI clip, bool parentChanged)
    {
        var record = node.Painted;
        var changed = parentChanged || record.Stale;
        if (!changed && !record.StaleBelow)
            return;

        var reports = record.Stale && !parentChanged;
        record.Stale = record.StaleBelow = false;
        if (reports)
            Report(record.TreeBounds);

        var alpha = parentAlpha * node.Alpha;
        if (!node.Active || alpha <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
        {
            record.TreeBounds = record.Vacated = default;
            return;
        }

        var matrix = node.LocalMatrix * parentMatrix;
        if (changed)
            Place(node, matrix, alpha, node.Shade > parentShade ? node.Shade : parentShade, clip);

        var layer = record.Layer;
        if (layer != null)
        {
            enclosing.Add(layer);
            if (changed)
                layer.Damage.Add(layer.Bounds);
        }

        Report(record.Vacated);
        record.Vacated = default;
        record.TreeBounds = record.Bounds;
        foreach (var child in node.Children.Items)
        {
            Visit(child, matrix, alpha, record.Shade, record.ChildClip, changed);
            record.TreeBounds = PixelRects.Union(record.TreeBounds, child.Painted.TreeBounds);
        }

        if (layer != null)
            enclosing.RemoveAt(enclosing.Count - 1);
        if (reports)
            Report(record.TreeBounds);
    }

    private static void Place(Node node, in Matrix3x2 matrix, float alpha, Shade shade, SKRectI clip)
    {
        var (record, extent) = (node.Painted, node.Extent);
        record.BoxMatrix = new Matrix3x2(1, 0, 0, -1, -node.Pivot.X * extent.X, (1 - node.Pivot.Y) * extent.Y) * matrix;
        (record.Alpha, record.Shade) = (alpha, shade);

        var area = AreaOf(node);
        record.Bounds = area.Width > 0 && area.Height > 0
            ? PixelRects.Intersect(PixelRects.Around(area, record.BoxMatrix, Slack), clip)
            : default;
        record.ChildClip = node.ClipsChildren
            ? PixelRects.Intersect(PixelRects.Around(SKRect.Create(extent.X, extent.Y), record.BoxMatrix, 0), clip)
            : clip;
    }

    private static SKRect AreaOf(Node node)
    {
        try
        {
            return node.PaintedArea;
        }
        catch (Exception exception)
        {
            Log.Write(exception);
            return SKRect.Empty;
        }
    }

    private void Report(SKRectI rect)
    {
        damage.Add(rect);
        foreach (var layer in enclosing)
            layer.Damage.Add(rect);
    }
}
