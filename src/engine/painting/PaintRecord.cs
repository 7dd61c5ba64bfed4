namespace Zorbanu.Engine;

/// <summary>How a node was last painted, in window pixels.</summary>
internal sealed class PaintRecord
{
    public bool Stale = true;
    public bool StaleBelow;

    /// <summary>From the node's box (top left origin, y down) to the window.</summary>
    public Matrix3x2 BoxMatrix;
    public float Alpha;
    public Shade Shade;
    public SKRectI Bounds;
    public SKRectI TreeBounds;
    public SKRectI ChildClip;

    /// <summary>Where children that have since been removed were.</summary>
    public SKRectI Vacated;

    public Layer? Layer;

    /// <summary>The sprite it drew last, at what size, and the bitmap of that.</summary>
    public Sprite? Sprite;
    public SKSize SpriteSize;
    public Raster? Raster;
}
