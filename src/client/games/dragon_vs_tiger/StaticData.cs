namespace com.corvanta.DragonVsTiger;

/// <summary>The pictures of chips, cards and results.</summary>
public static class StaticData
{
    public const byte CardBackIndex = 52;

    private static readonly Suit[] SuitOrder = [Suit.Clubs, Suit.Diamonds, Suit.Hearts, Suit.Spades];

    public static Sprite token10Sprite => new TableChip(10);
    public static Sprite token50Sprite => new TableChip(50);
    public static Sprite token100Sprite => new TableChip(100);
    public static Sprite token500Sprite => new TableChip(500);
    public static Sprite token1000Sprite => new TableChip(1000);

    public static Sprite dragonSprite => new ResultMark(BetType.Dragon, IsRound: false);
    public static Sprite tieSprite => new ResultMark(BetType.Tie, IsRound: false);
    public static Sprite tigerSprite => new ResultMark(BetType.Tiger, IsRound: false);

    public static Sprite dragonTrendSprite => new ResultMark(BetType.Dragon, IsRound: true);
    public static Sprite tieTrendSprite => new ResultMark(BetType.Tie, IsRound: true);
    public static Sprite tigerTrendSprite => new ResultMark(BetType.Tiger, IsRound: true);

    /// <summary>A card by the server's index, in which each suit runs A, K, Q and on down to 2. Null past the back.</summary>
    public static Sprite? GetSprite(byte index) => index switch
    {
        < CardBackIndex => new CardFace(index % 13 == 0 ? 1 : 14 - (index % 13), SuitOrder[index / 13]),
        CardBackIndex => new CardBack(),
        _ => null,
    };
}
