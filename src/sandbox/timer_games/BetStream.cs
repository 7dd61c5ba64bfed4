using System.Text.Json.Nodes;

namespace Zorbanu.Sandbox;

/// <summary>The four socket requests that all timer games share.</summary>
public sealed class BetStream : Feature
{
    private readonly TimerGames games;

    public BetStream(PracticeServer server) : base(server)
    {
        games = server.Feature<TimerGames>();
        On("createBetWithUpdate", TakeTable);
        On("repeatbet", call => Repeat(Sender(call)));
        On("usercoinson", call => Wallet(Sender(call)));
        On("updateCurrentUser", call => games.LaunchedBy(Sender(call))?.Rules.BetsStand() ?? Replies.Done());
    }

    private Player Sender(SocketCall call) => Server.Players.WithId(call.Body("userid").Text("userid"));

    private JsonObject TakeTable(SocketCall call)
    {
        var body = call.Body("userid", "game_history?", "game_name?", "bettings");
        var player = Server.Players.WithId(body.Text("userid"));
        var roundId = body.Has("game_history") ? body.Text("game_history") : null;
        var game = roundId == null ? games.PlayedBy(player) : GameOfRound(roundId);
        var objection = game.Tables.Replace(player, roundId ?? game.RoundId, game.Rules.ReadTable(body));

        // Some boards redraw their stacks from this list, so it says what is held even when the table was refused.
        var ack = objection == null ? Replies.Done("Bet placed") : Replies.Failed(objection);
        return ack.With("betting", AsSent(game.Tables.Of(player)));
    }

    private TimerGame GameOfRound(string roundId) =>
        games.All.FirstOrDefault(game => roundId.StartsWith(game.RoundIdMark, StringComparison.Ordinal))
        ?? throw new ViolationException($"\"{roundId}\" is not a round's id.");

    /// <summary>After the close nothing can be repeated; a client that asks then is restoring this round's chips.</summary>
    private JsonObject Repeat(Player player)
    {
        var game = games.PlayedBy(player);
        var bets = !game.IsBettingOpen ? game.Tables.Of(player) : game.Tables.PlayedBy(player) is [var last, ..] ? last.Bets : [];
        return (bets.Count > 0 ? Replies.Done() : Replies.Failed("No previous bet found")).With("bettings", AsSent(bets));
    }

    private JsonObject Wallet(Player player) =>
        Replies.Done().With("coins", player.WholeCoins).With("betting", games.LaunchedBy(player)?.ReportedStake(player) ?? 0);

    private static JsonArray AsSent(IEnumerable<Bet> bets) => bets.ToJsonArray(bet => JsonNode.Parse(bet.Json));
}
