/*
 * Lists the timer games that the long run, the press check and the tour of the built app work
 * through.
 */
using Zorbanu.Sandbox;

namespace Zorbanu.Benchmarks;

/// <summary>A timer game, with a chip value and a place on its board that takes it.</summary>
internal sealed record BettingTable(string Tile, string Id, int Scene, int Chip, string Spot)
{
    /// <summary>
    /// Scene tells these rows apart, not Id, as Pelori Timer and Jhandi Munda share a game id.
    /// PressToChip finds each spot by its node's name.
    /// </summary>
    public static readonly BettingTable[] All =
    [
        new("Triple Chance", GameIds.TripleChance, GameSceneIndex.TripleChance, 10, "cell 7"),
        new("Roulette", GameIds.Roulette, GameSceneIndex.Roulette, 10, "tile 17"),
        new("Dragon vs Tiger", GameIds.DragonVsTiger, GameSceneIndex.DragonVsTiger, 100, "Tiger"),
        new("Lucky Card", GameIds.LuckyCard, GameSceneIndex.LuckyCard, 10, "card 3"),
        new("Spin2Win", GameIds.Spin2Win, GameSceneIndex.Spin2Win, 10, "digit 4"),
        new("Pelori Timer", GameIds.Pelori, GameSceneIndex.PeloriTimer, 10, "card 40"),
        new("Jhandi Munda", GameIds.Pelori, GameSceneIndex.JhandiMunda, 500, "Heart"),
    ];
}
