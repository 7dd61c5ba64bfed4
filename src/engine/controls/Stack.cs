namespace Zorbanu.Engine;

/// <summary>Lines up its active children, each at its own size, centred across the line.</summary>
public abstract class Stack(Axis axis) : Node
{
    public float Spacing { get; init; }

    /// <summary>Room before the first child and after the last.</summary>
    public float Padding { get; init; }

    /// <summary>The stack's length follows its children.</summary>
    public bool FitsContent { get; init; }

    /// <summary>Where the children sit when there is room to spare: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Justify { get; init; }

    protected override void Arrange()
    {
        var length = (2 * Padding) - Spacing;
        foreach (var child in Children.Items)
            length += child.Active ? LengthOf(child) + Spacing : 0;
        length = Math.Max(length, 0);
        if (FitsContent)
            Size = axis == Axis.Vertical ? Size with { Y = length } : Size with { X = length };

        var next = Padding + ((LengthOf(this) - length) * Justify) - (LengthOf(this) / 2);
        var middle = (Anchor.Centre - Pivot) * Extent;
        foreach (var child in Children.Items)
        {
            if (!child.Active)
                continue;
            var along = next + (LengthOf(child) / 2);
            var centre = axis == Axis.Vertical ? new Vector2(0, -along) : new Vector2(along, 0);
            child.LocalPosition = middle + centre + ((child.Pivot - Anchor.Centre) * child.Extent);
            next += LengthOf(child) + Spacing;
        }
    }

    private float LengthOf(Node node) => axis == Axis.Vertical ? node.Extent.Y : node.Extent.X;
}
