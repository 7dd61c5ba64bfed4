/// <summary>Lists the player's sets, and fetches the tickets of the one picked.</summary>
public sealed class TicketManager : Component
{
    private readonly List<SetNumber> toggles = [];
    private int latestPick;
    private int? shownSet;
    private bool relighting;

    public required Template<SetNumber> setObj { get; init; }
    public required Node setParentTransform { get; init; }

    /// <summary>The strip of set toggles, shown when the player has sets.</summary>
    public required Node setRow { get; init; }
    public required MyTicketSet ticketSet { get; init; }
    public required Node noSetObj { get; init; }

    /// <summary>Invites the player to pick a set, until one is on show.</summary>
    public required Node pickSetObj { get; init; }
    public required SimpleJsonData myTicketData { get; init; }
    public required Node blocker { get; init; }
    public required ToggleGroup toggleGroup { get; init; }
    public required StringEventData messageEvent { get; init; }

    public void CreateSet()
    {
        var sets = myTicketData.Data;
        (noSetObj.Active, pickSetObj.Active, setRow.Active) = (sets.Count == 0, sets.Count > 0, sets.Count > 0);
        foreach (var id in sets)
        {
            var set = setObj.Copy(setParentTransform);
            set.Intiliaze(id.AsInt);
            set.toggle.Group = toggleGroup;
            set.Node.Active = true;
            toggles.Add(set);
        }
    }

    public async Task TicketSetButtonClickListener(int id)
    {
        if (relighting)
            return;
        var pick = ++latestPick;
        blocker.Active = true;
        var data = new Json { [Parameters.gameid] = GameManager.gameSchema.gamehistory, [Parameters.askSet] = id };
        var reply = await this.Ask(SocketEmitEvents.tambolaTicketsBySet, data, messageEvent, late => ShowLate(pick, id, late));

        // The set that goes off is asked for too, and its reply may be the later one.
        if (pick != latestPick)
            return;
        blocker.Active = false;
        if (reply != null)
            ShowSet(id, reply[Parameters.allTickets]);
        else
            RelightShownSet();
    }

    protected override void OnEnable()
    {
        Listen(SetNumber.setIDClickAction, id => TicketSetButtonClickListener(id).Forget());

        // The sets may come after the scene has opened without them.
        Listen(myTicketData.changed, () =>
        {
            if (toggles.Count == 0)
                CreateSet();
        });
    }

    protected override void OnStart() => CreateSet();

    private void ShowSet(int id, Json tickets)
    {
        for (var i = 0; i < Math.Min(tickets.Count, ticketSet.ticketArray.Length); i++)
        {
            var (view, ticket) = (ticketSet.GetTicket(i), tickets[i]);
            view.SetData((ushort)ticket[Parameters.ticketid].AsInt, ticket[Parameters.numbers], ticket[Parameters.crossed]);
            view.Node.Active = true;
        }

        ticketSet.SetSetText($"{id}");
        (ticketSet.Node.Active, pickSetObj.Active, shownSet) = (true, false, id);
        RevealShownSet();
    }

    // Tickets that come after the wait are shown if no set was picked since, and their toggle is lit again.
    private void ShowLate(int pick, int id, Json reply)
    {
        if (pick != latestPick)
            return;
        ShowSet(id, reply[Parameters.allTickets]);
        RelightShownSet();
    }

    // A set whose tickets did not come stays unlit, so the lit toggle is always the set on show, if any.
    private void RelightShownSet()
    {
        relighting = true;
        foreach (var set in toggles)
            set.toggle.IsOn = set.setId == shownSet;
        relighting = false;
        RevealShownSet();
    }

    private void RevealShownSet()
    {
        if (setParentTransform.Parent is ScrollView strip && toggles.Find(set => set.setId == shownSet) is { } shown)
            strip.Reveal(shown.Node);
    }
}
