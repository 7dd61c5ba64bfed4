/*
 * Opens a panel when its event asks for it, and closes it on the button or a new join. Each win
 * starts a wait of five seconds, after which a panel that is still up makes the player leave
 * through the HUD.
 */
namespace com.corvanta.teenPatti;

/// <summary>Asks a player whom the server has packed whether they are still there, and takes them off the table if not.</summary>
public sealed class BackPanel : Component
{
    private const float GraceTime = 5;

    public required Node panelObj { get; init; }
    public required Button closeButton { get; init; }
    public required Hud hud { get; init; }
    public required PlaneTweener tableOutPanelObj { get; init; }
    public required EventData showPanelEvent { get; init; }
    public required JsonEventData playerConnectEvent { get; init; }
    public required JsonEventData winEvent { get; init; }

    public void OpenPanel() => panelObj.Active = true;

    public void CloseButtonClick() => panelObj.Active = false;

    protected override void OnEnable()
    {
        Listen(showPanelEvent.action, OpenPanel);
        Listen(playerConnectEvent.action, _ => CloseButtonClick());
        // The panel is looked at when the wait ends, not when the win comes, so closing it in time
        // keeps the seat.
        Listen(winEvent.action, _ => Node.After(GraceTime, LeaveIfAway));
    }

    protected override void OnStart() => closeButton.Clicked += CloseButtonClick;

    private void LeaveIfAway()
    {
        if (!panelObj.IsLive)
            return;

        CloseButtonClick();
        // Returns without waiting for the server's answer, so the notice opens at once.
        hud.OnClickExitLobby();
        tableOutPanelObj.OpenPanel();
    }
}
