namespace Zorbanu.Engine;

/// <summary>Gives its active children cells of one size, row by row from the top left, and sizes itself to hold them.</summary>
public sealed class Grid(int columns, Vector2 cell) : Node
{
    public Vector2 Spacing { get; init; }

    public float Padding { get; init; }

    protected override void Arrange()
    {
        var (pitch, count) = (cell + Spacing, 0);
        foreach (var child in Children.Items)
        {
            if (!child.Active)
                continue;
            var centre = new Vector2(Padding) + (new Vector2(count % columns, count / columns) * pitch) + (cell / 2);
            child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
            (child.Pivot, child.Size, child.Position) = (Anchor.Centre, cell, centre with { Y = -centre.Y });
            count++;
        }

        var rows = (count + columns - 1) / columns;
        Size = Vector2.Max(Vector2.Zero, (new Vector2(columns, rows) * pitch) - Spacing) + new Vector2(2 * Padding);
    }
}
