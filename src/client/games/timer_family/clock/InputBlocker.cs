namespace com.corvanta.timerFamily;

/// <summary>Covers the board while betting is closed, and tells its tiles what a press means.</summary>
public sealed class InputBlocker : Component
{
    public required RoundEvents events { get; init; }

    public required Node obj { get; init; }

    public required PlaneTweener2 gamehistoryPanel { get; init; }

    public required PlaneTweener2 infoPanel { get; init; }

    public bool CanClick { get; private set; }

    /// <summary>Remove mode: a left press takes a chip off.</summary>
    public bool rightClick { get; private set; }

    public void EnableDisablePanel(bool flag)
    {
        CanClick = flag;
        obj.Active = !flag;
        if (flag)
            return;
        gamehistoryPanel.ClosePanel();
        infoPanel.ClosePanel();
    }

    public void SetInputLeftOrRight(bool flag) => rightClick = flag;

    protected override void OnEnable()
    {
        Listen(events.canBetAction, EnableDisablePanel);
        Listen(events.undoBetButton, SetInputLeftOrRight);
    }
}
