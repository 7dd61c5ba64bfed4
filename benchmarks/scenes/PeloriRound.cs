/*
 * Runs WinningSpin with a bet on each of the four suits.
 */
using Zorbanu.Sandbox;

namespace Zorbanu.Benchmarks;

public sealed class PeloriRound()
    : WinningSpin("Pelori Timer", GameIds.Pelori, GameSceneIndex.PeloriTimer, "Spades", "Clubs", "Hearts", "Diamonds");
