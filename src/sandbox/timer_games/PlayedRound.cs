/*
 * Holds one settled round of a player, with the stake summed from its bets.
 */
namespace Zorbanu.Sandbox;

public sealed record PlayedRound(string RoundId, IReadOnlyList<Bet> Bets, Result Result, long Win)
{
    public int Stake => Bets.Sum(bet => bet.Amount);
}
