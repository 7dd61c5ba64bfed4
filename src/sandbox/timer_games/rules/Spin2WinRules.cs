/*
 * Defines a game on the digits 0 to 9 with one kind of bet; SingleSpotRules reads and checks the
 * bets.
 */
namespace Zorbanu.Sandbox;

/// <summary>A digit from 0 to 9.</summary>
public sealed class Spin2WinRules()
    : SingleSpotRules(GameIds.Spin2Win, "SPIN_TO_WIN", "spintowin_time_counter", "spintowinwinnumberbroadcast")
{
    public override IReadOnlyList<BetKind> Kinds { get; } = [new("626694fa058e9e2f6e4031af", "single", payout: 9, cap: 5000)];

    public override IReadOnlyList<int> Numbers { get; } = [.. Enumerable.Range(0, 10)];
}
