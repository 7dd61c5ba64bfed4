namespace com.pelori.JhandiMunda;

/// <summary>Shows the time as a number and, on a second label, within the text that label starts with.</summary>
public sealed class TimerText : Component
{
    private string timerString = "";

    public required Timer timer { get; init; }
    public required Label timerText { get; init; }
    public required Label timerText1 { get; init; }

    public void TimeListener(int time) => (timerText.Text, timerText1.Text) = (time.ToString(), string.Format(timerString, time));

    protected override void OnCreate() => timerString = timerText1.Text;

    protected override void OnEnable() => Listen(timer.currentTimeAction, TimeListener);
}
