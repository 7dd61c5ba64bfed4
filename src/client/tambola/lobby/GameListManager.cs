using System.Globalization;

/// <summary>The top game, and the games of the chosen date or the bumper games, as cards.</summary>
public sealed class GameListManager : Component
{
    private const float ListTop = 180;
    private const float ListTopUnderTopGame = 640;

    /// <summary>The card's record is fresh, or as fresh as it could be made.</summary>
    public static readonly Signal<GameListItem> updateAndJoinBtnClick = new();

    private readonly List<GameListItem> gameList = [];

    // Shared by the date and bumper queries, so a bumper query also carries the last date asked for.
    private readonly Json data = new();
    private int listAsked;
    private int topAsked;

    // The date whose games the cards are, or the bumper list.
    private string? listOnShow;

    public required SimpleJsonData mygameData { get; init; }
    public required Template<GameListItem> ticketBuyItemObj { get; init; }
    public required Node parentTransform { get; init; }
    public required StringEventData messageEvent { get; init; }
    public required PlaneTweener gameRulePanel { get; init; }
    public required Button bumperButton { get; init; }
    public required Button resultButton { get; init; }
    public required GameListItem topGameListItem { get; init; }
    public required ScrollView gamelistParentTransform { get; init; }
    public required LoadingCover loading { get; init; }

    public static void SetData(out GameSchema gameScheme, Json data) => gameScheme = GameSchema.Of(data);

    public void DateButtonClickedListener(DateTime date)
    {
        var asked = date.ToString(CultureInfo.InvariantCulture);
        data[Parameters.date] = asked;
        data[Parameters.userid] = User.id;
        ShowList(late => loading.While(this.Ask(SocketEmitEvents.getTambolaGameByDate, data, messageEvent, late)), asked).Forget();
    }

    public void OnClickBumperButton()
    {
        data[Parameters.userid] = User.id;
        ShowList(late => this.Ask(SocketEmitEvents.tambolaDateBumperGames, data, messageEvent, late), GameBanner.bumperKey).Forget();
    }

    public void OnClickResultButton()
    {
        if (!gameList.Exists(card => card.Node.Active && card.gameScheme.gameState == GameState.Completed))
        {
            messageEvent.action.Raise("No Result");
            return;
        }

        foreach (var card in gameList.Where(card => card.gameScheme.gameState != GameState.Completed))
            card.Node.Active = false;
    }

    public void OpenGameRulePanel() => gameRulePanel.OpenPanel();

    public void UpdateGameList(Json reply)
    {
        // No card may stay from another date's list.
        var games = reply[Parameters.gamelist];
        HideCards();
        if (games.Count == 0)
        {
            messageEvent.action.Raise("No Game");
            return;
        }

        while (gameList.Count < games.Count)
            gameList.Add(ticketBuyItemObj.Copy(parentTransform));
        for (var i = 0; i < games.Count; i++)
        {
            Show(gameList[i], games[i]);
            if (topGameListItem.Node.Active && topGameListItem.gameScheme.gamehistory == gameList[i].gameScheme.gamehistory)
                Show(topGameListItem, games[i]);
        }
    }

    public void UpdateTopGame(Json reply)
    {
        var hasGame = !reply.HasStatus(Status.statusFailed) && reply[Parameters.gamelist].Count > 0;
        gamelistParentTransform.Fill(0, hasGame ? ListTopUnderTopGame : ListTop, 0, 0);
        if (hasGame)
            Show(topGameListItem, reply[Parameters.gamelist][0]);
        else
            topGameListItem.Node.Active = false;
    }

    public async Task UpdateSingleGameData(GameListItem card)
    {
        var game = card.gameScheme;
        GameManager.CurrentGame = game.gamehistory;
        if (game.gameState != GameState.NotStarted)
        {
            // Should the refresh fail, the game scene must not replay a game joined earlier. Should it come late, the
            // game scene takes it then.
            mygameData.ResetData();
            var reply = TambolaQuery.Reply(SocketEmitEvents.tambolaGameById, GameRecord.Request());
            var refresh = mygameData.Take(reply, answer => Refreshed(card, answer));
            var inTime = await loading.While(MySocket.EndsInTime(this, refresh));
            if (IsDestroyed)
                return;
            if (!inTime)
                messageEvent.action.Raise(MySocket.NoAnswerMessage);

            // A list that arrived meanwhile may have given the card another game.
            if (card.gameScheme.gamehistory != game.gamehistory)
                card.SetTicketValues(game);
        }

        updateAndJoinBtnClick.Raise(card);
    }

    protected override void OnEnable()
    {
        Listen(DateButton.dateFilterAction, DateButtonClickedListener);
        Listen(GameListItem.joinButtonClickAction, card => UpdateSingleGameData(card).Forget());
        Listen(GameListItem.infoButtonClickEvent, OpenGameRulePanel);
        Listen(DateManager.datesGone, ForgetList);
        Listen(DateManager.gamesStartSoon, () => FetchTopGame(covered: false).Forget());
    }

    protected override void OnStart()
    {
        bumperButton.Clicked += OnClickBumperButton;
        resultButton.Clicked += OnClickResultButton;
        FetchTopGame(covered: true).Forget();
        if (GameBanner.key == GameBanner.bumperKey)
            OnClickBumperButton();
    }

    protected override void OnDisable() => GameBanner.key = "";

    // A late record counts only while its game is still the one joined, and the game scene has not read it since.
    private void Refreshed(GameListItem card, Json reply)
    {
        if (reply.ReportsFailure(messageEvent) || GameRecord.Of(reply) is not { } record)
            return;
        GameRecord.Take(record, mygameData);
        if (!card.IsDestroyed)
            Show(card, record);
    }

    private static void Show(GameListItem card, Json record)
    {
        SetData(out var game, record);
        card.SetTicketValues(game);
        card.Node.Active = true;
    }

    private void HideCards() => gameList.ForEach(card => card.Node.Active = false);

    private void ForgetList()
    {
        (listAsked, listOnShow) = (listAsked + 1, null);
        HideCards();
    }

    // Only the list asked for last is shown, so that a slow reply cannot put one date's games under another. When it
    // does not come in time, another list's cards do not stay either; when it comes later, it is shown then.
    private async Task ShowList(Func<Action<Json>, Task<Json?>> ask, string list)
    {
        var asked = ++listAsked;
        var reply = await ask(Show);
        if (asked != listAsked)
            return;
        if (reply != null)
        {
            Show(reply);
        }
        else if (listOnShow != list)
        {
            listOnShow = null;
            HideCards();
        }

        void Show(Json games)
        {
            if (asked != listAsked)
                return;
            UpdateGameList(games);
            listOnShow = list;
        }
    }

    // A late top game is shown only if none was asked for since.
    private async Task FetchTopGame(bool covered)
    {
        var asked = ++topAsked;
        var query = this.AskFor(SocketEmitEvents.tambolaGetTopGame, new Json { [Parameters.userid] = User.id }, messageEvent,
            late =>
            {
                if (asked == topAsked)
                    UpdateTopGame(late);
            });
        if (await (covered ? loading.While(query) : query) is { } reply)
            UpdateTopGame(reply);
    }
}
