/// <summary>Decides where a card's join button leads, and fetches what that scene needs.</summary>
public sealed class GameClick : Component
{
    public required SimpleJsonData ticketData { get; init; }
    public required SimpleJsonData myTicketData { get; init; }
    public required PlaneTweener ticketSoldPanel { get; init; }
    public required PlaneTweener lowBalanceTweener { get; init; }
    public required StringEventData messageEvent { get; init; }
    public required LoadingCover loading { get; init; }

    public async Task TicketJoinListener(GameListItem card)
    {
        // Set before anything else because the scenes opened from here read the chosen game from
        // GameManager.gameSchema. It stays set even when only a panel opens.
        var game = GameManager.gameSchema = card.gameScheme;
        var request = new Json
        {
            [Parameters.gameid] = GameManager.CurrentGame,
            [Parameters.userid] = User.id,
            [Parameters.page] = 0,
        };
        // The order of the checks decides what the player sees. A game past NotStarted is entered
        // without looking at balance or stock. Otherwise the balance comes first: 40 coins against
        // a price of 50 opens the low balance panel even if the tickets are sold out, while
        // exactly 50 passes.
        if (game.gameState != GameState.NotStarted)
            await Enter(SceneIndex.TambolaGameScene, GetAllMyTickets(request));
        else if (User.coin < game.price)
            lowBalanceTweener.OpenPanel();
        else if (card.CheckTicketAvaible)
            await Enter(SceneIndex.TambolaTicketBuy, GetFirstPage(request));
        else
            ticketSoldPanel.OpenPanel();
    }

    public Task GetAllMyTickets(Json request) =>
        Fetch(SocketEmitEvents.GetBoughtTicketByUserId, request, myTicketData, SetUserTicketsData);

    public void SetTicketDataOnPage(Json reply) => ticketData.Data = reply[Parameters.allTickets];

    public void SetUserTicketsData(Json reply) => myTicketData.Data = reply[Parameters.sets];

    protected override void OnEnable() =>
        Listen(GameListManager.updateAndJoinBtnClick, card => TicketJoinListener(card).Forget());

    protected override void OnStart()
    {
        // Enter opens the scene even after a failed query, so the carriers are reset here, before
        // a join can leave an earlier game's tickets in them.
        ticketData.ResetData();
        myTicketData.ResetData();
    }

    private Task GetFirstPage(Json request) =>
        Fetch(SocketEmitEvents.tambolaGetAllTicketsPerPage, request, ticketData, SetTicketDataOnPage);

    // The wait ends, the reply does not: one that comes after the next scene has opened is carried to it then.
    private async Task Fetch(string query, Json request, SimpleJsonData carrier, Action<Json> store)
    {
        // Only a reply with the success status reaches the carrier; another status shows its
        // message and leaves the carrier untouched.
        var taken = carrier.Take(TambolaQuery.Reply(query, request), reply =>
        {
            if (reply.HasStatus(Status.statusSuccess))
                store(reply);
            else
                reply.ReportMessage(messageEvent);
        });
        // Reached with false when the wait ran out, which is reported only while this component
        // still exists.
        if (!await loading.While(MySocket.EndsInTime(this, taken)) && !IsDestroyed)
            messageEvent.action.Raise(MySocket.NoAnswerMessage);
    }

    /// <summary>The scene opens even when the query fails, with the carrier as it was.</summary>
    private async Task Enter(int scene, Task query)
    {
        await query;
        // The player may have left the lobby during the wait, and must not then be pulled into the
        // game's scene.
        if (!IsDestroyed)
            Loader.Instance!.LoadScene(scene);
    }
}
