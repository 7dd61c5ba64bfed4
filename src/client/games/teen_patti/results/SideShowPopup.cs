namespace com.corvanta.teenPatti;

/// <summary>A side show: the question to the player who is asked, and what the whole table sees of the answer.</summary>
public sealed class SideShowPopup : Component
{
    private const string Lose = "Lose";
    private const string Remaining = "Remaining Time";
    private const int LightningMilliseconds = 2000;
    private const float BubbleTime = 2;

    private byte askSeat;
    private byte askBySeat;

    // Back from a cut while the question to the player is still on show: the server's clock may have answered it meanwhile.
    private bool isAnswerUnsure;

    public required Node sideShowPopup { get; init; }
    public required Button acceptBtn { get; init; }
    public required Button rejectBtn { get; init; }
    public required Image player1_Img { get; init; }
    public required Label player1_text { get; init; }
    public required Image player2_Img { get; init; }
    public required Label player2_text { get; init; }
    public required Label timerText { get; init; }
    public required Label requestPlayerText { get; init; }
    public required Sprite unknownSprite { get; init; }
    public required Node acceptChatPopup { get; init; }
    public required Node rejectChatPopup { get; init; }
    public required ElectricityEffect effect { get; init; }

    public required JsonEventData sideShowAskEvent { get; init; }
    public required JsonEventData sideShowResultEvent { get; init; }
    public required EventData sideShowResponseEvent { get; init; }
    public required BoolEventData sideShowPoputEvent { get; init; }
    public required BoolEventData youPanelEvent { get; init; }
    public required EventData losePlayerEvent { get; init; }
    public required EventData unheardEndEvent { get; init; }
    public required JsonEventData myturnEvent { get; init; }
    public required EventData connectionBackEvent { get; init; }

    public void OnClickAcceptBtn() => Answer(1);

    public void OnClickRejectButton() => Answer(0);

    public void ShowPopup(bool shown)
    {
        sideShowPopup.CancelTweens();
        sideShowPoputEvent.action.Raise(shown);
        sideShowPopup.Active = shown;
    }

    /// <summary>A question that has lapsed must go: while it is shown, the player is offered no actions.</summary>
    public void Withdraw()
    {
        if (sideShowPopup.Active)
            ShowPopup(false);
        sideShowResponseEvent.InvokeAction();
    }

    /// <summary>The hand is over, and every side show in it.</summary>
    public void Forget()
    {
        Withdraw();
        (askSeat, askBySeat) = (0, 0);
    }

    public void SetData(Json request)
    {
        var asking = PlayerManager.GetPlayer(request[Parameters.askedby_seat].AsByte);
        var asked = PlayerManager.GetPlayer(request[Parameters.asked_seat].AsByte);
        (player1_text.Text, player1_Img.Sprite) = (asking?.PlayerName, asking?.GetPlayerImage());
        (player2_text.Text, player2_Img.Sprite) = (asked?.PlayerName, asked?.GetPlayerImage());
        requestPlayerText.Text = player1_text.Text + "is requested for Show";
        timerText.Text = Remaining;
    }

    public void ResetData()
    {
        player1_Img.Sprite = player2_Img.Sprite = unknownSprite;
        player1_text.Text = player2_text.Text = timerText.Text = requestPlayerText.Text = "";
    }

    protected override void OnEnable()
    {
        Listen(myturnEvent.action, CountDown);
        Listen(connectionBackEvent.action, OnConnectionBack);
    }

    // While the connection is down an answer would go nowhere, and the server would take the silence for one. The popup
    // covers the table's own notice, so it says why; the next report of the turn brings the countdown back.
    protected override void OnFrame()
    {
        var isLinked = MySocket.socketConnected();
        if (acceptBtn.Interactable == isLinked)
            return;

        acceptBtn.Interactable = rejectBtn.Interactable = isLinked;
        if (!isLinked && sideShowPopup.Active)
            timerText.Text = TableLink.ReconnectingText;
    }

