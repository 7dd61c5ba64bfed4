/*
 * Runs WinningSpin with bets on its two spots, Odd and Even.
 */
using Zorbanu.Sandbox;

namespace Zorbanu.Benchmarks;

public sealed class Spin2WinRound() : WinningSpin("Spin2Win", GameIds.Spin2Win, GameSceneIndex.Spin2Win, "Odd", "Even");
