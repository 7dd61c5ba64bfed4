/*
 * Places and plays the "vs" animation for side shows and final results, and frames the winner's
 * seat. A side show shrinks the animation and moves it between the two players; a result brings it
 * back to the middle, which is recorded at start before anything moves it. The frame stays until a
 * new game starts or a player connects or disconnects.
 */
namespace com.corvanta.teenPatti;

/// <summary>The "vs" of a contest, and the frame round its winner.</summary>
public sealed class PopupManager : Component
{
    private const float SideShowScale = 0.6f;

    /// <summary>
    /// Must be set before PlayWinFrameAnimation, which reads it to find the seat to frame.
    /// </summary>
    private byte winnerSeat;
    private Vector2 middle;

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
        // Without a player at the winning seat the frame is hidden even when asked for, as it
        // would have no place to stand.
        winFrameAnimation.Active = shown && winner != null;
    }

    public void DisableWinFrameAnimation() => winFrameAnimation.Active = false;

    protected override void OnEnable()
    {
        Listen(winEvent.action, OnResult);
        Listen(sideShowEvent.action, OnSideShow);
        Listen(newGameStartEvent.action, DisableWinFrameAnimation);
        Listen(playerConnectEvent.action, _ => DisableWinFrameAnimation());
        Listen(playerDisconnectEvent.action, _ => DisableWinFrameAnimation());
    }

    protected override void OnStart() => middle = vsAnimation.Node.CanvasPosition;

    // Between the two players, so that the pot stays in view while the hand goes on.
    private void OnSideShow(Json result)
    {
        // If either seat has no player, the animation still plays, at the place and scale it had
        // last.
        if (PlayerManager.GetPlayer(result[Parameters.asked_seat].AsByte) is { } asked
            && PlayerManager.GetPlayer(result[Parameters.askedby_seat].AsByte) is { } asking)
            Place((asked.BarPosition + asking.BarPosition) / 2, SideShowScale);
        PlayVsAnimation();
    }

    private void Place(Vector2 position, float scale) =>
        (vsAnimation.Node.CanvasPosition, vsAnimation.Node.Scale) = (position, new Vector2(scale));

    private void OnResult(Json result)
    {
        // A result marked automatic with 1 gets neither the "vs" nor the frame.
        if (result[Parameters.automatic].AsInt == 1)
            return;

        // Undoes the place and the smaller scale that a side show in the same hand may have left.
        Place(middle, 1);
        PlayVsAnimation();
        winnerSeat = result.WinnerSeat();
        PlayWinFrameAnimation(true);
    }
}
