namespace com.corvanta.RouletteGame;

/// <summary>A field of the layout. Its node's rectangle is what the pointer's trigger touches.</summary>
public abstract class Tile(BetKind kind) : Component
{
    public required TileType tileType { get; init; }

    public required Node glow { get; init; }

    /// <summary>The bet that the tile makes by itself.</summary>
    public BetKind Kind => kind;

    /// <summary>Whether that bet wins on this number.</summary>
    public abstract bool Covers(TileNumber number);

    public void HoverEnterAction() => glow.Active = true;

    public void HoverExitAction() => glow.Active = false;
}
