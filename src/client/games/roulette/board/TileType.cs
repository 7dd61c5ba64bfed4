/*
 * Tells the tiles apart. Order matters: TileDozen and TileRow subtract Dozen1 and Row1 to get an
 * index.
 */
namespace com.corvanta.RouletteGame;

public enum TileType
{
    Tile0,
    Tile00,
    Tile,
    ColorRed,
    ColorBlack,
    Even,
    Odd,
    Dozen1,
    Dozen2,
    Dozen3,
    Row1,
    Row2,
    Row3,
    Manque1,
    Manque2,
}
