using com.corvanta.timerFamily;

namespace com.corvanta.peloriTimer;

/// <summary>Cards 1 to 52 run from ace to king through the spades, then the clubs, the hearts and the diamonds.</summary>
public static class HelperClass
{
    public const int Ranks = 13;

    public static CardNumber CheckNumber(int number) => (number % Ranks) switch
    {
        < 0 => CardNumber.A,
        0 => CardNumber.King,
        12 => CardNumber.Queen,
        var place => (CardNumber)(place - 1),
    };

    public static CardSuit CheckSuit(int number) =>
        ((number - 1) / Ranks) switch { 0 => CardSuit.Spade, 2 => CardSuit.Heart, 3 => CardSuit.Diamond, _ => CardSuit.Club };
}