    protected override void OnStart()
    {
        acceptBtn.Clicked += OnClickAcceptBtn;
        rejectBtn.Clicked += OnClickRejectButton;
        MySocket.MyOn(TableEvents.SideShowAsked, OnAsked);
        MySocket.MyOn(TableEvents.SideShowResult, OnResult);
        MySocket.MyOn(TableEvents.SideShowPacked, _ => Conclude());

        // The asked player holds the turn while the question is open: another's turn means it is over, though its end may
        // have been lost with the connection.
        MySocket.MyOn(TableEvents.Turn, turn =>
        {
            if (!sideShowPopup.Active || PlayerManager.IsOwnSeat(turn[Parameters.seats].AsByte))
                return;
            if (isAnswerUnsure)
                ConcludeUnheard();
            else
                Conclude();
        });
    }

    private static void Speak(Node bubble, Player speaker)
    {
        bubble.CancelTweens();
        (bubble.CanvasPosition, bubble.Active) = (speaker.BarPosition + new Vector2(0, Node.WorldUnit), true);
        bubble.After(BubbleTime, () => bubble.Active = false);
    }

    private void OnAsked(Json request)
    {
        GamePlayButtonSound.Instance!.PlaySideShowSound();
        ResetData();
        (askSeat, askBySeat) = (request[Parameters.asked_seat].AsByte, request[Parameters.askedby_seat].AsByte);
        if (PlayerManager.Named(askBySeat) is not { } asking)
            return;

        asking.PlaySideShow();
        sideShowAskEvent.action.Raise(request);
        if (!PlayerManager.IsOwnSeat(askSeat))
            return;

        GamePlayButton.isTurnCompleted = true;
        youPanelEvent.action.Raise(false);
        SetData(request);
        ShowPopup(true);
    }

    private void CountDown(Json turn)
    {
        if (!sideShowPopup.Active)
            return;

        timerText.Text = $"{Remaining} {turn[Parameters.counter].AsText}";
        if (turn[Parameters.counter].AsByte < 2)
            sideShowPopup.After(1, Withdraw);
    }

    private void Answer(int status)
    {
        var data = new Json { [Parameters.status] = status, [Parameters.otherplayerseat] = (int)askBySeat };
        MySocket.MyEmit(TableEvents.AnswerSideShow, data.ToString(), Logger.ShowMessage);
        ShowPopup(false);
    }

    private void Conclude()
    {
        Withdraw();

        // Answering was no bet, and the very next turn is the player's own if those in between have left.
        if (PlayerManager.IsOwnSeat(askSeat))
            GamePlayButton.isTurnCompleted = false;
        (askSeat, askBySeat, isAnswerUnsure) = (0, 0, false);
    }

    // A side show still open when the connection went may have ended meanwhile, and its loser with it. Nothing tells the
    // client who lost: the server shows who is still in the hand by whose turns it reports. A question to the player that
    // is still on show goes with the next turn of another, or with its answer if the question is still open.
    private void OnConnectionBack()
    {
        if (askSeat == 0)
            return;
        if (sideShowPopup.Active)
            isAnswerUnsure = true;
        else
            ConcludeUnheard();
    }

    private void ConcludeUnheard()
    {
        var isOwn = PlayerManager.IsOwnSeat(askSeat) || PlayerManager.IsOwnSeat(askBySeat);
        Conclude();
        if (isOwn)
            unheardEndEvent.InvokeAction();
    }

    private void OnResult(Json result)
    {
        Conclude();
        var (seat, isAccepted) = (result[Parameters.asked_seat].AsByte, result[Parameters.sideshow].AsInt == 1);
        if (PlayerManager.Named(seat) is not { } asked)
            return;

        if (!PlayerManager.IsOwnSeat(seat))
            Speak(isAccepted ? acceptChatPopup : rejectChatPopup, asked);
        if (!isAccepted)
            return;

        sideShowResultEvent.action.Raise(result);
        if (PlayerManager.Named(result[Parameters.askedby_seat].AsByte) is { } asking)
            effect.ShowEffect(asked.BarPosition, asking.BarPosition, LightningMilliseconds);
        MarkLoser(result[Parameters.packedSeat].AsByte);
    }

    private void MarkLoser(byte seat)
    {
        if (PlayerManager.Named(seat) is not { } loser)
            return;

        loser.IsPlaying = false;
        loser.SetPlayerStatusText(Lose);
        if (!PlayerManager.IsOwnSeat(seat))
            return;

        losePlayerEvent.InvokeAction();
        loser.cardHolder.SetCardStatus(Lose);
    }
}
