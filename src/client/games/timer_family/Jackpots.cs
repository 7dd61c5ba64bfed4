namespace com.corvanta.timerFamily;

public static class Jackpots
{
    /// <summary>From this multiplier up the round is a jackpot outright.</summary>
    public const int Top = 9;

    /// <summary>"N" for none, "x2" and the like for a multiplier, "J" for the jackpot.</summary>
    public static string GetJackValue(int multiplier) => multiplier <= 0 ? "N" : multiplier < Top ? $"x{multiplier}" : "J";
}
