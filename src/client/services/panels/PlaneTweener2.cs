/// <summary>A panel that stays open until it is closed. Requests made while it is moving are dropped.</summary>
public sealed class PlaneTweener2 : PlaneTweener
{
    /// <summary>True as any such panel opens, false once one has closed.</summary>
    public static readonly Signal<bool> IsPanelOpen = new();

    /// <summary>From the start of opening to the end of closing.</summary>
    public bool isOpen { get; private set; }

    /// <summary>False the moment the panel is asked to move, true once it stands open.</summary>
    public Signal<bool> Settled { get; } = new();

    public override void OpenPanel()
    {
        if (!canstart || isOpen)
            return;
        (canstart, isOpen) = (false, true);
        background?.OpenPanel();
        Node.Active = true;
        SetBackground(true);
        IsPanelOpen.Raise(true);
        Settle(false);

        Opening = effect switch
        {
            Effect.Scale => Rescale(scaleDown, scaleUP, openDuration)
                .OnComplete(() => canstart = true).OnComplete(OpenEndEvent.Raise),
            Effect.Color => Fade(0, openDuration).OnComplete(OpenEndEvent.Raise).OnComplete(() => canstart = true),
            _ => null,
        };

        // A listener of the end of opening may already have closed it again.
        Opening?.Eased(openTween).OnStart(OpenStartEvent.Raise).OnComplete(() => Settle(canstart));
    }

    public override void ClosePanel()
    {
        if (!isOpen || !canstart)
            return;
        canstart = false;
        background?.ClosePanel();
        Settle(false);
        Closing = effect == Effect.Scale
            ? Rescale(scaleUP, scaleDown, closeDuration).Eased(closeTween)
            : Fade(1, closeDuration).Eased(openTween);
        Closing.OnStart(CloseStartEvent.Raise).OnComplete(Close);
    }

    public override void Close()
    {
        IsPanelOpen.Raise(false);
        isOpen = false;
        base.Close();
    }

    public override void Dismiss()
    {
        if (!isOpen)
            return;
        background?.Dismiss();
        Close();
    }

    public void SetCloseButtonInteractability(bool interactable) => closeButton?.Interactable = interactable;

    private void Settle(bool settled)
    {
        SetCloseButtonInteractability(settled);
        Settled.Raise(settled);
    }

    private Tween Fade(float from, float seconds)
    {
        Node.Alpha = from;
        return Node.FadeTo(1 - from, seconds);
    }
}
