namespace com.corvanta.timerFamily;

public static class CardSuits
{
    /// <summary>The suit as the card art knows it.</summary>
    public static Suit Printed(this CardSuit suit) => suit switch
    {
        CardSuit.Club => Suit.Clubs,
        CardSuit.Spade => Suit.Spades,
        CardSuit.Diamond => Suit.Diamonds,
        _ => Suit.Hearts,
    };
}
