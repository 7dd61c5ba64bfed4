namespace com.corvanta.timerFamily;

/// <summary>The settings keys of a game's four timings.</summary>
public sealed record TimingKeys(string Timer, string Wait, string StopBet, string Total)
{
    public static TimingKeys WithPrefix(string game) =>
        new($"{game}_Timer_Time", $"{game}_Wait_Time", $"{game}_Stop_Bet", $"{game}_Total_Game_Time");
}
