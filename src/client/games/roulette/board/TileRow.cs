namespace com.corvanta.RouletteGame;

/// <summary>A column bet, which on screen is a row.</summary>
public sealed class TileRow() : Tile(BetKind.Column)
{
    public override bool Covers(TileNumber number) => number.columnID == ColumnID.C_1 + (tileType - TileType.Row1);
}
