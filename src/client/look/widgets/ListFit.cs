namespace Zorbanu.Look;

/// <summary>
/// Gives back the room that a panel's list does not use, so that a short list leaves no empty stretch. What lies above the
/// list keeps its distance from the panel's top, and what lies below it from the bottom; the list grows back as rows come.
/// </summary>
public sealed class ListFit : Component
{
    private readonly List<(Node Part, float Y, int Side)> parts = [];
    private float fullHeight;
    private float fullRoom;
    private float spare;

    public required ScrollView List { get; init; }

    /// <summary>The least room the list keeps while it has no rows, enough for whatever stands in it meanwhile.</summary>
    public required float Least { get; init; }

    protected override void OnLateFrame()
    {
        if (fullRoom == 0)
            Measure();
        List.Content.UpdateLayout();
        var least = List.Content.Children.Any(row => row.Active) ? 0 : Least;
        var wanted = Math.Clamp(fullRoom - List.Content.Extent.Y, 0, Math.Max(0, fullRoom - least));
        if (wanted == spare)
            return;
        spare = wanted;
        Node.Size = Node.Size with { Y = fullHeight - spare };
        if (List.AnchorMin.Y == List.AnchorMax.Y)
            List.Size = List.Size with { Y = fullRoom - spare };
        foreach (var (part, y, side) in parts)
            part.Y = y + (side * spare / 2);
    }

    private static (float Bottom, float Top) Span(Node node)
    {
        var centre = node.LocalPosition.Y + ((0.5f - node.Pivot.Y) * node.Extent.Y);
        return (centre - (node.Extent.Y / 2), centre + (node.Extent.Y / 2));
    }

    // Parts anchored to an edge follow it by themselves; those placed from the middle are moved here.
    private void Measure()
    {
        (fullHeight, fullRoom) = (Node.Size.Y, List.Extent.Y);
        var room = Span(List);
        foreach (var part in Node.Children.Where(part => part != List && part.AnchorMin.Y == 0.5f && part.AnchorMax.Y == 0.5f))
        {
            var (bottom, top) = Span(part);
            var side = bottom >= room.Top ? -1 : top <= room.Bottom ? 1 : 0;
            if (side != 0)
                parts.Add((part, part.Y, side));
        }
    }
}
