namespace com.corvanta.timerFamily;

/// <summary>Turns the server's counter into the phases of a round. It never measures time itself.</summary>
public abstract class TimerBase(string timerEventBroadcast) : Component
{
    // A player who first meets the close this near the end of the round, having seen no opening, is asked to wait instead.
    private const int LateJoinCounter = 13;

    // A counter comes once a second. After longer than this without one the round may have moved on unheard.
    private const double StallAfter = 1.5;

    // Counters that come closer together than this were held up on the way, so even the newest of them may be stale. Held-up
    // counters are let go together, or a few tenths of a second apart.
    private const double OnPace = 0.75;

    // What the clock shows while it waits for the counters.
    private const string Waiting = "…";

    private bool startTime = true;
    private bool stopTime = true;
    private bool flag = true;
    private bool firstTime = true;
    private bool checkTimer;
    private bool isListening;
    private bool isOpen;
    private int lastCounter;
    private string? roundId;
    private double? lastHeardAt;
    private bool isCloseDue;
    private bool isHereBeforeDraws;
    private bool isDrawDue;

    public required RoundEvents events { get; init; }

    public required Label timerText { get; init; }

    /// <summary>The seconds shown: the counter less the time that belongs to the result.</summary>
    public int CurrentTime { get; private set; }

    /// <summary>
    /// Whether the round is heard as it happens. Once it is not, the board stays locked until the counters come at their pace
    /// again, and a close in between was not heard.
    /// </summary>
    public bool IsLive { get; private set; } = true;

    /// <summary>Whether the tick that opens or closes betting can also be the last chance.</summary>
    protected virtual bool CallsOnTransition => false;

    private static int StopBet => Setting.gameSetting.UNITY_STOP_BET;

    // The counter at which the result falls due: what is left of the round belongs to it.
    private static int DrawnAt => Setting.gameSetting.UNITY_WAIT_TIME;

    public void StartTimer()
    {
        startTime = stopTime = true;
        if (!isListening)
            MySocket.MyOn(timerEventBroadcast, Hear);
        isListening = true;
    }

    /// <summary>Freezes the clock for the rest of the visit; the app's popups take over.</summary>
    public void InternetDisableListener() => flag = false;

    /// <param name="game">The round's id, when the counter came with one.</param>
    public void TikTok(int timer, string? game = null)
    {
        if (!flag || IsDestroyed)
            return;
        var gap = Clock.Now - lastHeardAt;
        (lastHeardAt, isCloseDue) = (Clock.Now, false);
        events.counterAction.Raise(timer);
        if (IsLive && gap > StallAfter && isOpen)
            Lock();
        CurrentTime = TimeShownAt(timer);
        if (IsLive)
            ShowTime();

        var isExpected = checkTimer || StartsRound(timer);
        var isInTurn = isExpected && !isOpen && CurrentTime > StopBet;
        var isMissed = !isInTurn && IsAnotherRound(timer, game);
        if (isExpected || isMissed)
            (startTime, stopTime, checkTimer) = (true, true, false);
        if (isMissed)
        {
            isDrawDue = false;
            events.roundMissedAction.Raise();
        }

        // A closing counter may name the next round already; the round ends only when that one opens or proves missed.
        var opens = startTime && CurrentTime > StopBet;
        var closes = stopTime && CurrentTime <= StopBet;
        if (opens || isMissed || roundId == null)
            roundId = game;

        // Told before a close on the same counter, so that a balance read that the close asks for is known to follow the draw.
        if (!isDrawDue && !opens && timer < DrawnAt)
        {
            isDrawDue = true;
            events.drawDueAction.Raise();
        }

        if (opens)
            Open();
        else if (closes)
            Close(timer);
        if (CallsOnTransition || !(opens || closes))
            Call();

        checkTimer = EndsRound(timer);
        (lastCounter, isHereBeforeDraws) = (timer, isHereBeforeDraws || timer >= DrawnAt);
        if (!IsLive && MySocket.socketConnected() && gap is null or (>= OnPace and <= StallAfter))
            Unlock();
    }

