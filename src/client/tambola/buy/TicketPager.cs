/// <summary>A view of a game's tickets that is fetched page by page. It only moves on to a page that has arrived.</summary>
public abstract class TicketPager : Component
{
    private int fetching;
    private int asked;
    private bool hasPage;

    public int page { get; private set; }

    /// <summary>The index of the last page.</summary>
    public int totalPages { get; private set; }

    /// <summary>The first page again, for as long as none has arrived.</summary>
    protected int NextPage => hasPage ? page + 1 : page;

    protected bool IsFetching => fetching > 0;

    protected bool HasPage => hasPage;

    protected void StartPaging(int items, int perPage, bool hasFirstPage)
    {
        (totalPages, hasPage) = ((int)MathF.Ceiling((float)items / perPage) - 1, hasFirstPage);
        EnableButtons();
    }

    /// <summary>
    /// Fetches a page behind a cover. True when it came in time and is on show. One that comes later is shown then, unless
    /// another page has been asked for since.
    /// </summary>
    protected async Task<bool> TurnTo(int wanted, string query, Node cover, StringEventData messages)
    {
        var ask = ++asked;
        fetching++;
        cover.Active = true;
        var request = new Json { [Parameters.gameid] = GameManager.CurrentGame, [Parameters.page] = wanted };
        var reply = await this.Ask(query, request, messages, late =>
        {
            if (ask == asked)
                Show(wanted, late);
        });
        cover.Active = --fetching > 0;
        return reply != null && Show(wanted, reply);
    }

    protected abstract void ShowPage(Json allTickets);

    private bool Show(int wanted, Json reply)
    {
        if (!reply.Has(Parameters.allTickets))
            return false;
        (page, hasPage) = (wanted, true);
        EnableButtons();
        ShowPage(reply[Parameters.allTickets]);
        return true;
    }

    protected abstract void EnableButtons();
}
