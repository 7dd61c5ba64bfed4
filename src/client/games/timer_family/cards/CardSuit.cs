/*
 * Numbers the suits from 0; CardSuits.Printed maps them to art.
 */
namespace com.corvanta.timerFamily;

public enum CardSuit
{
    Club,
    Spade,
    Diamond,
    Heart,
}
