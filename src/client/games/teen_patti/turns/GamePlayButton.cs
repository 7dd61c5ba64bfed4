namespace com.corvanta.teenPatti;

/// <summary>The player's actions. Each only asks: its effect comes back from the server as table events.</summary>
public sealed class GamePlayButton : Component
{
    /// <summary>This turn's action has been taken, so further reports of the turn offer no other.</summary>
    public static bool isTurnCompleted;

    private double chaalValue;
    private double raiseValue;
    private byte roundCount;

    // Counts the player's turns, so that a late answer is not taken for that of a later turn.
    private int turnNumber;

    // Back from a cut and no hand has been seen to start or end since: one may have been dealt unheard.
    private bool isDealUnsure;

    // A side show of the player's own ended unheard, and the seat may have lost it: nothing is asked for it until its turn.
    private bool isSeatUnsure;

    /// <summary>The player pressed Pack in this round, as opposed to being packed by the server.</summary>
    public static bool IsPacked { get; private set; }

    /// <summary>
    /// An action has gone out on this report of the turn. The next report offers the actions again unless its answer has
    /// completed the turn, so that an answer the server withheld or lost never costs the player the hand.
    /// </summary>
    public static bool IsActionAwaited { get; set; }

    public required Button chaalButton { get; init; }
    public required Button raiseButton { get; init; }
    public required Button packButton { get; init; }
    public required Button showButton { get; init; }
    public required Button sideShowButton { get; init; }
    public required Button seeButton { get; init; }
    public required Label chaalBtnText { get; init; }
    public required Label raiseBtnText { get; init; }
    public required Player currentPlayer { get; init; }

    public required BoolEventData panelEvent { get; init; }
    public required JsonEventData seeCardDataEvent { get; init; }

    public required EventData endCardEvent { get; init; }
    public required EventData resetGameEvent { get; init; }
    public required JsonEventData resetWhenCurrentPlayerConnected { get; init; }
    public required JsonEventData CurrentplayerTurnEvent { get; init; }
    public required JsonEventData winEvent { get; init; }
    public required EventData cardSeenRaiseEvent { get; init; }
    public required EventData packedUserEvent { get; init; }
    public required EventData losePlayerEvent { get; init; }
    public required EventData ownSideShowUnheardEvent { get; init; }
    public required EventData connectionBackEvent { get; init; }

    public void ClickSeeButton() => See().Forget();

    public void ClickChaalButton(bool show)
    {
        if (chaalValue > User.coin)
            SoundManager.Instance!.PlayBtnSound();
        Bet(chaalValue, rising: false, show);
    }

    public void ClickRaiseButton(bool show)
    {
        SoundManager.Instance!.PlayBtnSound();
        Bet(raiseValue.ToString(TeenPatti.float2Points), rising: true, show);
    }

    public void ClickShowButton() => ClickChaalButton(show: true);

    public void ClickSideShowButton() => ClickChaalButton(show: true);

    public void ClickPackButton()
    {
        if (IsActionAwaited)
            return;

        IsPacked = true;
        Act(TableEvents.Pack, null, () =>
        {
            SoundManager.Instance!.PlayPackSound();
            DisableSeeButton();
        });
    }

    public void AutomaticallyCallCardSee()
    {
        if (currentPlayer.IsCardSeen || !currentPlayer.IsPlaying || isSeatUnsure)
            return;

        currentPlayer.IsCardSeen = true;
        SetChaalText();
        SetRaiseText();
        ClickSeeButton();
    }

    public void ActiveSeeButton()
    {
        if (currentPlayer.IsPlaying)
            seeButton.Active = true;
    }

    public void DisableSeeButton() => seeButton.Active = false;

    public void SetChaalText() => chaalBtnText.Text = Offer(chaalValue);

    public void SetRaiseText() => raiseBtnText.Text = Offer(raiseValue);

    public void UpdateChaalValue(double value)
    {
        chaalValue = value;
        SetChaalText();
    }

    public void UpdateRisingChaalValue(double value)
    {
        raiseValue = value;
        SetRaiseText();
    }

    public void SetTurnCompleted() => isTurnCompleted = true;

