namespace Zorbanu.Sandbox;

/// <summary>Three cards, each written rank first: "As", "Td", "2c".</summary>
public sealed class Hand
{
    private const string Ranks = "23456789TJQKA";
    private const string Suits = "cdhs";
    private const int Ace = 12;

    private static readonly string[] Names = ["High Card", "Pair", "Colour", "Sequence", "Pure Sequence", "Trail"];

    /// <param name="cards">Separated by blanks.</param>
    public Hand(string cards)
    {
        Cards = cards.Split(' ');

        // A pair comes before its odd card, whichever is higher.
        int[] ranks =
        [
            .. Cards.GroupBy(card => Ranks.IndexOf(card[0]))
                .OrderByDescending(group => group.Count()).ThenByDescending(group => group.Key).Select(group => group.Key),
        ];
        var isOneSuit = Cards.All(card => card[1] == Cards[0][1]);
        var isLowRun = ranks is [Ace, 1, 0];
        var isRun = isLowRun || (ranks is [var high, _, var low] && high - low == 2);
        Kind = ranks.Length switch
        {
            1 => HandKind.Trail,
            2 => HandKind.Pair,
            _ when isRun => isOneSuit ? HandKind.PureSequence : HandKind.Sequence,
            _ => isOneSuit ? HandKind.Colour : HandKind.HighCard,
        };

        // Led by its ace, A-2-3 falls between A-K-Q and K-Q-J, where the game puts it.
        Strength = ((int)Kind << 12) + ranks.Aggregate(0, (sum, rank) => (sum << 4) + rank);
    }

    public static IEnumerable<string> Deck => Suits.SelectMany(suit => Ranks.Select(rank => $"{rank}{suit}"));

    public IReadOnlyList<string> Cards { get; }

    public HandKind Kind { get; }

    /// <summary>Of two hands, the one with more wins.</summary>
    public int Strength { get; }

    public string Name => Names[(int)Kind];
}
