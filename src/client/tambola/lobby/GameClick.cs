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
        var game = GameManager.gameSchema = card.gameScheme;
        if (game.gameState != GameState.NotStarted)
            await Enter(SceneIndex.TambolaGameScene, SocketEmitEvents.GetBoughtTicketByUserId, SetUserTicketsData);
        else if (User.coin < game.price)
            lowBalanceTweener.OpenPanel();
        else if (card.CheckTicketAvaible)
            await Enter(SceneIndex.TambolaTicketBuy, SocketEmitEvents.tambolaGetAllTicketsPerPage, SetTicketDataOnPage);
        else
            ticketSoldPanel.OpenPanel();
    }

    public void SetTicketDataOnPage(Json reply) => ticketData.Data = reply[Parameters.allTickets];

    public void SetUserTicketsData(Json reply) => myTicketData.Data = reply[Parameters.sets];

    protected override void OnEnable() =>
        Listen(GameListManager.updateAndJoinBtnClick, card => TicketJoinListener(card).Forget());

    protected override void OnStart()
    {
        ticketData.ResetData();
        myTicketData.ResetData();
    }

    /// <summary>The scene opens even when the query fails, with the carrier as it was.</summary>
    private async Task Enter(int scene, string query, Action<Json> store)
    {
        var request = new Json
        {
            [Parameters.gameid] = GameManager.CurrentGame,
            [Parameters.userid] = User.id,
            [Parameters.page] = 0,
        };
        var reply = await loading.While(this.Ask(query, request));
        if (IsDestroyed)
            return;
        if (reply?.HasStatus(Status.statusSuccess) == true)
            store(reply);
        else
            reply?.ReportMessage(messageEvent);
        Loader.Instance!.LoadScene(scene);
    }
}