    protected override void OnEnable()
    {
        Listen(Loader.sceneIsLoaded, StartTimer);
        Listen(Request.internetErrorAction, InternetDisableListener);
        Listen(Request.logoutAction, OnLogout);
    }

    protected override void OnDisable()
    {
        MySocket.MyOFF(timerEventBroadcast);
        isListening = false;
    }

    protected override void OnFrame()
    {
        var silence = Clock.Now - lastHeardAt;
        if (IsLive && (!MySocket.socketConnected() || (isOpen && silence > StallAfter)))
            Lock();

        // The closing counter comes a second after the one before it; from then on the server may have closed.
        if (IsLive && isOpen && !isCloseDue && silence >= CurrentTime - StopBet)
        {
            isCloseDue = true;
            events.closeDueAction.Raise();
        }
    }

    protected virtual void OnLogout() => InternetDisableListener();

    /// <summary>Whether the tick after this counter belongs to the next round.</summary>
    protected virtual bool EndsRound(int counter) => counter <= 1;

    /// <summary>Whether this counter is itself the first of a round.</summary>
    protected virtual bool StartsRound(int counter) => false;

    protected virtual void ShowTime() => timerText.Text = CurrentTime.ToString();

    protected virtual void AnnounceOpening()
    {
        events.timerStartAction.Raise();
        events.canBetAction.Raise(true);
        events.messageShowAction.Raise(true);
    }

    protected virtual void AnnounceClosing(int counter)
    {
        if (counter > LateJoinCounter || !firstTime)
        {
            events.messageShowAction.Raise(false);
            return;
        }

        firstTime = false;
        events.waitForGameAction.Raise(counter);
    }

    protected virtual void Call()
    {
        if (CurrentTime == Setting.lastChance)
            events.lastChanceBetAction.Raise();
        else if (CurrentTime == 0)
            events.timerStopAction.Raise();
    }

    private static int TimeShownAt(int counter) =>
        (int)Math.Clamp((long)counter - Setting.gameSetting.UNITY_WAIT_TIME, 0, int.MaxValue);

    private void Hear(Json tick)
    {
        var game = tick[Parameters.game].AsText;
        events.currentgameIdAction.Raise(game);
        TikTok(tick[Parameters.counter].AsInt, game);
    }

    // After a reconnect the counters that end a round may never have come. A new id alone proves nothing once betting is
    // over, since the server may name the next round early; with a risen counter it does, and so it does while the board is
    // open, unless it comes with the very next second and that second is the close.
    protected virtual bool IsAnotherRound(int counter, string? game) => game != null && roundId != null && game != roundId
        && (counter > lastCounter || (isOpen && (CurrentTime > StopBet || counter < lastCounter - 1)));

    private void Open()
    {
        // Somebody who has seen betting open is no late-comer, however late a cut brings back the close.
        (startTime, isOpen, isDrawDue, firstTime) = (false, true, false, false);
        AnnounceOpening();
    }

    // Locking takes nothing off and sends nothing: the board simply waits.
    private void Lock()
    {
        IsLive = false;
        timerText.Text = Waiting;
        events.liveAction.Raise(false);
    }

    private void Unlock()
    {
        IsLive = true;
        ShowTime();
        events.liveAction.Raise(true);

        // A draw may come a moment after its counter, so whether it was heard is for the results to say.
        if (isHereBeforeDraws && !isOpen && lastCounter < DrawnAt)
            events.drawUnheardAction.Raise();
    }

    private void Close(int counter)
    {
        // The closing table goes at the closing counter, heard as it came, or not at all.
        if (isOpen && (!IsLive || CurrentTime != StopBet))
            events.closeUnheardAction.Raise();
        (stopTime, isOpen) = (false, false);
        events.canBetAction.Raise(false);
        AnnounceClosing(counter);
    }
}
