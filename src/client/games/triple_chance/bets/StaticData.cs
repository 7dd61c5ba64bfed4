using com.corvanta.timerFamily;

namespace com.corvanta.tripleChance;

/// <summary>The board's cells by number, and the lines they form.</summary>
public sealed class StaticData
{
    public const int offset = 10;
    public const int tripleOffset = 100;

    public List<NumberBetButton> singleChips { get; } = [];

    public List<NumberBetButton> doubleChips { get; } = [];

    public List<NumberBetButton> tripleChips { get; } = [];

    /// <summary>Toggle p shows the triples from p00 to p99.</summary>
    public List<Toggle> toggle { get; } = [];

    /// <summary>The page of triples on show.</summary>
    public int currentIndex { get; set; }

    public static Sprite? GetJackpotImage(int number) => JackpotBadge.For(number);

    /// <summary>The numbers 0 to 99 in a random order.</summary>
    public static List<int> GetRandomNumber() => [.. Enumerable.Range(0, tripleOffset).OrderBy(_ => Runtime.Platform.Random.Next())];

    /// <summary>The hundred cells of a grid: all the doubles, or the triples on show.</summary>
    public List<NumberBetButton> GridOf(BetButtonType type) => type == BetButtonType.Doubles ? doubleChips : PageOf(currentIndex);

    public List<NumberBetButton> PageOf(int page) => tripleChips.GetRange(page * tripleOffset, tripleOffset);

    /// <summary>The ten cells of a grid whose last digit is this one.</summary>
    public List<NumberBetButton> GetColumnChips(BetButtonType type, int id) => GridOf(type).FindAll(cell => cell.localID % offset == id);

    /// <summary>The ten cells of a grid whose last digit but one is this one.</summary>
    public List<NumberBetButton> GetRowChips(BetButtonType type, int id) => GridOf(type).GetRange(id * offset, offset);

    public NumberBetButton? Find(string? betTypeID, int? number) => (betTypeID switch
    {
        TripleChanceGame.SinglesId => singleChips,
        TripleChanceGame.DoublesId => doubleChips,
        TripleChanceGame.TriplesId => tripleChips,
        _ => [],
    }).ElementAtOrDefault(number ?? -1);
}
