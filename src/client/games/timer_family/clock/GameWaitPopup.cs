namespace com.corvanta.timerFamily;

/// <summary>Asks a player who came too late for this round to wait for the next, and counts the wait down.</summary>
public sealed class GameWaitPopup : Component
{
    private const int ShortestWait = 3;

    public required RoundEvents events { get; init; }

    public required PlaneTweener2 planeTweener { get; init; }

    /// <summary>Its text is a format that takes the seconds.</summary>
    public required Label waitPanelText { get; init; }

    public void OpenPanel(int time)
    {
        var format = waitPanelText.Text;
        waitPanelText.Text = string.Format(format, time);
        if (time < ShortestWait)
            return;
        planeTweener.OpenPanel();
        StartRoutine(CountDown(format, time));
    }

    protected override void OnEnable() => Listen(events.waitForGameAction, OpenPanel);

    private IEnumerable<Wait> CountDown(string format, int time)
    {
        for (var left = time - 1; left > 0; left--)
        {
            yield return Wait.Seconds(1);
            waitPanelText.Text = string.Format(format, left);
        }

        yield return Wait.Seconds(1);
        planeTweener.ClosePanel();
    }
}
