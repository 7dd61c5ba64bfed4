/*
 * Turns socket queries and one web page into reads and sales on the games that TambolaHall keeps.
 * The constructor ties each event to a handler, which takes the player and the game from the ids
 * in the body and builds its reply with TambolaRecords. The class holds no game state of its own:
 * a sale is written to the ledger and the game, and asking for a single game marks the connection
 * as its watcher in the hall. A malformed request ends in a ViolationException, a well-formed one
 * that can't be met in a RefusalException.
 */
using System.Globalization;
using System.Net;
using System.Text.Json.Nodes;

namespace Zorbanu.Sandbox;

/// <summary>Answers the Tambola queries, sells the sets and serves the page that stands for the video.</summary>
public sealed class TambolaCounter : Feature
{
    /// <summary>
    /// The first size counts tickets and the other two count sets, so BuyPage divides by the set
    /// size where ChooserPage multiplies by it.
    /// </summary>
    private const int TicketsOnBuyPage = 6, SetsOnChooserPage = 50, BoughtSetsOnPage = 5;

    private readonly TambolaHall hall;

    public TambolaCounter(PracticeServer server) : base(server)
    {
        hall = server.Feature<TambolaHall>();
        Query("getFutureGameDates", [], _ => hall.Dates());
        On("tambolaDateWiseGames", call => GamesOfDate(Swappable(call, "date", "userid")));
        // The date is accepted but not used: List reads only the user id, so bumper games of all
        // dates are returned.
        On("tambolaDateBumperGames", call => List(Swappable(call, "date?", "userid"), hall.Games.Where(game => game.IsBumper)));
        // Negating the price puts the largest jackpot first. The sort is stable, so of two equal
        // jackpots the one added to the programme earlier wins, and with no such game on sale the
        // list is empty.
        Query("tambolaGetTopGame", ["userid"], body =>
            List(body, hall.Games.Where(game => game is { IsOnSale: true, IsBumper: false }).OrderBy(game => -game.JackpotPrice)
                .Take(1)));
        Query("tambolaGetAllTicketsPerSet", ["gameid", "userid?", "page"], BuyPage);
        Query("tambolaGetAllTickets", ["gameid", "page"], ChooserPage);
        Query("tambolaTicketBooking", ["userid", "gameid", "boxes"], Book);
        Query("tambolaTicketsBySet", ["gameid", "askSet"], TicketsOfSet);
        Query("getUserObject", ["userid"], body => WithBalance(Replies.Done(), PlayerOf(body)));
        Query("tambolaGameVideoId", ["gameid"], body =>
            Replies.Done().With("counter", GameOf(body).SecondsToGo(Server.Now)).With("videoid", GameOf(body).VideoId));
        // These two need the call itself and not just its body, one for the connection and the
        // other to try two key orders, so they bypass Query.
        On("tambolaGameById", SingleGame);
        On("getBoughtTicketByUserId", BoughtSets);
        Get("api/tambolaGameHistory/gamevideo/{id}", VideoPage, Access.Anyone);
    }

    private static JsonObject WithBalance(JsonObject reply, Player player) =>
        reply.With("user", new JsonObject { ["coins"] = player.WholeCoins });

    /// <summary>For a query whose first two keys come in either order, according to the screen that sends it.</summary>
    private static Payload Swappable(SocketCall call, params string[] keys)
    {
        // The order given is tried first. A violation leads to one more try with the first two
        // keys exchanged, so gameid, userid, page becomes userid, gameid, page; if that fails too,
        // its exception reaches the caller.
        try
        {
            return call.Body(keys);
        }
        catch (ViolationException)
        {
            return call.Body([keys[1], keys[0], .. keys[2..]]);
        }
    }

    /// <summary>
    /// Pages count from 0. With 40 sets and a size of 2, page 19 holds sets 39 and 40, page 20 is
    /// empty without being an error, and page -1 is a violation.
    /// </summary>
    private static int[] Page(Payload body, IEnumerable<int> sets, int size) =>
        body.Int("page") is >= 0 and var page
            ? sets.Chunk(size).ElementAtOrDefault(page) ?? []
            : throw new ViolationException("No such page.");

    private void Query(string eventName, string[] keys, Func<Payload, JsonNode> answer) =>
        On(eventName, call => answer(call.Body(keys)));

    private Player PlayerOf(Payload body) => Server.Players.WithId(body.Text("userid"));

    private TambolaGame GameOf(Payload body) => hall.Find(body.Text("gameid"));

    // First the games that the player has tickets for, then the next to start, then those being drawn; results last.
    private JsonObject List(Payload body, IEnumerable<TambolaGame> games)
    {
        var player = PlayerOf(body);
        // Sought in the whole programme and not just in the games to be listed, so a date that
        // lacks the next game moves none forward.
        var next = hall.Games.Where(game => game.IsOnSale).MinBy(game => game.Start);
        // False sorts before true, so each test is worded to be true for the games that belong
        // further down; the start time settles what remains equal.
        var listed = games.OrderBy(game => (game.End != null, game.SetsOf(player).Count == 0, game != next, game.Start));
        return Replies.Done().With("gameList", listed.ToJsonArray(game => game.ToRecord(player, Server.Now)));
    }

