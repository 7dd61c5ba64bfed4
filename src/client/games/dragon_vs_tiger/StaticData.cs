namespace com.corvanta.DragonVsTiger;

/// <summary>The pictures of chips, cards and results.</summary>
public static class StaticData
{
    public const byte CardBackIndex = 52;

    public static readonly IReadOnlyList<int> ChipValues = [10, 50, 100, 500, 1000];

    private static readonly Suit[] SuitOrder = [Suit.Clubs, Suit.Diamonds, Suit.Hearts, Suit.Spades];

    public static Sprite TokenSprite(int value) => new TableChip(value);

    /// <summary>A card by the server's index, in which each suit runs A, K, Q and on down to 2. Null past the back.</summary>
    public static Sprite? GetSprite(byte index) => index switch
    {
        < CardBackIndex => new CardFace(index % 13 == 0 ? 1 : 14 - (index % 13), SuitOrder[index / 13]),
        CardBackIndex => new CardBack(),
        _ => null,
    };

    public static Sprite? ResultSprite(byte winner) => MarkOf((BetType)winner, isRound: false);

    public static Sprite? TrendSprite(byte winner) => MarkOf((BetType)winner, isRound: true);

    private static ResultMark? MarkOf(BetType side, bool isRound) => Enum.IsDefined(side) ? new ResultMark(side, isRound) : null;
}
