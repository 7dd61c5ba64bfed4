using com.corvanta.timerFamily;

namespace com.pelori.JhandiMunda;

/// <summary>The game has no counter of its own: it borrows one, and starts a round only when that shows the total time.</summary>
public sealed class Timer() : TimerBase("pelori_time_counter")
{
    /// <summary>For labels besides the clock's own. This clock never raises it.</summary>
    public readonly Signal<int> currentTimeAction = new();

    public void InternetComeBack() => StartTimer();

    protected override bool EndsRound(int counter) => false;

    protected override bool StartsRound(int counter) => counter == Setting.gameSetting.UNITY_TOTAL_GAME_TIME;

    protected override bool IsAnotherRound(int counter, string? game) => false;

    protected override void Call()
    {
        if (CurrentTime == 0)
            events.timerStopAction.Raise();
    }

    protected override void OnLogout()
    {
    }

    protected override void OnBackground(bool inBackground)
    {
        if (!inBackground)
            StartTimer();
    }
}