    /// <summary>
    /// The text must match the format exactly. The parsed value is compared with a midnight, so a
    /// time other than 00:00:00 is valid but finds no games.
    /// </summary>
    private JsonObject GamesOfDate(Payload body) =>
        DateTime.TryParseExact(body.Text("date"), "MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture, DateTimeStyles.None,
            out var date)
            ? List(body, hall.Games.Where(game => game.Start.Date == date))
            : throw new ViolationException("\"date\" must be written as 03/25/2024 00:00:00.");

    private JsonObject SingleGame(SocketCall call)
    {
        var body = call.Body("gameid", "userid");
        var game = GameOf(body);
        // Makes this connection a watcher, replacing any game it watched before. The hall uses
        // this to choose who hears about credited prizes.
        hall.Watch(call.Connection, game);
        return Replies.Done()
            .With("singleGame", game.ToRecord(PlayerOf(body), Server.Now).With("numbers", TambolaRecords.Numbers(game.Drawn)));
    }

    private JsonObject BuyPage(Payload body)
    {
        var game = GameOf(body);
        // Six tickets make one set of 6, two sets of 3, three of 2 or six of 1. A set size above 6
        // would give a page size of 0, which Chunk rejects.
        var sets = Page(body, Enumerable.Range(1, game.SetCount), TicketsOnBuyPage / game.SetSize);
        return Replies.Done().With("allTickets", sets.ToJsonArray(set => game.SetRecord(set)));
    }

    private JsonObject ChooserPage(Payload body)
    {
        var game = GameOf(body);
        // Pages hold 50 whole sets, so 150 tickets where a set has 3. Only ids and ownership are
        // sent, which spares dealing the tickets.
        var tickets = Page(body, Enumerable.Range(1, game.TicketCount), SetsOnChooserPage * game.SetSize);
        return Replies.Done().With("allTickets", tickets.ToJsonArray(id =>
            new JsonObject { ["ticketid"] = id, ["booked"] = game.Owners.ContainsKey(game.SetOf(id)) }));
    }

    private JsonObject BoughtSets(SocketCall call)
    {
        var body = Swappable(call, "gameid", "userid", "page");
        var game = GameOf(body);
        var sets = game.SetsOf(PlayerOf(body));
        // All the player's set numbers go out with every page, while the tickets themselves are
        // limited to the page asked for.
        return Replies.Done().With("sets", TambolaRecords.Numbers(sets))
            .With("allTickets", Page(body, sets, BoughtSetsOnPage).ToJsonArray(set => game.SetRecord(set)));
    }

    private JsonObject Book(Payload body)
    {
        var (player, game, boxes) = (PlayerOf(body), GameOf(body), body.Ints("boxes"));
        // The first ticket decides the set, and an empty list or a first id below 1 gives 0, which
        // fails the test below. With sets of 3, boxes 4, 5, 6 give (4 - 1) / 3 + 1 = 2 and match
        // set 2, while 4, 6, 5 fail because the order counts. The range is tested before
        // TicketsOf, so no tickets are dealt for a set that doesn't exist.
        var set = boxes is [> 0 and var first, ..] ? game.SetOf(first) : 0;
        if (set < 1 || set > game.SetCount || !boxes.SequenceEqual(game.TicketsOf(set).Select(ticket => ticket.Id)))
            throw new ViolationException("\"boxes\" must be the tickets of one whole set.");
        if (!game.IsOnSale)
            throw new RefusalException("Booking has closed for this game.");
        // Must come before the payment, because Sell throws on a set that has an owner and the
        // player would already have been charged.
        if (game.Owners.ContainsKey(set))
            throw new RefusalException("This set is already sold.");
        // Paid before it is sold, so if posting throws, the set stays free.
        Server.Ledger.Post(player, -game.Price * game.SetSize, "Tambola tickets", game.Id);
        game.Sell(set, TambolaBuyer.Of(player));
        return WithBalance(Replies.Done("Booked"), player);
    }

    private JsonObject TicketsOfSet(Payload body)
    {
        var (game, set) = (GameOf(body), body.Int("askSet"));
        // Sets enter Owners only with valid numbers, so this also turns away a number outside the
        // game.
        return game.Owners.ContainsKey(set)
            ? Replies.Done().With("allTickets", game.TicketsOf(set).ToJsonArray(ticket => game.Crossed(ticket)))
            : throw new RefusalException("This set has not been sold.");
    }

    private RestReply VideoPage(RestCall call)
    {
        // The id is the game's Id, not its VideoId. The page reloads every 2 seconds, half the
        // time between draws, and shows 0 as the large number until the first draw.
        var game = hall.Find(call.Parameter("id"));
        return RestReply.OfText($"""
            <!doctype html><meta http-equiv="refresh" content="2"><title>{WebUtility.HtmlEncode(game.Name)}</title>
            <body style="background:#140a2b;color:#fff6e0;font-family:sans-serif;text-align:center">
            <p>The practice server films nothing. These are the numbers drawn so far.</p>
            <h1 style="font-size:9em;margin:0;color:#f6c445">{game.Drawn.LastOrDefault()}</h1>
            <p>{string.Join(" · ", game.Drawn)}</p>
            """, "text/html");
    }
}
