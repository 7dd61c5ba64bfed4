/// <summary>The messages that the timer games' boards share.</summary>
public static class PredefinedMessage
{
    public const string UnsufficentBalance = "unsufficent balance";
    public const string repeatBetNotPerform = "report bet not perform";
    public const string BetamountExeed = "exceed max Bet";
    /// <summary>
    /// This message and the two below have clips to go with them in AudioData: placeBetClip,
    /// lastChanceClip and noBetClip.
    /// </summary>
    public const string PlaceYourBet = "Place Bet Please";
    public const string LastChance = "Last Chance";
    public const string NoMoreBet = "No More Bet";
}
