/*
 * Builds the table of legal roulette spots once, from the board's arithmetic, so that
 * RouletteRules can look up a bet's numbers by the name of its kind. Both zeros are added by hand
 * where they touch other numbers.
 */
namespace Zorbanu.Sandbox;

/// <summary>Twelve streets of three numbers, with 0 beside 1 and 2, and 00 beside 2 and 3.</summary>
public static class RouletteLayout
{
    private const int DoubleZero = RouletteRules.DoubleZero;

    /// <summary>
    /// Board and Red must stay above ByKind, whose initializer reads them, as static fields are set
    /// in the order they are written.
    /// </summary>
    private static readonly int[] Board = Run(1, 36);
    private static readonly int[] Red = [1, 3, 5, 7, 9, 12, 14, 16, 18, 19, 21, 23, 25, 27, 30, 32, 34, 36];

    /// <summary>
    /// Keys must equal the kind names in RouletteRules, case included. A multiple of 3 ends its
    /// street, so 3 pairs with 6 but not with 4, and corners skip it too: 2 gives 2, 3, 5, 6.
    /// Double streets start at 1, 4 and so on up to 31.
    /// </summary>
    private static readonly Dictionary<string, int[][]> ByKind = new()
    {
        ["singlenumber"] = [[0], [DoubleZero], .. Board.Chunk(1)],
        ["split"] =
        [
            [0, DoubleZero], [0, 1], [0, 2], [DoubleZero, 2], [DoubleZero, 3],
            .. Board.Where(n => n % 3 != 0).Select(n => Run(n, 2)),
            .. Run(1, 33).Select(n => new[] { n, n + 3 }),
        ],
        ["parted"] = [[0, 1, 2], [0, DoubleZero, 2], [DoubleZero, 2, 3]],
        ["corners"] = [.. Run(1, 32).Where(n => n % 3 != 0).Select(n => new[] { n, n + 1, n + 3, n + 4 })],
        ["street"] = [.. Board.Chunk(3)],
        ["doubleStreet"] = [.. Run(0, 11).Select(street => Run(3 * street + 1, 6))],
        ["Topline"] = [[0, DoubleZero, 1, 2, 3]],
        ["dozens"] = [.. Board.Chunk(12)],
        ["column"] = Split(n => n % 3),
        ["evenodd"] = Split(n => n % 2),
        ["redBlack"] = Split(n => Red.Contains(n) ? 0 : 1),
        ["marque"] = [.. Board.Chunk(18)],
    };

    /// <summary>The numbers of every legal bet of the kind with this name.</summary>
    public static IReadOnlyList<int[]> Spots(string kind) => ByKind[kind];

    private static int[] Run(int first, int count) => [.. Enumerable.Range(first, count)];

    /// <summary>
    /// Groups only 1 to 36, so 0 and 00 lose on columns, colours and odd or even.
    /// </summary>
    private static int[][] Split(Func<int, int> side) => [.. Board.GroupBy(side).Select(group => group.ToArray())];
}
