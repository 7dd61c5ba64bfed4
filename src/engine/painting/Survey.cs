namespace Zorbanu.Engine;

/// <summary>Works out where changed nodes now fall in the window, and what that leaves to repaint.</summary>
internal sealed class Survey(Damage damage)
{
    // Room for the rounding of a sprite's place and size to whole pixels.
    private const float Slack = 3;

    // A picture keeps a clear border, because the blitter takes its outermost pixels to be clear.
    private const int PictureBorder = 2;

    // Whatever takes a picture's damage while nobody has made the picture yet.
    private static readonly Damage Discarded = new();

    // The innermost last: the window's, then each picture's that is being surveyed.
    private readonly List<Space> spaces = [];
    private SKRectI pictureClip;

    /// <summary>How many nodes changed more than their place in the last run.</summary>
    public int Restyled { get; private set; }

    /// <summary>How many nodes came into the window for the first time in the last run, such as a drawer's as it slides in.</summary>
    public int Fresh { get; private set; }

    public void Run(Node root, in Matrix3x2 toWindow, SKRectI window, bool everything)
    {
        var reach = window.Width + window.Height;
        pictureClip = new SKRectI(-reach, -reach, reach, reach);
        spaces.Clear();
        Discarded.Clear();
        (Restyled, Fresh) = (0, 0);
        spaces.Add(new Space(damage, [], null, window));
        Visit(root, toWindow, 1, Shade.Plain, window, everything);
    }

    /// <summary>
    /// A node that is turned or scaled and holds others is painted as one picture, so that a popup growing or a card turning
    /// costs one blit a frame, not a repaint of everything it holds.
    /// </summary>
    private static bool IsPicture(Node node) =>
        node.Children.Count > 0 && (node.Scale != Vector2.One || node.Rotation % 360 != 0);

    private void Visit(
        Node node, in Matrix3x2 parentMatrix, float parentAlpha, Shade parentShade, SKRectI clip, bool parentChanged)
    {
        var record = node.Painted;
        if (!parentChanged && !record.Stale && !record.StaleBelow)
            return;

        var alpha = parentAlpha * node.Alpha;
        var visible = node.Active && alpha > 0 && node.Scale.X != 0 && node.Scale.Y != 0;
        var isPicture = visible && IsPicture(node);
        var switched = isPicture != record.IsPicture;
        var changed = parentChanged || record.Stale || switched;
        var reports = changed && !parentChanged;
        var restyled = record.Restyled || switched;
        Restyled += record.Restyled ? 1 : 0;
        record.Stale = record.StaleBelow = record.Restyled = false;
        record.IsPicture = isPicture;
        if (reports)
            Report(record.TreeBounds);

        if (!visible)
        {
            record.TreeBounds = record.Vacated = default;
            return;
        }

        var matrix = node.LocalMatrix * parentMatrix;
        var shade = node.Shade > parentShade ? node.Shade : parentShade;
        if (isPicture)
        {
            VisitPicture(node, matrix, parentMatrix, alpha, shade, clip, restyled, reports);
            return;
        }

        if (changed)
            Place(node, matrix, alpha, shade, clip);

        var layer = record.Layer;
        if (layer != null)
        {
            Innermost.Enclosing.Add(layer);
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
            Innermost.Enclosing.RemoveAt(Innermost.Enclosing.Count - 1);
        if (reports)
            Report(record.TreeBounds);
    }

    /// <summary>
    /// Surveys the subtree upright at the window's scale, around the node's pivot, so that moving, turning or scaling the
    /// node leaves the picture as it is. What changes inside it is damage to the picture, and through it to the window.
    /// </summary>
    private void VisitPicture(
        Node node, in Matrix3x2 matrix, in Matrix3x2 parentMatrix, float alpha, Shade shade, SKRectI clip, bool restyled,
        bool reports)
    {
        var record = node.Painted;
        var upright = parentMatrix with { M31 = 0, M32 = 0 };
        _ = Matrix3x2.Invert(upright, out var fromUpright);
        var toParent = fromUpright * matrix;
        var moved = reports || toParent != record.PictureMatrix;

        // Drawn again at another size too: in a resized window, or with its parent resized under it.
        var redrawn = restyled || record.Alpha != alpha || record.Shade != shade || record.Extent != node.Extent
            || record.BoxMatrix != BoxMatrixOf(node, node.Extent, upright);

        // Where nothing moved, a change inside shows through the picture where it lies.
        spaces.Add(new Space(record.Picture?.Damage ?? Discarded, [], moved ? null : toParent, clip));
        if (redrawn)
        {
            Report(record.PictureBounds);
            Place(node, upright, alpha, shade, pictureClip);
        }

        Report(record.Vacated);
        record.Vacated = default;
        var bounds = record.Bounds;
        foreach (var child in node.Children.Items)
        {
            Visit(child, upright, alpha, record.Shade, record.ChildClip, redrawn);
            bounds = PixelRects.Union(bounds, child.Painted.TreeBounds);
        }

        record.PictureBounds = bounds.IsVoid() ? default : SKRectI.Inflate(bounds, PictureBorder, PictureBorder);
        if (redrawn)
            Report(record.PictureBounds);
        spaces.RemoveAt(spaces.Count - 1);

        var shown = PixelRects.Intersect(PixelRects.Around(record.PictureBounds, toParent, 1), clip);
        if (moved)
        {
            Report(record.TreeBounds);
            Report(shown);
        }

        (record.PictureMatrix, record.TreeBounds) = (toParent, shown);
    }

    private Space Innermost => spaces[^1];

    private void Place(Node node, in Matrix3x2 matrix, float alpha, Shade shade, SKRectI clip)
    {
        var (record, extent) = (node.Painted, node.Extent);
        (record.BoxMatrix, record.Extent) = (BoxMatrixOf(node, extent, matrix), extent);
        (record.Alpha, record.Shade) = (alpha, shade);

        var area = AreaOf(node);
        record.Bounds = area.Width > 0 && area.Height > 0
            ? PixelRects.Intersect(PixelRects.Around(area, record.BoxMatrix, Slack), clip)
            : default;
        if (!record.Shown && !record.Bounds.IsVoid())
            (record.Shown, Fresh) = (true, Fresh + 1);
        record.ChildClip = node.ClipsChildren
            ? PixelRects.Intersect(PixelRects.Around(SKRect.Create(extent.X, extent.Y), record.BoxMatrix, 0), clip)
            : clip;
    }

    private static Matrix3x2 BoxMatrixOf(Node node, Vector2 extent, in Matrix3x2 matrix) =>
        new Matrix3x2(1, 0, 0, -1, -node.Pivot.X * extent.X, (1 - node.Pivot.Y) * extent.Y) * matrix;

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

    private void Report(SKRectI rect) => Report(rect, spaces.Count - 1);

    private void Report(SKRectI rect, int depth)
    {
        if (rect.IsVoid())
            return;
        var space = spaces[depth];
        space.Damage.Add(rect);
        foreach (var layer in space.Enclosing)
            layer.Damage.Add(rect);
        if (space.ToParent is { } toParent)
            Report(PixelRects.Intersect(PixelRects.Around(rect, toParent, 1), space.ParentClip), depth - 1);
    }

    /// <param name="ToParent">Set where damage here is also damage to the space around, because the picture stays put.</param>
    private readonly record struct Space(Damage Damage, List<Layer> Enclosing, Matrix3x2? ToParent, SKRectI ParentClip);
}
