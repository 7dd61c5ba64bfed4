/*
 * Wins when the number's parity matches the tile, as 7 does on Odd; a zero loses on both.
 */
namespace com.corvanta.RouletteGame;

public sealed class TileEvenOdd() : Tile(BetKind.EvenOdd)
{
    public override bool Covers(TileNumber number) => !number.IsZero && int.IsOddInteger(number.id) == (tileType == TileType.Odd);
}
