using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Whole;

/// <summary>A timer game that streams its bets.</summary>
/// <param name="Spot">The name of a place on its board that takes one chip a press.</param>
internal sealed record BettingGame(string Tile, string Id, int Scene, string Spot)
{
    public static readonly BettingGame[] All =
    [
        new("Triple Chance", GameIds.TripleChance, GameSceneIndex.TripleChance, "cell 7"),
        new("Roulette", GameIds.Roulette, GameSceneIndex.Roulette, "tile 17"),
        new("Dragon vs Tiger", GameIds.DragonVsTiger, GameSceneIndex.DragonVsTiger, "Tiger"),
        new("Lucky Card", GameIds.LuckyCard, GameSceneIndex.LuckyCard, "card 3"),
        new("Spin2Win", GameIds.Spin2Win, GameSceneIndex.Spin2Win, "digit 4"),
        new("Pelori Timer", GameIds.Pelori, GameSceneIndex.PeloriTimer, "card 40"),
    ];

    public TimerGame On(PracticeServer server) => server.Feature<TimerGames>()[Id];

    /// <summary>Clicks on the spot, whether or not the board is open.</summary>
    public void PressSpot(TestApp app) => app.Press(Stage.Root.Walk().First(node => node.Name == Spot));
}
