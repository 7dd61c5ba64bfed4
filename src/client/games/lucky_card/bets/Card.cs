using com.corvanta.timerFamily;

namespace com.corvanta.luckyCard;

/// <summary>A spot of the board: 1 to 12 are the cards, 13 to 16 the suit rows and 17 to 19 the rank columns.</summary>
public sealed class Card : BetSpot
{
    public const int FirstStreet = 13;
    public const int FirstColumn = 17;

    public Card(int localID, Chip chip) : base(localID, chip) => (betTypeID, cardData) = localID switch
    {
        < FirstStreet => (CardGame.SingleId, new[] { localID }),
        < FirstColumn => (CardGame.StreetId, [localID - 12, localID - 8, localID - 4]),
        _ => (CardGame.ColumnId, [.. Enumerable.Range((4 * (localID - FirstColumn)) + 1, 4)]),
    };

    /// <summary>The ids of the cards that the spot wins on.</summary>
    public IReadOnlyList<int> cardData { get; }
}
