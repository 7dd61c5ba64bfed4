namespace com.corvanta.DragonVsTiger;

/// <summary>The three sides. The server knows them by these numbers in results, totals and bets alike.</summary>
public enum BetType
{
    Dragon = 1,
    Tie = 2,
    Tiger = 3,
}
