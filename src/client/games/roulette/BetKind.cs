/*
 * Ties each roulette bet to its server name, its id in the settings, its title for players and its
 * live cap. The private constructor makes the static instances the only ones, so the rest of the
 * game can pass them around as it would enum values. The lobby tile finds a kind by id to store
 * its cap, BetManager reads that cap for a spot, and SyncServer sends the name. Fits sorts the
 * tile numbers before judging them: 17, 18, 20, 21 make a corner, but 18, 19, 21, 22 do not,
 * because 18 ends its row of three.
 */
namespace com.corvanta.RouletteGame;

/// <summary>One of the twelve kinds of bet.</summary>
public sealed class BetKind
{
    /// <summary>
    /// The last argument returns a reference to a field of BetMaxData, so a kind keeps no cap of
    /// its own.
    /// </summary>
    public static readonly BetKind
        Straight = new(BetTypo.straight, "611f81dd92328557336c05ee", "Straight", () => ref BetMaxData.singlenumber),
        Split = new(BetTypo.split, "611f822092328557336c05f1", "Split", () => ref BetMaxData.split),
        Parted = new(BetTypo.parted, "611f84a492328557336c0600", "Trio", () => ref BetMaxData.parted),
        Street = new(BetTypo.street, "611f83f992328557336c05f7", "Street", () => ref BetMaxData.street),
        Corner = new(BetTypo.corner, "611f83ca92328557336c05f4", "Corner", () => ref BetMaxData.corner),
        TopLine = new(BetTypo.topLine, "611f846a92328557336c05fd", "Top line", () => ref BetMaxData.topLine),
        DoubleStreet = new(BetTypo.doubleStreet, "61287a3778f4f8cee6639282", "Six line", () => ref BetMaxData.doubleStreet),
        Dozen = new(BetTypo.dozen, "611cbf9639d59944afc7c502", "Dozen", () => ref BetMaxData.dozen),
        Column = new(BetTypo.column, "611f817692328557336c05eb", "Column", () => ref BetMaxData.column),
        EvenOdd = new(BetTypo.evenOdd, "612884d778f4f8cee6639312", "Even/odd", () => ref BetMaxData.evenOdd),
        RedBlack = new(BetTypo.redBlack, "612884f578f4f8cee6639316", "Red/black", () => ref BetMaxData.redBlack),
        Marque = new(BetTypo.marque, "612884a878f4f8cee663930e", "Low/high", () => ref BetMaxData.marque);

    /// <summary>
    /// Must stay below the kinds: static fields are initialised in the order they are written, and
    /// a list built earlier would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<BetKind> All =
        [Straight, Split, Parted, Street, Corner, TopLine, DoubleStreet, Dozen, Column, EvenOdd, RedBlack, Marque];

    private readonly CapField cap;

    private BetKind(string name, string id, string title, CapField cap) => (Name, Id, Title, this.cap) = (name, id, title, cap);

    private delegate ref int CapField();

    /// <summary>What the server calls it.</summary>
    public string Name { get; }

    public string Id { get; }

    /// <summary>What a player calls it.</summary>
    public string Title { get; }

    /// <summary>
    /// Reads and writes go straight through to the BetMaxData field, so code that uses that field
    /// directly and code that uses the kind see the same number.
    /// </summary>
    public int Cap { get => cap(); set => cap() = value; }

    public bool IsOn => Setting.gameSetting.CheckBetIsActive(Id);

    /// <summary>The server's multiple as text, such as "×36"; empty when the server lists none.</summary>
    public string Pays =>
        Setting.gameSetting.betlist.Where(kind => kind.id == Id).Select(kind => $"×{kind.winning_x}").FirstOrDefault("");

    /// <summary>
    /// Decides the category that Reword gives a record. A new kind counts as inside unless its name
    /// is added here.
    /// </summary>
    private bool IsOutside => Name is BetTypo.dozen or BetTypo.column or BetTypo.evenOdd or BetTypo.redBlack or BetTypo.marque;

    /// <summary>
    /// An unknown or null id matches no kind and gives null, which callers have to allow for.
    /// </summary>
    public static BetKind? Find(string? id) => All.FirstOrDefault(kind => kind.Id == id);

    /// <summary>The server's record of a kind, in the words that the table uses.</summary>
    public static BettingTypes Reword(BettingTypes record) => Find(record.id) is { } kind
        ? record with { name = kind.Title, category = kind.IsOutside ? "Outside" : "Inside" }
        : record;

    /// <summary>Whether numbers gathered from neighbouring tiles really make a bet of this kind.</summary>
    public bool Fits(IEnumerable<int> numbers) => (Name, numbers.Order().ToArray()) switch
    {
        (BetTypo.split, [1 or 2 or TileID.T_0, TileID.T_0 or TileID.T_00] and not [1, TileID.T_00]) => true,
        (BetTypo.split, [3, TileID.T_00]) => true,
        (BetTypo.split, [var low, <= TileID.T_36 and var high]) => high == low + 3 || (high == low + 1 && low % 3 != 0),
        (BetTypo.parted, [1, 2, TileID.T_0] or [2, 3, TileID.T_00] or [2, TileID.T_0, TileID.T_00]) => true,
        (BetTypo.corner, [var a, var b, var c, <= TileID.T_36 and var d]) => a % 3 != 0 && (b - a, c - a, d - a) == (1, 3, 4),
        (BetTypo.street, [_, _, _]) => true,
        (BetTypo.doubleStreet, [var first, _, _, _, _, var last]) => last == first + 5,
        (BetTypo.split or BetTypo.parted or BetTypo.corner or BetTypo.street or BetTypo.doubleStreet, _) => false,
        _ => true,
    };
}
