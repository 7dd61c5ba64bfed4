using System.Text.Json.Nodes;

namespace Zorbanu.Sandbox;

/// <summary>The Teen Patti tables, one for each boot, and the events that players send to them.</summary>
public sealed class TeenPattiTables : Feature
{
    // The seats given up while their players were away, by client: each player hears of it on coming back.
    private readonly Dictionary<string, int> givenUp = [];

    public TeenPattiTables(PracticeServer server) : base(server)
    {
        decimal[] boots = [2, 10, 50, 200, 1000];
        Tables = [.. boots.Select(value => new CardTable(server, this, new Boot(Random.NextId(), value), Random))];

        Get("api/boots", _ => Replies.Done().With("boots", Tables.ToJsonArray(table => table.Describe())));
        On("teenpatti_player_connect", Join);
        On("teenpatti_player_disconnect", call => WithoutBody(call, (table, sitter) => table.Remove(sitter)));
        On("teenpatti_callpack", call => WithoutBody(call, (table, sitter) => table.RunningDeal.Pack(sitter)));
        On("teenpatti_cardseen", See);
        On("teenpatti_callchaal", Chaal);
        On("teenpatti_sideshow_status", AnswerSideShow);
        On("teenpatti_tip", Tip);
    }

    public IReadOnlyList<CardTable> Tables { get; }

    /// <summary>How many computer players join a table at which somebody sits.</summary>
    public int ComputerPlayers { get; set; } = 3;

    /// <summary>How many must sit at a table before it deals, as at a server that waits for a fuller table.</summary>
    public int PlayersToDeal { get; set; } = 2;

    /// <summary>The round from which everybody plays seen.</summary>
    public int MaxBlind { get; set; } = 5;

    /// <summary>The first round in which a show or a side show may be asked for.</summary>
    public int FirstShowRound { get; set; } = 2;

    public int MinimumTip { get; set; } = 5;

    /// <summary>Deals a player who is away into the next hands, as a server that holds seats for longer does.</summary>
    public bool HoldsSeatsOfThoseAway { get; set; }

    /// <summary>Takes a side show left unanswered to the end of its clock as accepted, rather than calling it off.</summary>
    public bool AcceptsUnansweredSideShows { get; set; }

    protected internal override void AddSettings(JsonObject settings)
    {
        settings["teempatti_dealername"] = "Meera";
        settings["teempatti_mintip"] = MinimumTip;
        settings["teempatti_max_blind"] = MaxBlind;
        settings["teempatti_enable_show_on_turns"] = FirstShowRound;
    }

    // A seat is the player's, not the connection's: it waits for the player until the next hand is dealt.
    protected internal override void Connected(Connection connection)
    {
        if (givenUp.Remove(connection.ClientId, out var seat))
            connection.Push("teenpatti_otherplayer_disconnect", new JsonObject { ["seat"] = seat });
        foreach (var sitter in Tables.SelectMany(table => table.Sitters).Where(sitter => sitter.IsAway))
        {
            if (sitter.Connection!.ClientId == connection.ClientId)
                sitter.Connection = connection;
        }
    }

    internal void GiveUp(Sitter sitter) => givenUp[sitter.Connection!.ClientId] = sitter.Seat;

    private void Unseat(Func<Sitter, bool> matches)
    {
        foreach (var table in Tables)
        {
            if (table.Sitters.FirstOrDefault(matches) is { } sitter)
                table.Remove(sitter);
        }
    }

    private (CardTable Table, Sitter Sitter) SeatOf(SocketCall call)
    {
        foreach (var table in Tables)
        {
            if (table.Sitters.FirstOrDefault(sitter => sitter.Connection == call.Connection) is { } sitter)
                return (table, sitter);
        }

        throw new RefusalException("You are not at a table.");
    }

    private JsonObject WithoutBody(SocketCall call, Action<CardTable, Sitter> act)
    {
        call.ExpectNoBody();
        var (table, sitter) = SeatOf(call);
        act(table, sitter);
        return Replies.Done();
    }

    private JsonObject Join(SocketCall call)
    {
        var body = call.Body("userid", "bootid");
        var player = Server.Players.WithId(body.Text("userid"));
        var table = Tables.FirstOrDefault(table => table.Boot.Id == body.Text("bootid"))
            ?? throw new RefusalException("There is no such table.");
        if (player.Coins < table.Boot.MinimumEntry)
            throw new RefusalException("Insufficient balance");

        Unseat(sitter => sitter.Player == player || sitter.Connection == call.Connection);
        givenUp.Remove(call.Connection.ClientId);
        return table.Join(player, call.Connection);
    }

    private JsonObject See(SocketCall call)
    {
        call.ExpectNoBody();
        var (table, sitter) = SeatOf(call);
        var hand = table.RunningDeal.See(sitter);
        return Replies.Done().With("cards", hand.Cards.ToJsonArray(card => card)).With("cardName", hand.Name);
    }

    private JsonObject Chaal(SocketCall call)
    {
        var body = call.Body("betValue", "rising", "show");
        var (raises, shows) = (body.Bool("rising"), body.Bool("show"));
        var amount = raises ? body.NumberInText("betValue") : body.Number("betValue");
        if (raises && shows)
            throw new ViolationException("A raise cannot ask for a show.");

        var (table, sitter) = SeatOf(call);
        table.RunningDeal.Bet(sitter, amount, raises, shows);
        return Replies.Done();
    }

    private JsonObject AnswerSideShow(SocketCall call)
    {
        var body = call.Body("status", "otherplayerseat");
        var (accepts, askingSeat) = (body.Int("status") == 1, body.Int("otherplayerseat"));
        var (table, sitter) = SeatOf(call);
        table.RunningDeal.Answer(sitter, askingSeat, accepts);
        return Replies.Done();
    }

    private JsonObject Tip(SocketCall call)
    {
        var amount = call.Body("amount").Int("amount");
        if (amount < Math.Max(1, MinimumTip))
            throw new RefusalException("The tip is too small.");

        var (table, sitter) = SeatOf(call);
        if (amount > sitter.Player!.Coins)
            throw new RefusalException("Insufficient balance");

        table.Tip(sitter, amount);
        return Replies.Done().With("coins", sitter.Player!.Coins);
    }
}
