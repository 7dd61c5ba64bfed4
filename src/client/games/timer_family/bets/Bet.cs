namespace com.corvanta.timerFamily;

/// <summary>One chip dropped on one spot, or one doubling of it.</summary>
public readonly record struct Bet(BetSpot spot, int amount);
