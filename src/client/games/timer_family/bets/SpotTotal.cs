namespace com.corvanta.timerFamily;

/// <summary>All that lies on one spot.</summary>
/// <param name="tokens">The amounts of its bets, in the order placed.</param>
public sealed record SpotTotal(BetSpot spot, int amount, IReadOnlyList<int> tokens);
