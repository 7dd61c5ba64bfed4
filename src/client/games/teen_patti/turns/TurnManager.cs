/*
 * Turns the server's turn reports into a ring at the playing seat and, on the player's own turn,
 * into the raised action panel. OnTurn places the ring, offers or withdraws the actions, then
 * corrects the elapsed time, which Counter advances on each frame between reports. A result stops
 * the ring and blocks further reports until a reset for a new hand, a connecting player or a
 * returned connection. GamePlayButton.isTurnCompleted is shared: GamePlayButton sets it when an
 * action is accepted, and here it keeps the panel down.
 */
namespace com.corvanta.teenPatti;

/// <summary>Follows the server's turn clock with a ring on the seat, and offers the actions on the player's own turn.</summary>
public sealed class TurnManager : Singleton<TurnManager>
{
    private const float LastSecond = 9;
    private const float AllowedLead = 1.5f;

    private Routine? bar;
    private float startValue;
    private bool canLoop;
    private bool isResultDeclared;
    private bool isSideShowPopupShowing;

    public required Image barImage { get; init; }
    public float totalTimer { get; init; } = 10;

    public required BoolEventData youPanelEvent { get; init; }
    public required JsonEventData myTurnEvent { get; init; }
    public required EventData cardSeenAutoMaticallyEvent { get; init; }

    public required JsonEventData winEvent { get; init; }
    public required JsonEventData resetgameWhenPlayerConnected { get; init; }
    public required EventData newGameStartEvent { get; init; }
    public required BoolEventData sideShowPoputEvent { get; init; }
    public required EventData connectionBackEvent { get; init; }

    public byte PlayingSeat
    {
        get;
        // A seat without a player is still stored, but the ring stays where it was.
        set
        {
            field = value;
            if (PlayerManager.GetPlayer(value) is { } player)
                barImage.CanvasPosition = player.BarPosition;
        }
    }

    /// <summary>
    /// Showing and hiding both mark the turn completed, so OfferActions raises no panel until that
    /// flag is cleared.
    /// </summary>
    public void SideShowVisiblity(bool shown) => (GamePlayButton.isTurnCompleted, isSideShowPopupShowing) = (true, shown);

    public IEnumerable<Wait> Counter()
    {
        while (canLoop)
        {
            startValue += (float)Clock.Delta;
            barImage.FillAmount = startValue / totalTimer;
            yield return Wait.Frame;
        }
    }

    protected override void OnEnable()
    {
        Listen(winEvent.action, OnResult);
        Listen(resetgameWhenPlayerConnected.action, _ => ResetBar(isOver: false));
        Listen(newGameStartEvent.action, () => ResetBar(isOver: false));
        Listen(sideShowPoputEvent.action, SideShowVisiblity);

        // A result or a new hand may have passed unheard; the next report places the ring again.
        Listen(connectionBackEvent.action, () => ResetBar(isOver: false));
    }

    protected override void OnStart()
    {
        MySocket.MyOn(TableEvents.Turn, OnTurn);
        MySocket.MyOn(TableEvents.TurnEnd, OnTurnEnd);
    }

    private void OnResult(Json result)
    {
        ResetBar(isOver: true);
        GamePlayButton.isTurnCompleted = true;
    }

    /// <summary>
    /// Leaves startValue at totalTimer rather than 0, so that the next report looks far behind it
    /// and is adopted: at 10, a report of 2 seconds elapsed is 8 behind.
    /// </summary>
    private void ResetBar(bool isOver)
    {
        bar?.Stop();
        (bar, barImage.FillAmount, startValue) = (null, 0, totalTimer);
        (isResultDeclared, canLoop) = (isOver, !isOver);
    }

    private void OnTurn(Json turn)
    {
        var newSeat = turn[Parameters.seats].AsByte;
        if (isResultDeclared || PlayerManager.Named(newSeat) == null)
            return;

        PlayingSeat = newSeat;
        // On another seat's turn an open panel is only told to close; the completed flag is
        // cleared by a report that finds it already closed.
        if (PlayerManager.IsOwnSeat(newSeat))
            OfferActions(turn);
        else if (YouPanel.Instance!.CheckPanelOpen())
            youPanelEvent.action.Raise(false);
        else
            GamePlayButton.isTurnCompleted = false;

        // Judged once the own turn has been offered, which shows a seat that was unsure still in the hand.
        var isLastBlindRound = turn[Parameters.roundCount].AsIntOrNull == TableManager.Instance!.MaxBlind;
        if (isLastBlindRound && !PlayerManager.Instance!.currentPlayer.IsCardSeen)
            cardSeenAutoMaticallyEvent.InvokeAction();

        // The counter holds the seconds left, so 7 of 10 means 3 elapsed. A ring at 4.6 leads by
        // 1.6 and is set back to 3, while one at 4.2 runs on undisturbed. A ring that lags is
        // moved forward only once 9 seconds have elapsed.
        var elapsed = totalTimer - turn[Parameters.counter].AsFloat;
        if (elapsed >= LastSecond || startValue - elapsed >= AllowedLead)
            startValue = elapsed;
        // Later reports reuse the running routine; a second one would advance the ring at double
        // speed.
        if (bar == null && canLoop)
            bar = StartRoutine(Counter());
    }

    private void OfferActions(Json turn)
    {
        myTurnEvent.action.Raise(turn);
        Vibrate.VibrateDevice();
        GamePlayButton.IsActionAwaited = false;
        // A repeated report of the same turn ends here while the panel is up, so the turn sound is
        // not played again.
        if (YouPanel.Instance!.CheckPanelOpen() || GamePlayButton.isTurnCompleted)
            return;

        SoundManager.Instance!.PlayMyTurnSound();
        if (!isSideShowPopupShowing)
            youPanelEvent.action.Raise(true);
    }

    private void OnTurnEnd(Json turn)
    {
        Logger.ShowMessage($"remove turn {turn}");
        if (PlayerManager.IsOwnSeat(turn[Parameters.seats].AsByte))
            youPanelEvent.action.Raise(false);
    }
}
