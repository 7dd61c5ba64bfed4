namespace com.corvanta.teenPatti;

/// <summary>Where the parts of the table go, from the floor up.</summary>
/// <param name="logic">Holds the components. It stays live while the list hides the table.</param>
internal sealed class TableLayers(Node logic, Node table)
{
    public Node Logic => logic;
    public TableChannels Channels { get; } = new();
    public Node Room { get; } = table.Add(new Node("room").Fill());
    public Node Felt { get; } = table.Add(new Node("felt").Fill());
    public Node Seats { get; } = table.Add(new Node("seats").Fill());
    public Node Air { get; } = table.Add(new Node("air").Fill());
    public Node Controls { get; } = table.Add(new Node("controls").Fill());
    public Node Popups { get; } = table.Add(new Node("popups").Fill());

    /// <summary>Over the popups, so that a player who is offered more chips can still pack.</summary>
    public Node Actions { get; } = table.Add(new Node("actions").Fill());
}
