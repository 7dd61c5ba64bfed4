/// <summary>The set chooser: fifty sets at a time, sold or free.</summary>
public sealed class TicketSetPanel : TicketPager
{
    /// <summary>Sends the buy page to a page.</summary>
    public static readonly Signal<int> selectSetAction = new();

    /// <summary>
    /// Made once at start and reused for each page; cells without a set are hidden.
    /// </summary>
    private TicketNumber[] ticketNumbers = [];

    // True while every set seen so far is sold.
    private bool flag = true;

    public required Template<TicketNumber> ticketNumberObj { get; init; }
    public required Node parentTransform { get; init; }
    public required Button chooseBtn { get; init; }
    public required Label pageNumberText { get; init; }
    public required Button previousBtn { get; init; }
    public required Button nextBtn { get; init; }
    public required Node loadingPanel { get; init; }
    public required StringEventData messageEvent { get; init; }
    public required PlaneTweener ticketBookingHIstoryPanel { get; init; }
    public required InformEvent coinUpdateEvent { get; init; }
    public required Toggle toggle { get; init; }
    public required ConfirmPanel confirmPanel { get; init; }

    public bool isQuickBook => toggle.IsOn;

    /// <summary>
    /// With quick booking on, a free set is put to the player at once while the buy page turns to
    /// it behind the question. With it off, the buy page turns and the chooser closes, for a sold
    /// set too.
    /// </summary>
    public void OnButtonClicked(TicketNumber cell)
    {
        if (isQuickBook && cell.status)
            return;
        if (isQuickBook)
            confirmPanel.OpenPanel($"{cell.ID}");
        // With six tickets a page and sets of three, two sets share a page, so set 5 is on page (5
        // - 1) / 2 = 2, counted from 0. Max keeps the divisor from being 0 when a set is larger
        // than a page.
        var setsOnBuyPage = Math.Max(1, GameManager.totalTicketInPage / GameManager.gameSchema.SetSize);
        selectSetAction.Raise((cell.ID - 1) / setsOnBuyPage);
        if (!isQuickBook)
            ticketBookingHIstoryPanel.ClosePanel();
    }

    /// <summary>
    /// Opens the chooser on the page it was last on and fetches it anew. The task tells whether the
    /// page arrived in time, which SkipSoldPages needs.
    /// </summary>
    public Task<bool> OnClickChooseButton()
    {
        ticketBookingHIstoryPanel.OpenPanel();
        return TurnTo(page);
    }

    public void OnClickPrevBtn() => TurnTo(page - 1).Forget();

    public void OnClickNextBtn() => TurnTo(NextPage).Forget();

    /// <summary>
    /// Runs on each coin update, not on a click: a purchase may have sold a set, so the marks are
    /// read again if the chooser is open or quick booking is on. It opens the chooser if it was
    /// closed.
    /// </summary>
    public void OnClickConfirmButton()
    {
        if (isQuickBook || ticketBookingHIstoryPanel.Node.Active)
            OnClickChooseButton().Forget();
    }

    public void EnableDisableNextButton() => nextBtn.Interactable = NextPage <= totalPages;

    /// <summary>
    /// The count is of tickets, not sets: on page 1, with fifty sets a page, 150 tickets in sets of
    /// three read 51-100. An empty page leaves the old text.
    /// </summary>
    public void SetPageText(int count)
    {
        var before = page * GameManager.totalSetOnPage;
        if (count > 0)
            pageNumberText.Text = $"{before + 1}-{before + (count / GameManager.gameSchema.SetSize)}";
    }

    public void SetTicketBookingData(Json allTickets)
    {
        SetPageText(allTickets.Count);
        var size = GameManager.gameSchema.SetSize;
        for (var i = 0; i < ticketNumbers.Length; i++)
        {
            // Cell i stands for the set that begins at ticket i * size. With 30 tickets in sets of
            // three, cells 0 to 9 are shown and cell 10, which would begin at 30, is hidden.
            ticketNumbers[i].Node.Active = i * size < allTickets.Count;
            if (!ticketNumbers[i].Node.Active)
                continue;
            var first = allTickets[i * size];
            ticketNumbers[i].SetData(first[Parameters.ticketid].AsInt, first[Parameters.booked].AsBool);
            // One free set makes this false for good, so the skipping of sold pages ends there and
            // does not start again.
            flag &= ticketNumbers[i].status;
        }
    }

    protected override void ShowPage(Json allTickets) => SetTicketBookingData(allTickets);

    protected override void EnableButtons()
    {
        previousBtn.Interactable = page > 0;
        EnableDisableNextButton();
    }

    protected override void OnEnable()
    {
        Listen(TicketNumber.buttonclicked, OnButtonClicked);
        Listen(coinUpdateEvent.action, OnClickConfirmButton);

        // Back from a cut, the page on show is read again. Only a first load that never came skips on past sold pages: a
        // player who has paged back stays where they are.
        Listen(MySocket.SocketConnectedAction, () => (HasPage ? TurnTo(page) : SkipSoldPages(TurnTo(page))).Forget());
    }

    protected override void OnStart()
    {
        StartPaging(GameManager.gameSchema.totalTickets, GameManager.totalSetOnPage, hasFirstPage: false);
        previousBtn.Clicked += OnClickPrevBtn;
        nextBtn.Clicked += OnClickNextBtn;
        chooseBtn.Clicked += () => OnClickChooseButton().Forget();
        // The cells must exist before the first fetch, whose reply is written into them.
        ticketNumbers = [.. Enumerable.Range(0, GameManager.totalSetOnPage).Select(_ => ticketNumberObj.Copy(parentTransform))];
        OpenAtFirstFreeSet().Forget();
    }

    /// <summary>
    /// Gaining focus closes the chooser; losing it does nothing.
    /// </summary>
    protected override void OnFocus(bool focused)
    {
        if (focused)
            ticketBookingHIstoryPanel.ClosePanel();
    }

    private Task<bool> TurnTo(int wanted) => TurnTo(wanted, SocketEmitEvents.tambolaGetAllTickets, loadingPanel, messageEvent);

    private Task OpenAtFirstFreeSet() => SkipSoldPages(OnClickChooseButton());

    /// <summary>
    /// Takes a fetch already under way and turns on, page by page, until a free set has been seen.
    /// </summary>
    private async Task SkipSoldPages(Task<bool> fetched)
    {
        var arrived = await fetched;
        // Stops as well when a page is late or fails, when it is empty, or at the last page. The
        // next button can be trusted here, since it is set for the new page before that page is
        // shown.
        while (arrived && flag && ticketNumbers[0].Node.Active && nextBtn.Interactable)
            arrived = await TurnTo(NextPage);
    }
}
