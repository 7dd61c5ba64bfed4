/*
 * Compares halves by marqueID, which is 1 up to 18, 2 from 19 and 0 for a zero.
 */
namespace com.corvanta.RouletteGame;

/// <summary>1 to 18, or 19 to 36.</summary>
public sealed class TileMarque() : Tile(BetKind.Marque)
{
    public override bool Covers(TileNumber number) =>
        number.marqueID == (tileType == TileType.Manque1 ? MarqueID.M_1 : MarqueID.M_2);
}
