/*
 * Holds the table's spots and turns a card id into pictures, after HelperClass has split it into
 * rank and suit.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.peloriTimer;

/// <summary>The 52 cards of the board, and the pictures of a result.</summary>
public sealed class StaticData() : SpotList(firstId: 1)
{
    /// <summary>
    /// King is 11 and Queen 12 in the enumeration, so both are mapped by hand; the others add one,
    /// as Jack, 10, gives 11.
    /// </summary>
    public static RankArt GetNumberSprite(CardNumber cardNumber) =>
        new(cardNumber switch { CardNumber.Queen => 12, CardNumber.King => 13, _ => (int)cardNumber + 1 });

    public static SuitArt GetCardSuiteSprite(CardSuit cardSuit) => new(cardSuit.Printed());

    public static Sprite? GetJackpotImage(int number) => JackpotBadge.For(number);

    public static (RankArt Rank, SuitArt Suit) PicturesOf(int id) =>
        (GetNumberSprite(HelperClass.CheckNumber(id)), GetCardSuiteSprite(HelperClass.CheckSuit(id)));
}
