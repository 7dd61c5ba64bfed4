/*
 * Names the four suits, whose order also indexes SuitArt's outlines.
 */
namespace Zorbanu.Look;

public enum Suit
{
    Spades,
    Hearts,
    Diamonds,
    Clubs,
}
