/// <summary>The buy page: six tickets at a time, grouped into their sets.</summary>
public sealed class TicketFrontPage : TicketPager
{
    public const string SetNotOnShow = "That set has not loaded yet. Please try again.";

    // A set confirmed from the chooser while its page was on its way.
    private string? confirmedMeanwhile;

    public required SimpleJsonData ticketData { get; init; }
    public required BookTicketSet[] bookTicketSets { get; init; }
    public required Button prevPageButton { get; init; }
    public required Button nextPageButton { get; init; }
    public required Node blocker { get; init; }
    public required StringEventData messagEvent { get; init; }
    public required Label gameIdField { get; init; }
    public required Label ticketPriceText { get; init; }
    public required PlaneTweener lowBalancePanel { get; init; }

    public void SetTicketData(Json sets)
    {
        // Views are cleared first because AddElement appends: otherwise a booking would also carry
        // the ticket ids of the page before. A last page with fewer sets than views leaves the
        // spare ones cleared.
        foreach (var view in bookTicketSets)
            view.HideAllTickets();
        var perSet = Math.Min(sets[0][Parameters.set].Count, GameManager.totalTicketInPage);
        // Pairs views with sets in order and stops at the shorter of the two.
        foreach (var (view, record) in bookTicketSets.Zip(sets))
        {
            var tickets = record[Parameters.set];
            for (var i = 0; i < perSet; i++)
                view.AddElement(tickets[i][Parameters.ticketid].AsInt);
            // The last ticket shown of a set speaks for the whole set.
            view.SetButtonText(tickets[perSet - 1][Parameters.booked].AsBool);
            // Comes after SetButtonText, which still judged the button by the old id; setting the
            // new id judges it again, with both values right.
            view.SetTicketId(record[Parameters.id].AsText);
            view.ShowTickets(tickets, perSet);
        }
    }

    public void OnClickLeftNavigationButton() => TambolaGetAllTicketPerPage(page - 1).Forget();

    public void OnClickRightNavigationButton() => TambolaGetAllTicketPerPage(NextPage).Forget();

    public void OnClickSetButtonListener(int wanted) => TambolaGetAllTicketPerPage(wanted).Forget();

    /// <summary>
    /// Turns the page, then takes up a set that was confirmed while the page was on its way.
    /// </summary>
    public async Task TambolaGetAllTicketPerPage(int wanted)
    {
        await TurnTo(wanted, SocketEmitEvents.tambolaGetAllTicketsPerPage, blocker, messagEvent);
        // While another fetch is still running the confirmed set is left waiting, and the last
        // fetch to end deals with it.
        if (IsDestroyed || IsFetching || confirmedMeanwhile is not { } confirmed)
            return;
        // Cleared before it is used, so that one confirmation leads to one booking attempt. If the
        // page failed to come, no view shows the set and the player is told.
        confirmedMeanwhile = null;
        if (Array.Find(bookTicketSets, view => view.Shows(confirmed)) is { } view)
            view.OnClickConfirmButton(confirmed);
        else
            messagEvent.action.Raise(SetNotOnShow);
    }

    public void OpenLowBalacePanel() => lowBalancePanel.OpenPanel();

    /// <summary>A set is booked once its page is on show. One whose page never came cannot be, and the player is told so.</summary>
    public void OnConfirmed(string id)
    {
        // The view that shows the set hears the same signal and books it itself.
        if (Array.Exists(bookTicketSets, view => view.Shows(id)))
            return;
        // The chooser's quick booking asks its question and turns the page at once, so the answer
        // can come before the page. Only the latest such set is remembered.
        if (IsFetching)
            confirmedMeanwhile = id;
        else
            messagEvent.action.Raise(SetNotOnShow);
    }

    protected override void ShowPage(Json allTickets) => SetTicketData(allTickets);

    /// <summary>
    /// totalPages is the index of the last page, hence the &lt;=: 20 tickets at six a page give 3,
    /// so the next button works on page 2 but not on page 3.
    /// </summary>
    protected override void EnableButtons() =>
        (prevPageButton.Interactable, nextPageButton.Interactable) = (page > 0, NextPage <= totalPages);

    protected override void OnEnable()
    {
        Listen(TicketSetPanel.selectSetAction, OnClickSetButtonListener);
        Listen(BookTicketSet.lowBalanceEvent, OpenLowBalacePanel);
        Listen(ConfirmPanel.confirmTicketBuyBtnPressed, OnConfirmed);
        // Sets may have been sold during the cut, so the page on show is fetched again.
        Listen(MySocket.SocketConnectedAction, () => TambolaGetAllTicketPerPage(page).Forget());

        // The first page may come after the scene has opened without it.
        Listen(ticketData.changed, () =>
        {
            // Once a page is on show, a change of the data must not throw the player back to the
            // first one.
            if (!HasPage)
                ShowFirstPage();
        });
    }

    protected override void OnStart()
    {
        gameIdField.Text = $"Gameid: {GameManager.gameSchema.id}";
        ticketPriceText.Text = $"Ticket Price: {GameManager.gameSchema.price}";
        ShowFirstPage();
        prevPageButton.Clicked += OnClickLeftNavigationButton;
        nextPageButton.Clicked += OnClickRightNavigationButton;
    }

    private void ShowFirstPage()
    {
        var sets = ticketData.Data;
        // With no sets yet, hasFirstPage is false: NextPage then stays on the first page, and the
        // listener on ticketData may still fill it.
        StartPaging(GameManager.gameSchema.totalBox, GameManager.totalTicketInPage, hasFirstPage: sets.Count > 0);
        SetTicketData(sets);
    }
}
