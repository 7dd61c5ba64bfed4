/// <summary>The Tambola queries.</summary>
public static class SocketEmitEvents
{
    /// <summary>
    /// The server knows a query by its text, so a constant can be renamed here alone, but its text
    /// cannot change without the server.
    /// </summary>
    public const string tambolaGetAllTickets = "tambolaGetAllTickets";
    public const string GetBoughtTicketByUserId = "getBoughtTicketByUserId";
    /// <summary>
    /// The text says PerSet where the name says PerPage; look for the text when matching it with
    /// the server. It is a different query from tambolaTicketsBySet.
    /// </summary>
    public const string tambolaGetAllTicketsPerPage = "tambolaGetAllTicketsPerSet";
    public const string tambolaTicketBooking = "tambolaTicketBooking";
    /// <summary>
    /// Sent as tambolaDateWiseGames, which shares little with the name.
    /// </summary>
    public const string getTambolaGameByDate = "tambolaDateWiseGames";
    public const string tambolaDateList = "getFutureGameDates";
    public const string tambolaGameById = "tambolaGameById";
    public const string tambolaTicketsBySet = "tambolaTicketsBySet";
    public const string getUserObject = "getUserObject";
    public const string tambolaLiveWatchCounter = "tambolaLiveWatchCounter";
    public const string tambolaDateBumperGames = "tambolaDateBumperGames";
    public const string tambolaGetTopGame = "tambolaGetTopGame";
    public const string tambolaGameVideoId = "tambolaGameVideoId";
}
