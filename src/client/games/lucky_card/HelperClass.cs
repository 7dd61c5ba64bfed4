using com.corvanta.timerFamily;

namespace com.corvanta.luckyCard;

/// <summary>Cards 1 to 4 are the jacks, 5 to 8 the queens and 9 to 12 the kings, each as heart, spade, diamond, club.</summary>
public static class HelperClass
{
    public const int noOfCards = 12;

    public static CardSuit CheckSuit(int number) =>
        (number % 4) switch { 1 => CardSuit.Heart, 2 => CardSuit.Spade, 3 => CardSuit.Diamond, _ => CardSuit.Club };

    public static CardNumber CheckNumber(int number) =>
        number switch { > 4 and <= 8 => CardNumber.Queen, > 8 and <= 12 => CardNumber.King, _ => CardNumber.Jack };
}
