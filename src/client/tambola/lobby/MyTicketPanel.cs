/// <summary>The sets the player has bought for a game, a page at a time.</summary>
public sealed class MyTicketPanel : Component
{
    private const int maxSetPerApi = 5;

    private readonly List<TicketSet> setTicketList = [];
    private string gameId = "";
    private int page;
    private int asked;

    public required Label totalBookTicketText { get; init; }
    public required PlaneTweener2 TicketPanel { get; init; }
    public required Template<TicketSet> ticketSetObj { get; init; }
    public required Node noTicketObj { get; init; }
    public required Node loadingScreen { get; init; }
    public required Node parentTransfrom { get; init; }
    public required Button loadMoreButton { get; init; }
    public required StringEventData messageEvent { get; init; }

    public async Task OnClickMyTicketPanelAsync(string id)
    {
        (gameId, page) = (id, 0);
        if (await AskForPage(0, Open) is { } reply)
            Open(reply);
    }

    public async Task OnClickLoadMoreTicketButton()
    {
        loadingScreen.Active = true;
        var reply = await AskForPage(page + 1, SetLoadMoreTicket);
        loadingScreen.Active = false;
        if (reply != null)
            SetLoadMoreTicket(reply);
    }

    protected override void OnEnable() => Listen(GameListItem.myticketclickEvent, id => OnClickMyTicketPanelAsync(id).Forget());

    protected override void OnStart() => loadMoreButton.Clicked += () => OnClickLoadMoreTicketButton().Forget();

    protected override void OnBackground(bool inBackground)
    {
        if (!inBackground)
            TicketPanel.ClosePanel();
    }

    /// <summary>
    /// The page, if it came in time; null as well when the player has asked about another game since. One that comes later
    /// goes to <paramref name="show"/>, unless the player has asked for anything since.
    /// </summary>
    private async Task<Json?> AskForPage(int wanted, Action<Json> show)
    {
        var (ask, game) = (++asked, gameId);
        var request = new Json { [Parameters.userid] = User.id, [Parameters.gameid] = game, [Parameters.page] = wanted };
        var reply = await this.AskFor(SocketEmitEvents.GetBoughtTicketByUserId, request, messageEvent, late =>
        {
            if (ask == asked)
                show(late);
        });
        return game == gameId ? reply : null;
    }

    private void Open(Json reply)
    {
        // The rows stay as they were after a failure, so a further page would be added to another game's.
        if (reply.ReportsFailure(messageEvent))
            loadMoreButton.Interactable = false;
        else
            SetUserTicketsData(reply);
        TicketPanel.OpenPanel();
    }

    private void SetUserTicketsData(Json reply)
    {
        var sets = reply[Parameters.allTickets];
        totalBookTicketText.Text = $"Total Tickets: {reply[Parameters.sets].Count}";
        noTicketObj.Active = sets.Count == 0;
        setTicketList.ForEach(row => row.HideAllTickets());
        AddSets(sets, _ => sets[0][Parameters.set].Count);
    }

    private void SetLoadMoreTicket(Json reply)
    {
        if (reply.HasStatus(Status.statusFailed))
        {
            Logger.ShowError(reply[Parameters.message]);
            return;
        }

        page++;
        AddSets(reply[Parameters.allTickets], entry => entry[Parameters.set].Count);
    }

    private void AddSets(Json sets, Func<Json, int> ticketsOf)
    {
        loadMoreButton.Interactable = sets.Count >= maxSetPerApi;
        foreach (var entry in sets)
        {
            var row = setTicketList.Find(made => !made.Node.Active);
            if (row == null)
                setTicketList.Add(row = ticketSetObj.Copy(parentTransfrom));
            row.SetSetText(entry[Parameters.id].AsText);
            row.ShowTickets(entry[Parameters.set], ticketsOf(entry));
        }
    }
}
