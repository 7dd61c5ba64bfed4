/*
 * Sets up a practice server with one client and one launched timer game, and turns short calls
 * into the JSON messages that the game's board sends. Entry writes a single bet, Send and SendFor
 * wrap entries into a table, and Ask sends the events that need only the user id. Time stands
 * still until Wait ticks the server.
 */
using System.Text.Json.Nodes;
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Sandbox;

/// <summary>A player who has launched one timer game on a server of their own, and writes entries as its board does.</summary>
internal sealed class Seat
{
    public Seat(string gameId)
    {
        // Server is set by its initializer, which runs before this body, so the client can join it
        // here.
        Client = new BareClient(Server, coins: 1000);
        Game = Server.Feature<TimerGames>()[gameId];
        Kinds = Client.Post("api/bettingtypes", $$""" {"game":"{{gameId}}"}""")["bettingTypes"]!.AsArray();
    }

    public PracticeServer Server { get; } = new();

    public BareClient Client { get; }

    public TimerGame Game { get; }

    public JsonArray Kinds { get; }

    public int Coins => Client.Player.WholeCoins;

    /// <summary>
    /// Tick takes a point in time, not a span, so the seconds are added to the server's present
    /// time.
    /// </summary>
    public void Wait(int seconds) => Server.Tick(Server.Time + seconds);

    public JsonNode Ask(string eventName) => Client.Emit(eventName, $$"""{"userid":"{{Client.Player.Id}}"}""");

    /// <summary>
    /// Reads the round id at the moment of the call, so a table sent after a Wait belongs to the
    /// round then running. Without entries it sends an empty table.
    /// </summary>
    public JsonNode Send(params string[] entries) => SendFor(Game.RoundId, entries);

    public JsonNode SendFor(string roundId, params string[] entries)
    {
        // Only Dragon vs Tiger names its game in the message. The comma belongs to the text, so
        // the other games leave no gap.
        var name = Game.Rules.Id == GameIds.DragonVsTiger ? "\"game_name\":\"dragonvstiger\"," : "";
        var start = $$"""{"userid":"{{Client.Player.Id}}","game_history":"{{roundId}}",{{name}}""";
        return Client.Emit("createBetWithUpdate", $"{start}\"bettings\":[{string.Join(',', entries)}]}}");
    }

    /// <summary>The spot is the "localid" and the numbers are separated by commas; each defaults to the other.</summary>
    public string Entry(string kind, string numbers, int amount = 10, string? spot = null)
    {
        spot ??= numbers;
        // Puts each number in quotes of its own: 7,8 becomes "7","8". Triple Chance and Roulette
        // send numbers as strings, the other games as bare numbers.
        var texts = $"\"{numbers.Replace(",", "\",\"")}\"";
        // The order of the properties and their types differ by game, and tests compare the
        // server's answer with this text character by character. Roulette sends 0 as "localid"
        // whatever the spot, and Lucky Card sends the spot as the name.
        var rest = Game.Rules.Id switch
        {
            GameIds.TripleChance => $"'name':'{kind}','amount':{amount},'numbers':[{texts}],'tokens':[],'localid':'{spot}'",
            GameIds.Roulette => $"'amount':{amount},'name':'{kind}','localid':0,'numbers':[{texts}],'tokens':[{amount}]",
            GameIds.LuckyCard => $"'amount':{amount},'name':'{spot}','numbers':[{numbers}],'tokens':[{amount}],'localid':{spot}",
            GameIds.DragonVsTiger => (kind == "dragon" ? $"'amount':{amount},'tokens':[]" : $"'tokens':[],'amount':{amount}")
                + $",'name':'{kind}','numbers':[{numbers}],'localid':{spot}",
            _ => $"'amount':{amount},'name':'{kind}','numbers':[{numbers}],'tokens':[],'localid':{spot}",
        };
        // The templates use single quotes for legibility and all of them are swapped here, so no
        // argument may contain an apostrophe.
        return $"{{'betting_type':'{Game.Kind(kind).Id}',{rest}}}".Replace('\'', '"');
    }

    /// <summary>
    /// Json must be present on each push of this name, since parsing null throws.
    /// </summary>
    public List<JsonNode> Pushed(string eventName) =>
        [.. Client.TakePushes().Where(push => push.Name == eventName).Select(push => JsonNode.Parse(push.Json!)!)];
}
