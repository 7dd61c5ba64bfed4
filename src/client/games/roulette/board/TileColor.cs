/*
 * Wins on one colour and never on a zero, which tileTypecolor would still report as red or black.
 */
namespace com.corvanta.RouletteGame;

public sealed class TileColor() : Tile(BetKind.RedBlack)
{
    public override bool Covers(TileNumber number) =>
        !number.IsZero && number.tileTypecolor == (tileType == TileType.ColorRed ? TileID.T_Red : TileID.T_Black);
}
