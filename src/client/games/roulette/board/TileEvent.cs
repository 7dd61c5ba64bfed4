/*
 * Passes the trigger's enter and exit events on as the Tile looked up on the other node. The
 * payload may be null, which TileBoard skips before it updates its list of touched tiles.
 */
namespace com.corvanta.RouletteGame;

/// <summary>Reports the tiles that the pointer's trigger enters and leaves.</summary>
public sealed class TileEvent : Component
{
    public required Trigger probe { get; init; }

    public Signal<Tile?> tileHoverEnterAction { get; } = new();

    public Signal<Tile?> tileHoverExitAction { get; } = new();

    protected override void OnCreate()
    {
        probe.Entered += other => tileHoverEnterAction.Raise(other.Node.Get<Tile>());
        probe.Exited += other => tileHoverExitAction.Raise(other.Node.Get<Tile>());
    }
}
