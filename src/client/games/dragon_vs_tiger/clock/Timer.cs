using com.corvanta.timerFamily;

namespace com.corvanta.DragonVsTiger;

/// <summary>This clock runs down to 0 and makes no calls: it only opens and closes betting.</summary>
public sealed class Timer() : TimerBase("dragon_vs_tiger_time_counter")
{
    public readonly Signal<int> currentTimeAction = new();

    protected override bool EndsRound(int counter) => counter <= 0;

    protected override void ShowTime()
    {
        base.ShowTime();
        currentTimeAction.Raise(CurrentTime);
    }

    protected override void AnnounceOpening() => events.canBetAction.Raise(true);

    protected override void AnnounceClosing(int counter)
    {
    }

    protected override void Call()
    {
    }
}
