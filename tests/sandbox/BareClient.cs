/*
 * Joins a new player and a connection to a practice server and passes requests and events straight
 * to its Handle methods, with no network between, returning the replies as parsed JSON.
 */
using System.Text.Json.Nodes;
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Sandbox;

/// <summary>A signed-in player who calls the practice server's rules directly.</summary>
public sealed class BareClient(PracticeServer server, decimal coins = Players.StartingCoins)
{
    public Player Player { get; } = server.CreatePlayer(coins: coins);

    public Connection Connection { get; } = server.Connect();

    public JsonNode Get(string path) => Call(new RestRequest("GET", path));

    public JsonNode Post(string path, string json) => Call(new RestRequest("POST", path) { Json = json });

    public JsonNode Emit(string eventName, string? json) =>
        JsonNode.Parse(server.Handle(new SocketEvent(Connection, eventName, json))!)!;

    /// <summary>All that was pushed since the last call.</summary>
    public List<Push> TakePushes()
    {
        var pushes = new List<Push>();
        while (Connection.TryTake(out var push))
            pushes.Add(push);
        return pushes;
    }

    /// <summary>
    /// The copy made here carries the player's token, even after a logout. A test that needs
    /// another token, or none, has to call the server itself.
    /// </summary>
    private JsonNode Call(RestRequest request) => JsonNode.Parse(server.Handle(request with { Token = Player.Token }).Text)!;
}
