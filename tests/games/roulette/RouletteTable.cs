using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Roulette;

internal static class RouletteTable
{
    public const string Area = "roulette";

    public static TimerTable Open(
        decimal coins = 10000, int counter = RoundTimes.Total, Action<TimerTable>? arrange = null,
        DeviceKind device = DeviceKind.Desktop) =>
        new("Roulette", GameIds.Roulette, GameSceneIndex.Roulette, coins, counter, arrange, device);

    /// <summary>The middle of a tile, or of several joined by "+".</summary>
    public static Vector2 PointOf(this TimerTable table, string tiles)
    {
        var centres = tiles.Split('+').Select(tile => table.App.Find<Node>($"tile {tile}").CanvasCentre).ToList();
        return centres.Aggregate(Vector2.Add) / centres.Count;
    }

    public static void Place(this TimerTable table, int chip, params string[] spots)
    {
        table.Bet(chip);
        foreach (var spot in spots)
            table.App.PressAt(table.PointOf(spot));
    }

    /// <summary>Opens the next round once the wheel has made way for the table.</summary>
    public static void PlayOn(this TimerTable table)
    {
        table.NextRound();
        table.App.Until(() => table.App.CanPress("layout"), 4);
    }
}
