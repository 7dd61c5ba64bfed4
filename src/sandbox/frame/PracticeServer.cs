using System.Text.Json.Nodes;

namespace Zorbanu.Sandbox;

/// <summary>
/// The game server's rules with play money, as plain single-threaded code: it knows no network and no wall clock.
/// The same start date, seed and calls give the same answers.
/// </summary>
public sealed class PracticeServer
{
    public static readonly DateTimeOffset DefaultStart = new(2026, 1, 15, 12, 0, 0, TimeSpan.FromHours(5.5));

    private readonly DateTimeOffset start;
    private readonly int seed;
    private readonly List<Feature> features = [];
    private readonly List<Connection> connections = [];

    public PracticeServer(DateTimeOffset? start = null, int seed = 1)
    {
        this.start = start ?? DefaultStart;
        this.seed = seed;
        Ledger = new Ledger(this);
        Players = new Players(RandomFor(nameof(Players)), Ledger);
        foreach (var feature in Features.Of(this))
            features.Add(feature);
    }

    public Players Players { get; }

    public Ledger Ledger { get; }

    /// <summary>What clients sent against the protocol. A sound client leaves it empty.</summary>
    public List<string> Violations { get; } = [];

    /// <summary>What somebody who starts the server should be told in the terminal.</summary>
    public List<string> Notices { get; } = [];

    /// <summary>Where the server is reached, for links to itself. Its transport sets it.</summary>
    public string BaseUrl { get; set; } = "http://127.0.0.1:3000/";

    /// <summary>Seconds since the start.</summary>
    public double Time => Schedule.Time;

    public DateTimeOffset Now => start.AddSeconds(Time);

    public IReadOnlyList<Connection> Connections => connections;

    /// <summary>Every path and socket event that is answered.</summary>
    public IEnumerable<string> Served => Router.Paths.Concat(Events.Keys);

    internal IReadOnlyList<Feature> AllFeatures => features;

    internal Schedule Schedule { get; } = new();

    internal Router Router { get; } = new();

    internal Dictionary<string, Func<SocketCall, JsonNode?>> Events { get; } = [];

    public T Feature<T>() where T : Feature => features.OfType<T>().First();

    /// <summary>A named player with a phone number, who is signed in.</summary>
    public Player CreatePlayer(string name = "Asha", decimal coins = Players.StartingCoins)
    {
        var player = Players.Create(name: name, coins: coins);
        Players.SignIn(player);
        return player;
    }

    /// <summary>Moves the clock on to <paramref name="time"/> seconds since the start, running all that falls due.</summary>
    public void Tick(double time) => Schedule.RunUntil(time);

    public RestReply Handle(RestRequest request)
    {
        try
        {
            var (route, parameters) = Router.Find(request);
            var caller = route.Access == Access.SignedIn ? Players.WithToken(request.Token) : null;
            return route.Handler(new RestCall(request, parameters, caller));
        }
        catch (RefusalException refusal)
        {
            return RestReply.Json(Refuse($"{request.Method} {request.Path}", refusal), refusal.HttpStatus);
        }
    }

    /// <summary>Returns the acknowledgement as JSON, or null for one without an argument. It goes out before any push.</summary>
    public string? Handle(SocketEvent sent)
    {
        try
        {
            var handler = Events.GetValueOrDefault(sent.Name) ?? throw new ViolationException("There is no such event.");
            return handler(new SocketCall(sent))?.ToJsonString();
        }
        catch (RefusalException refusal)
        {
            return Refuse(sent.Name, refusal).ToJsonString();
        }
    }

    /// <param name="clientId">Who connects, as the client shows it again when it comes back; somebody new when null.</param>
    public Connection Connect(string? clientId = null)
    {
        var connection = new Connection(clientId ?? Random.Shared.NextId());
        connections.Add(connection);
        foreach (var feature in features)
            feature.Connected(connection);
        return connection;
    }

    public void Disconnect(Connection connection)
    {
        if (!connections.Remove(connection))
            return;
        connection.IsOpen = false;
        foreach (var feature in features)
            feature.Disconnected(connection);
    }

    public void Broadcast(string eventName, JsonNode? payload)
    {
        if (connections.Count == 0)
            return;
        var push = new Push(eventName, payload?.ToJsonString());
        foreach (var connection in connections)
            connection.Push(push);
    }

    /// <summary>A stream of its own for each user, so that one feature's draws never shift another's.</summary>
    internal Random RandomFor(string user) => new(user.Aggregate(seed, (hash, letter) => unchecked(hash * 31 + letter)));

    private JsonObject Refuse(string what, RefusalException refusal)
    {
        if (refusal is ViolationException)
            Violations.Add($"{what}: {refusal.Message}");
        return Replies.Failed(refusal.Message);
    }
}
