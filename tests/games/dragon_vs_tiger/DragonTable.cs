/*
 * Opens a table of this game for its tests and reads the scene back as plain arrays and strings,
 * so that one assertion can compare all sides. Counts and totals are taken at the moment of the
 * call and must be read again once the game has moved on.
 */
using com.corvanta.DragonVsTiger;
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.DragonVsTiger;

internal static class DragonTable
{
    public const string Area = "dragon_vs_tiger";
    public const string Tile = "Dragon vs Tiger";

    /// <summary>Without the server's made-up players, unless the arrangement brings them back.</summary>
    public static TimerTable Open(decimal coins = 10000, int counter = RoundTimes.Total, Action<TimerTable>? arrange = null) =>
        new(Tile, GameIds.DragonVsTiger, GameSceneIndex.DragonVsTiger, coins, counter, table =>
        {
            table.Game.HasCrowd = false;
            arrange?.Invoke(table);
        });

    /// <summary>
    /// Single throws when the scene holds none or several, so a missing or doubled component fails
    /// the test.
    /// </summary>
    public static T One<T>(this TimerTable table) => table.App.All<T>().Single();

    public static List<Node> ChipsOn(this TimerTable table, BetType side) => table.One<ChipManager>().piles[side].Chips;

    /// <summary>
    /// Enum values come in ascending order, which puts Dragon at index 0, Tie at 1 and Tiger at 2,
    /// here and in Totals.
    /// </summary>
    public static int[] ChipCounts(this TimerTable table) =>
        [.. Enum.GetValues<BetType>().Select(side => table.ChipsOn(side).Count)];

    public static string[] Totals(this TimerTable table) =>
        [.. Enum.GetValues<BetType>().Select(side => table.App.Find<Label>($"{side} total").Text)];

    /// <summary>The winners that marks show, as digits; a dot for an empty one.</summary>
    public static string Read(IEnumerable<Image> marks) =>
        string.Concat(marks.Select(mark => mark is { Active: true, Sprite: ResultMark shown } ? $"{(int)shown.Side}" : "."));
}
