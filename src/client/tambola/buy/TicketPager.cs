/// <summary>A view of a game's tickets that is fetched page by page. It only moves on to a page that has arrived.</summary>
public abstract class TicketPager : Component
{
    private int fetching;

    public required Button previousBtn { get; init; }

    public required Button nextBtn { get; init; }

    /// <summary>Shown while a page is being fetched.</summary>
    public required Node blocker { get; init; }

    public required StringEventData messageEvent { get; init; }

    public int page { get; private set; }

    /// <summary>The index of the last page.</summary>
    public int totalPages { get; private set; }

    protected abstract string Query { get; }

    /// <summary>True when the page came and is on show.</summary>
    protected async Task<bool> TurnTo(int wanted)
    {
        fetching++;
        blocker.Active = true;
        var request = new Json { [Parameters.gameid] = GameManager.CurrentGame, [Parameters.page] = wanted };
        var reply = await this.Ask(Query, request, messageEvent);
        blocker.Active = --fetching > 0;
        if (reply?.Has(Parameters.allTickets) != true)
            return false;
        page = wanted;
        ShowButtons();
        ShowPage(reply[Parameters.allTickets]);
        return true;
    }

    protected void StartPaging(int items, int perPage)
    {
        totalPages = (int)MathF.Ceiling((float)items / perPage) - 1;
        ShowButtons();
        previousBtn.Clicked += () => TurnTo(page - 1).Forget();
        nextBtn.Clicked += () => TurnTo(page + 1).Forget();
    }

    protected abstract void ShowPage(Json allTickets);

    private void ShowButtons() => (previousBtn.Interactable, nextBtn.Interactable) = (page > 0, page < totalPages);
}
