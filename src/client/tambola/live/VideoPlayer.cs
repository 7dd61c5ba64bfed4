/// <summary>The video area: a countdown, one check for the video, the video's page or a closing message.</summary>
public sealed class VideoPlayer : Component
{
    private const float MessageOffset = -300;
    private const float CheckDelay = 2;
    private const float RefreshPause = 5;

    // The server's latest figure, which replaces the local count at its next step; below zero when there is none.
    private int counter = -1;
    private int timer;
    private bool isCompleted;

    public required WebViewBand webView { get; init; }
    public required Label videoMessageText { get; init; }

    /// <summary>The rest of the scene, which moves down to make room. It hangs from the top of its parent.</summary>
    public required Node parentTransform { get; init; }
    public required Button refreshButton { get; init; }
    public required Node livePlayers { get; init; }
    public required SimpleJsonData myGameData { get; init; }
    public int topBarSize { get; init; } = 180;
    public int videoContainerSize { get; init; } = 600;

    private static bool HasVideo => !string.IsNullOrEmpty(GameManager.gameSchema.videoId);

    public void Intialize(GameState currentState)
    {
        if (currentState == GameState.Completed)
        {
            isCompleted = true;
            refreshButton.Active = livePlayers.Active = webView.Active = false;
            ShowMessage("video Stream Completed");
        }
        else if (!HasVideo || GameManager.gameSchema.counter > 0)
        {
            ShowMessage("Video Stream Checking");
            timer = GameManager.gameSchema.counter;
            CountDown().Forget();
        }
        else
        {
            (livePlayers.Active, refreshButton.Active, videoMessageText.Active) = (true, true, false);
            SetWebview();
            MoveContent(-(topBarSize + videoContainerSize));
        }
    }

    public void SetWebview()
    {
        webView.At(Anchor.Top, 0, -topBarSize).Sized(Stage.Size.X, videoContainerSize);
        webView.View.ClearCache();
        webView.View.Load($"{Network.baseUrl}api/tambolaGameHistory/gamevideo/{GameManager.CurrentGame}");
        webView.Active = true;
    }

    public Task HitVideoGetApi() => AskForVideo(afterCountdown: false);

    /// <summary>A reply after the limit is taken as if it had come in time: after the countdown, it can still bring the video.</summary>
    private async Task AskForVideo(bool afterCountdown)
    {
        var data = new Json { [Parameters.gameid] = GameManager.CurrentGame };
        if (await this.AskFor(SocketEmitEvents.tambolaGameVideoId, data, null, late => TakeLate(late, afterCountdown)) is { } reply)
            Take(reply);
    }

    private void Take(Json reply) =>
        (counter, GameManager.gameSchema.videoId) = (reply[Parameters.counter].AsInt, reply[Parameters.videoid].AsText ?? "");

    private void TakeLate(Json reply, bool afterCountdown)
    {
        Take(reply);
        if (afterCountdown && HasVideo && !isCompleted && !webView.Active)
            ShowVideo();
    }

    private void ShowVideo()
    {
        GameManager.gameSchema.counter = 0;
        Intialize(GameManager.gameSchema.gameState);
    }

    public async Task OnClickRefreshButton()
    {
        if (!HasVideo)
            return;
        refreshButton.Interactable = false;
        webView.View.Reload();
        await Delay(RefreshPause);
        refreshButton.Interactable = true;
    }

    public void GameCompletedListener() => Intialize(GameState.Completed);

    protected override void OnEnable()
    {
        Listen(GameCoinManager.gameIsCompleted, GameCompletedListener);
        Listen(myGameData.changed, FollowRecord);
    }

    protected override void OnStart()
    {
        refreshButton.Clicked += () => OnClickRefreshButton().Forget();
        Intialize(GameManager.gameSchema.gameState);
    }

    protected override void OnBackground(bool inBackground)
    {
        if (inBackground)
        {
            webView.View.Pause();
            return;
        }

        webView.View.Reload();
        if (!isCompleted && (!HasVideo || timer > 0))
            HitVideoGetApi().Forget();
    }

    // A record that comes after the scene has opened on an older one: the video area follows what it says. A game that is
    // over closes the video too; a video on show stays for a game that is not.
    private void FollowRecord()
    {
        var game = GameManager.gameSchema;
        if (isCompleted || (webView.Active && game.gameState != GameState.Completed))
            return;
        if (game.gameState == GameState.Completed)
            Intialize(GameState.Completed);
        else if (HasVideo && game.counter <= 0)
            ShowVideo();
        else
            counter = game.counter;
    }

    private async Task CountDown()
    {
        while (timer > 0 && !isCompleted && !webView.Active)
        {
            videoMessageText.Text = $"Video Stream Live in {TambolaTime.Countdown(timer)}";
            await Delay(1);
            (timer, counter) = (counter >= 0 ? counter : timer - 1, -1);
        }

        await Delay(CheckDelay);
        if (!HasVideo && !isCompleted)
            await AskForVideo(afterCountdown: true);
        if (IsDestroyed || isCompleted || webView.Active)
            return;
        if (HasVideo)
            ShowVideo();
        else
            (videoMessageText.Text, livePlayers.Active) = ("Video Stream Not available", false);
    }

    private void ShowMessage(string text)
    {
        (videoMessageText.Text, videoMessageText.Active) = (text, true);
        MoveContent(MessageOffset);
    }

    private void MoveContent(float offset) => parentTransform.Position = parentTransform.Size = new Vector2(0, offset);
}
