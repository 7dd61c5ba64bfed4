namespace com.corvanta.DragonVsTiger;

/// <summary>The chips on one side.</summary>
/// <param name="Area">Where they may land; they gather at its centre when the side wins.</param>
public sealed record ChipPile(Node Area)
{
    public List<Node> Chips { get; } = [];
}
