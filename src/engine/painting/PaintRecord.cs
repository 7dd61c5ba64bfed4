namespace Zorbanu.Engine;

/// <summary>How a node was last painted, in window pixels.</summary>
internal sealed class PaintRecord
{
    public bool Stale = true;
    public bool StaleBelow;

    /// <summary>Stale for more than a move, a turn or a change of scale.</summary>
    public bool Restyled = true;

    /// <summary>From the node's box (top left origin, y down) to the window.</summary>
    public Matrix3x2 BoxMatrix;

    /// <summary>The node's size when it was placed.</summary>
    public Vector2 Extent;
    public float Alpha;
    public Shade Shade;
    public SKRectI Bounds;
    public SKRectI TreeBounds;
    public SKRectI ChildClip;

    /// <summary>Where children that have since been removed were.</summary>
    public SKRectI Vacated;

    public Layer? Layer;

    /// <summary>
    /// A turned or scaled node with children is painted upright into this picture, at the window's scale, and the picture is
    /// then laid into the window through <see cref="PictureMatrix"/>. Its records below are in the picture's pixels, and so
    /// are its own <see cref="Bounds"/>; its <see cref="TreeBounds"/> are where the picture falls in the parent's pixels.
    /// </summary>
    public bool IsPicture;
    public Layer? Picture;
    public Matrix3x2 PictureMatrix;
    public SKRectI PictureBounds;

    /// <summary>Whether it has ever fallen in the window.</summary>
    public bool Shown;

    /// <summary>Whether its art has been drawn ahead, while it was hidden.</summary>
    public bool Prepared;

    /// <summary>The sprite it drew last, at what size, and the bitmap of that.</summary>
    public Sprite? Sprite;
    public SKSize SpriteSize;
    public Raster? Raster;
}
