namespace com.corvanta.timerFamily;

/// <summary>Asks a player who came too late for this round to wait for the next.</summary>
public sealed class GameWaitPopup : Component
{
    private const int ShortestWait = 3;

    public required RoundEvents events { get; init; }

    public required PlaneTweener2 planeTweener { get; init; }

    /// <summary>Its text is a format that takes the seconds.</summary>
    public required Label waitPanelText { get; init; }

    public void OpenPanel(int time)
    {
        waitPanelText.Text = string.Format(waitPanelText.Text, time);
        if (time < ShortestWait)
            return;
        planeTweener.OpenPanel();
        Node.After(time, planeTweener.ClosePanel);
    }

    protected override void OnEnable() => Listen(events.waitForGameAction, OpenPanel);
}