    protected override void OnEnable()
    {
        Listen(endCardEvent.action, ActiveSeeButton);
        Listen(resetGameEvent.action, StartRound);
        Listen(resetWhenCurrentPlayerConnected.action, EndRound);
        Listen(CurrentplayerTurnEvent.action, OnOwnTurn);
        Listen(winEvent.action, EndRound);
        Listen(cardSeenRaiseEvent.action, AutomaticallyCallCardSee);
        Listen(packedUserEvent.action, DisableSeeButton);
        Listen(losePlayerEvent.action, DisableSeeButton);
        Listen(ownSideShowUnheardEvent.action, () =>
        {
            isSeatUnsure = true;
            DisableSeeButton();
        });

        // The reports that would have freed the next turn may have been lost with the connection: the server, which knows
        // whose turn it is, decides again.
        Listen(connectionBackEvent.action, () => (isTurnCompleted, IsActionAwaited, isDealUnsure) = (false, false, true));
    }

    protected override void OnStart()
    {
        DisableSeeButton();
        seeButton.Clicked += ClickSeeButton;
        chaalButton.Clicked += () => ClickChaalButton(show: false);
        raiseButton.Clicked += () => ClickRaiseButton(show: false);
        showButton.Clicked += ClickShowButton;
        sideShowButton.Clicked += ClickSideShowButton;
        packButton.Clicked += ClickPackButton;
    }

    private string Offer(double amount) =>
        amount <= 0 ? "" : (currentPlayer.IsCardSeen ? "Chaal " : "Blind ") + amount.ToString(TeenPatti.float2Points);

    // A Pack is over with its hand, even when the result that ended it went unheard.
    private void StartRound()
    {
        DisableSeeButton();
        (IsPacked, isDealUnsure, isSeatUnsure) = (false, false, false);
    }

    private void EndRound(Json cause)
    {
        DisableSeeButton();
        IsPacked = IsActionAwaited = isDealUnsure = isSeatUnsure = false;
        turnNumber++;
    }

    private void OnOwnTurn(Json turn)
    {
        // Only a seat in the hand has a turn: one that seems out of it was dealt in while the connection was lost. That
        // hand begins for the table now, and the Pack of an earlier one is over.
        if (isDealUnsure && !currentPlayer.IsPlaying)
        {
            resetGameEvent.InvokeAction();
            PlayerManager.Instance!.RejoinUnheardHand();
            ActiveSeeButton();
        }

        // The seat's turn shows it still in the hand.
        if (isSeatUnsure && !currentPlayer.IsCardSeen)
            ActiveSeeButton();
        isSeatUnsure = false;

        if (turn[Parameters.roundCount].AsByte != roundCount)
            (roundCount, turnNumber) = (turn[Parameters.roundCount].AsByte, turnNumber + 1);
        showButton.Interactable = sideShowButton.Interactable = roundCount >= TableManager.Instance!.MaxShow;
        showButton.Active = turn[Parameters.show].AsInt == 1;
        sideShowButton.Active = !showButton.Active;
        UpdateChaalValue(turn[Parameters.chaalValue].AsDouble);
        UpdateRisingChaalValue(turn[Parameters.risingValue].AsDouble);

        // A look whose answer never came may be asked for again.
        seeButton.Interactable = true;
    }

    private async Task See()
    {
        SoundManager.Instance!.PlayBtnSound();
        seeButton.Interactable = false;
        await MySocket.MyEmitAsync(TableEvents.See, null, reply =>
        {
            Logger.ShowMessage(reply);
            if (!reply.Succeeded())
                return;

            DisableSeeButton();
            currentPlayer.IsCardSeen = true;

            // Seen from the answer on, while the cards are still turning.
            currentPlayer.LabelAsSeenOrBlind();
            seeCardDataEvent.action.Raise(reply);
        });
        seeButton.Interactable = true;
    }

    private void Bet(Json amount, bool rising, bool show)
    {
        if (IsActionAwaited)
            return;

        var sendData = new Json { [Parameters.betValue] = amount, [Parameters.rising] = rising, [Parameters.show] = show };
        Logger.ShowMessage(sendData);
        Act(TableEvents.Chaal, sendData.ToString());
    }

    private void Act(string eventName, string? payload, Action? accepted = null)
    {
        panelEvent.action.Raise(false);
        IsActionAwaited = true;
        var turn = turnNumber;
        if (payload == null)
            MySocket.MyEmit(eventName, Acknowledged);
        else
            MySocket.MyEmit(eventName, payload, Acknowledged);

        void Acknowledged(Json reply)
        {
            Logger.ShowMessage(reply);
            if (IsDestroyed || turn != turnNumber || !reply.Succeeded())
                return;

            SetTurnCompleted();

            // A report that crossed the action on the wire may have offered the turn again.
            panelEvent.action.Raise(false);
            accepted?.Invoke();
        }
    }
}
