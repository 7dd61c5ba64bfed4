/*
 * Runs WinningSpin with bets on 19 spots: seven named groups and card 1 to card 12.
 */
using Zorbanu.Sandbox;

namespace Zorbanu.Benchmarks;

public sealed class LuckyCardRound() : WinningSpin(
    "Lucky Card", GameIds.LuckyCard, GameSceneIndex.LuckyCard,
    ["Hearts", "Spades", "Diamonds", "Clubs", "Jacks", "Queens", "Kings", .. Enumerable.Range(1, 12).Select(id => $"card {id}")]);
