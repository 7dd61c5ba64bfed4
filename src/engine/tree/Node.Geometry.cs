namespace Zorbanu.Engine;

// A node's own space has its origin at its pivot, y up. The canvas has its origin at the centre of the screen.
public partial class Node
{
    /// <summary>Canvas pixels in one world unit.</summary>
    public const float WorldUnit = 108;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 Position { get; set => Move(ref field, value); }

    /// <summary>The size, less whatever the anchors span of the parent.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Centre;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Centre;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>For animation. Art is rasterised at the node's size, so a node at rest looks best at scale 1.</summary>
    public Vector2 Scale { get; set => Move(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Move(ref field, value); }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>The size of the rectangle as drawn, before scaling.</summary>
    public Vector2 Extent => AnchorMin == AnchorMax || Parent == null ? Size : Size + (Parent.Extent * (AnchorMax - AnchorMin));

    /// <summary>The pivot in the parent's space, whatever the anchors.</summary>
    public Vector2 LocalPosition { get => AnchorPoint + Position; set => Position = value - AnchorPoint; }

    public Vector2 CanvasPosition
    {
        get => ToCanvas(Vector2.Zero);
        set => LocalPosition = Parent?.FromCanvas(value) ?? value;
    }

    /// <summary>The middle of the rectangle on the canvas, wherever the pivot is.</summary>
    public Vector2 CanvasCentre => ToCanvas((Anchor.Centre - Pivot) * Extent);

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation % 360));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    internal Matrix3x2 CanvasMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.CanvasMatrix;

    private Vector2 AnchorPoint =>
        Parent == null ? Vector2.Zero : Parent.Extent * (AnchorMin + ((AnchorMax - AnchorMin) * Pivot) - Parent.Pivot);

    public Vector2 ToCanvas(Vector2 local) => Vector2.Transform(local, CanvasMatrix);

    /// <summary>A node scaled to nothing has no inverse; every point then maps to its pivot.</summary>
    public Vector2 FromCanvas(Vector2 point) =>
        Matrix3x2.Invert(CanvasMatrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>A point of the node's own space, measured from its top left corner with y down, as painting does.</summary>
    internal Vector2 ToBox(Vector2 local) => new(local.X + (Pivot.X * Extent.X), ((1 - Pivot.Y) * Extent.Y) - local.Y);

    /// <summary>Whether a point of the node's own space lies on it.</summary>
    protected internal virtual bool Covers(Vector2 local)
    {
        var extent = Extent;
        var point = local + (Pivot * extent);
        return point.X >= 0 && point.Y >= 0 && point.X < extent.X && point.Y < extent.Y;
    }
}
