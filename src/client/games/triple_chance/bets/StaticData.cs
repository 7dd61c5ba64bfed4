using com.corvanta.timerFamily;

namespace com.corvanta.tripleChance;

/// <summary>The board's cells by number, and the colours that they light up in.</summary>
public sealed class StaticData
{
    public const int offset = 10;
    public const int tripleOffset = 100;

    public static readonly Color yellowColor = Color.Hex(0xFFE066);
    public static readonly Color blueColor = Color.Hex(0x8FE3FF);
    public static readonly Color pressedBtnColor = Color.White;

    public List<NumberBetButton> singleChips { get; } = [];

    public List<NumberBetButton> doubleChips { get; } = [];

    public List<NumberBetButton> tripleChips { get; } = [];

    /// <summary>Toggle p shows the triples from p00 to p99.</summary>
    public List<Toggle> toggle { get; } = [];

    /// <summary>The page of triples on show.</summary>
    public int currentIndex { get; set; }

    public static Sprite? GetJackpotImage(int number) => JackpotBadge.For(number);

    /// <summary>The numbers 0 to 99 in a random order.</summary>
    public static List<int> GetRandomNumber() =>
        [.. Enumerable.Range(0, tripleOffset).OrderBy(_ => Runtime.Platform.Random.Next())];

    /// <summary>The hundred cells of a grid: all the doubles, or the triples on show.</summary>
    public List<NumberBetButton> GridOf(BetButtonType type) =>
        type == BetButtonType.Doubles ? doubleChips : PageOf(currentIndex);

    public List<NumberBetButton> PageOf(int page) => tripleChips.GetRange(page * tripleOffset, tripleOffset);

    public List<NumberBetButton> GetDoublesRowChips(int id) => doubleChips.GetRange(id * offset, offset);

    public List<NumberBetButton> GetDoublesColumnChips(int id) => doubleChips.FindAll(cell => cell.localID % offset == id);

    public List<NumberBetButton> GetTriplesRowChips(int id) => PageOf(currentIndex).GetRange(id * offset, offset);

    public List<NumberBetButton> GetTriplesColumnChips(int id) =>
        PageOf(currentIndex).FindAll(cell => cell.localID % offset == id);

    public NumberBetButton? Find(string? betTypeID, int? number) => (betTypeID switch
    {
        TripleChanceGame.SinglesId => singleChips,
        TripleChanceGame.DoublesId => doubleChips,
        TripleChanceGame.TriplesId => tripleChips,
        _ => [],
    }).ElementAtOrDefault(number ?? -1);
}
