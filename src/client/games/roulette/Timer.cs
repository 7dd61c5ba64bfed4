using com.corvanta.timerFamily;

namespace com.corvanta.RouletteGame;

/// <summary>The round's clock, with three layered bars that fill as the time runs out.</summary>
public sealed class Timer() : TimerBase("rollete_time_counter")
{
    // A player who arrives with less time than this is not invited to place chips.
    private const int PromptAbove = 29;

    private readonly float offset = 1f / Math.Max(1, Setting.gameSetting.UNITY_TIMER_TIME);

    public required Image redImg { get; init; }
    public required Image orangeImg { get; init; }
    public required Image greenImg { get; init; }

    protected override bool CallsOnTransition => true;

    protected override void ShowTime()
    {
        base.ShowTime();
        var setting = Setting.gameSetting;
        var imageAmount = ((float)setting.UNITY_TIMER_TIME - CurrentTime) * offset;
        redImg.FillAmount = imageAmount;
        orangeImg.FillAmount = Math.Min(imageAmount, offset * setting.UNITY_ORANGE_COLOR);
        greenImg.FillAmount = Math.Min(imageAmount, offset * setting.UNITY_GREEN_COLOR);
    }

    protected override void AnnounceOpening()
    {
        events.canBetAction.Raise(true);
        events.timerStartAction.Raise();
        if (CurrentTime > PromptAbove)
            events.messageShowAction.Raise(true);
    }
}
