/*
 * Maps the dozen tiles onto consecutive dozen ids, so their enum members must stay adjacent and in
 * order.
 */
namespace com.corvanta.RouletteGame;

public sealed class TileDozen() : Tile(BetKind.Dozen)
{
    public override bool Covers(TileNumber number) => number.dozenID == DozenID.D_1 + (tileType - TileType.Dozen1);
}
