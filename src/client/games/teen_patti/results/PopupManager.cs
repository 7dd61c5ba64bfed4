namespace com.corvanta.teenPatti;

/// <summary>The "vs" of a contest, and the frame round its winner.</summary>
public sealed class PopupManager : Component
{
    private byte winnerSeat;

    public required Animator vsAnimation { get; init; }
    public required Node winFrameAnimation { get; init; }
    public required JsonEventData winEvent { get; init; }
    public required JsonEventData sideShowEvent { get; init; }
    public required EventData newGameStartEvent { get; init; }
    public required JsonEventData playerConnectEvent { get; init; }
    public required JsonEventData playerDisconnectEvent { get; init; }

    public void PlayVsAnimation() => vsAnimation.SetTrigger("vs");

    public void PlayWinFrameAnimation(bool shown)
    {
        var winner = PlayerManager.GetPlayer(winnerSeat);
        if (winner != null)
            winFrameAnimation.CanvasPosition = winner.BarPosition;
        winFrameAnimation.Active = shown && winner != null;
    }

    public void DisableWinFrameAnimation() => winFrameAnimation.Active = false;

    protected override void OnEnable()
    {
        Listen(winEvent.action, OnResult);
        Listen(sideShowEvent.action, _ => PlayVsAnimation());
        Listen(newGameStartEvent.action, DisableWinFrameAnimation);
        Listen(playerConnectEvent.action, _ => DisableWinFrameAnimation());
        Listen(playerDisconnectEvent.action, _ => DisableWinFrameAnimation());
    }

    private void OnResult(Json result)
    {
        if (result[Parameters.automatic].AsInt == 1)
            return;

        PlayVsAnimation();
        winnerSeat = result.WinnerSeat();
        PlayWinFrameAnimation(true);
    }
}
