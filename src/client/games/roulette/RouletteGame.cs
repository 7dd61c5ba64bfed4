/*
 * Loads the roulette settings and bet caps into the shared static state that the table reads
 * later. StoreCap passes a kind's limit through BetKind into BetMaxData, and ReadSettings copies
 * times, colour thresholds and the total maximum into Setting.gameSetting.
 */
using com.corvanta.RouletteGame;
using com.corvanta.timerFamily;

/// <summary>The game's tile in the lobby.</summary>
public sealed class RouletteGame() : LauncherBase(Games.RouletteID, Timings)
{
    private static readonly TimingKeys Timings =
        new("UNITY_TIMER_TIME", "UNITY_WAIT_TIME", "UNITY_STOP_BET", "UNITY_TOTAL_GAME_TIME");

    /// <summary>
    /// A kind that the game does not know is skipped, as the assignment only happens when Find
    /// returns one.
    /// </summary>
    protected override void StoreCap(BettingTypes kind) => BetKind.Find(kind.id)?.Cap = kind.maxbetAmount;

    protected override void ReadSettings(Json settings)
    {
        // Taken by reference so that the assignments below land in the shared settings and not in
        // a local copy.
        ref var stored = ref Setting.gameSetting;
        stored.UNITY_TIMER_TIME = settings.RequireWhole(Timings.Timer);
        stored.UNITY_WAIT_TIME = settings.RequireWhole(Timings.Wait);
        stored.UNITY_ORANGE_COLOR = settings.RequireWhole("UNITY_ORANGE_COLOR");
        stored.UNITY_RED_COLOR = settings.RequireWhole("UNITY_RED_COLOR");
        stored.UNITY_STOP_BET = settings.RequireWhole(Timings.StopBet);
        stored.UNITY_TOTAL_GAME_TIME = settings.RequireWhole(Timings.Total);
        stored.UNITY_GREEN_COLOR = settings.RequireWhole("UNITY_GREEN_COLOR");
        stored.maximum_betting_amount = settings.RequireWhole(Parameters.maximum_betting_amount);
    }
}
