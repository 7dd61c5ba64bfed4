/*
 * Slides a panel between a closed and an open height, with every request passing through
 * OpenPanel. panelOpenEvent carries the wanted state, while resets and results only close it. The
 * open flag changes when a slide begins, not when it ends, so TurnManager, which asks
 * CheckPanelOpen, sees the new state at once.
 */
namespace com.corvanta.teenPatti;

/// <summary>Slides the action buttons up for the player's turn. They take presses only while it is open.</summary>
public sealed class YouPanel : Singleton<YouPanel>
{
    private const float Travel = 200;

    private float posX1;
    private float posX2;
    private bool isPanelOpen;

    public required Node panelTransform { get; init; }
    public float animationOpenTime { get; init; } = 0.7f;
    public float animationCloseTime { get; init; } = 0.5f;
    public Ease panelOpenTween { get; init; } = Ease.InBack;
    public Ease panelCloseTween { get; init; } = Ease.InOutBack;

    public required BoolEventData panelOpenEvent { get; init; }
    public required EventData resetGameEvent { get; init; }
    public required JsonEventData playerConnectedResetEvent { get; init; }
    public required ByteEventData playerDisconnectedEvent { get; init; }
    public required JsonEventData winEvent { get; init; }

    public bool CheckPanelOpen() => isPanelOpen;

    public void OpenPanel(bool open)
    {
        // A repeated request must not restart a slide that is already under way or done.
        if (open == isPanelOpen)
            return;

        (isPanelOpen, panelTransform.IgnoresPointer) = (open, !open);
        // A slide still running would compete with the new one for the same Y.
        panelTransform.CancelTweens();
        panelTransform.MoveYTo(open ? posX1 : posX2, open ? animationOpenTime : animationCloseTime)
            .Eased(open ? panelOpenTween : panelCloseTween);
    }

    public void ResetPanel() => OpenPanel(false);

    public void ResetPanelIfSinglePlayerExist(byte count)
    {
        if (count == 1)
            ResetPanel();
    }

    protected override void OnEnable()
    {
        Listen(panelOpenEvent.action, OpenPanel);
        Listen(resetGameEvent.action, ResetPanel);
        Listen(playerConnectedResetEvent.action, _ => ResetPanel());
        Listen(playerDisconnectedEvent.action, ResetPanelIfSinglePlayerExist);
        Listen(winEvent.action, _ => ResetPanel());
    }

    /// <summary>
    /// Both fields hold heights, despite their names. The node must start in its closed place: from
    /// a Y of 50, closed is 50 and open is 250.
    /// </summary>
    protected override void OnStart() =>
        (posX2, posX1, panelTransform.IgnoresPointer) = (panelTransform.Y, panelTransform.Y + Travel, true);
}
