/*
 * Lists the ranks from A at 0, with King, 11, before Queen, 12.
 */
namespace com.corvanta.peloriTimer;

public enum CardNumber
{
    A,
    _2,
    _3,
    _4,
    _5,
    _6,
    _7,
    _8,
    _9,
    _10,
    Jack,
    King,
    Queen,
}
