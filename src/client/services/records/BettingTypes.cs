/// <summary>One bet kind of a timer game.</summary>
/// <param name="maxbetAmount">The largest stake on one spot of this kind.</param>
/// <param name="winning_x">The payout multiple.</param>
public readonly record struct BettingTypes(
    string? id, int maxbetAmount, string? name, string? category, float winning_x, bool status);
