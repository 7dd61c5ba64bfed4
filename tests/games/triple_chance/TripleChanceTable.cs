/*
 * Opens a timer table preset to the Triple Chance game and scene, with 10000 coins and a full
 * round counter by default.
 */
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.TripleChance;

internal static class TripleChanceTable
{
    public static TimerTable Open(
        decimal coins = 10000, int counter = RoundTimes.Total, Action<TimerTable>? arrange = null,
        DeviceKind device = DeviceKind.Desktop) =>
        new("Triple Chance", GameIds.TripleChance, GameSceneIndex.TripleChance, coins, counter, arrange, device);
}
