using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zorbanu.Sandbox;

namespace Zorbanu.Harness;

/// <summary>
/// The client's three network ports, joined to a practice server in process. Nothing moves except inside
/// <see cref="Advance"/>: without latency, what is sent in one frame is answered before the next.
/// A path is given without <see cref="BaseUrl"/>; one that ends in "/" stands for all paths below it.
/// Each way of tampering lasts until its <see cref="Tampering"/> is disposed, or for one message with <c>once</c>.
/// </summary>
public sealed class TestNetwork : IReachability, IDisposable
{
    public const string BaseUrl = "http://127.0.0.1:3000/";
    public const string SocketUrl = "http://127.0.0.1:3001";

    private readonly TestWebClient web;
    private readonly TestSocketClient socket;
    private readonly Dictionary<string, double> closesDue = [];
    private readonly HashSet<string> closesHeard = [];

    public TestNetwork(PracticeServer server)
    {
        Server = server;
        web = new TestWebClient(this);
        socket = new TestSocketClient(this);
    }

    public PracticeServer Server { get; private set; }

    public IWebClient Web => web;

    public ISocketClient Socket => socket;

    public IReachability Reachability => this;

    /// <summary>False takes the device offline: it knows so, requests fail and the socket is lost.</summary>
    public bool IsOnline { get; set; } = true;

    /// <summary>False leaves the device online, but requests fail and the socket is lost.</summary>
    public bool IsHostReachable { get; set; } = true;

    /// <summary>Seconds that each message takes, each way.</summary>
    public double Latency { get; set; }

    /// <summary>Every request the client made, in order, whether or not it got through.</summary>
    public List<SentRequest> Requests { get; } = [];

    /// <summary>Every event the client emitted while it was connected, in order.</summary>
    public List<SentEmit> Emits { get; } = [];

    public int CookieClearings { get; internal set; }

    internal double Time { get; private set; }

    internal bool IsPassable => IsOnline && IsHostReachable;

    internal Lane ToServer { get; } = new();

    internal Lane ToClient { get; } = new();

    /// <summary>Ticks the server and delivers whatever is due. Call it on the main thread, once before each frame.</summary>
    public void Advance(double seconds)
    {
        AdvanceServer(seconds);
        DeliverToClient();
    }

    /// <summary>The first half of <see cref="Advance"/>, for telling the server's work from the client's.</summary>
    public void AdvanceServer(double seconds)
    {
        Time += seconds;
        socket.Watch();
        ToServer.Deliver(Time);
        Server.Tick(Server.Time + seconds);
        socket.CollectPushes();
    }

    public void DeliverToClient() => ToClient.Deliver(Time);

    public List<SentRequest> RequestsTo(string path) => Requests.FindAll(request => Tampering.Covers(path, request.Path));

    public List<SentEmit> EmitsOf(string eventName) => Emits.FindAll(emit => emit.Name == eventName);

    /// <summary>
    /// The server can only tell when a table arrives. A table that leaves once its round's close has passed is a fault
    /// of the client's, whatever the wire does with it afterwards, so it is recorded as the server's violations are. That
    /// is once the counter after the close has been sent, or once the closing counter should have reached the client and
    /// has not: whatever the client sends then, it sends without having heard the close.
    /// </summary>
    internal void CheckDeparture(SentEmit sent)
    {
        // One that names no round is taken for the present one when it arrives, and only then can it be judged.
        if (sent.Name != "createBetWithUpdate" || (string?)sent.Json["game_history"] is not { } round)
            return;
        var game = Server.Feature<TimerGames>().All.FirstOrDefault(game => game.RoundId == round);
        var isCloseOverdue = !closesHeard.Contains(round) && Time > closesDue.GetValueOrDefault(round, Time);
        if (game is not { Counter: >= RoundTimes.Close } || isCloseOverdue)
            Server.Violations.Add("createBetWithUpdate: a table left after its round's close");
    }

    /// <summary>Notes when a closing counter is due at the client, and when it is given it (without <paramref name="dueAt"/>).</summary>
    internal void NoteCounter(string eventName, string? json, double? dueAt = null)
    {
        if (!eventName.EndsWith("_time_counter", StringComparison.Ordinal) || ClosingRoundOf(json) is not { } round)
            return;
        if (dueAt is { } due)
            closesDue.TryAdd(round, due);
        else
            closesHeard.Add(round);

        // A table for a round that no game is on is late whatever was heard of it, so a long session need not keep them.
        var current = Server.Feature<TimerGames>().All.Select(game => game.RoundId).ToHashSet();
        closesHeard.RemoveWhere(noted => !current.Contains(noted));
        foreach (var noted in closesDue.Keys.Where(noted => !current.Contains(noted)).ToList())
            closesDue.Remove(noted);
    }

    /// <summary>Answers in the server's place, which never sees the request.</summary>
    public Tampering ReplaceReply(string path, string body, int status = 200, bool once = false) =>
        ReplaceReply(path, WebReply.Answered(status, Encoding.UTF8.GetBytes(body)), once);

    /// <inheritdoc cref="ReplaceReply(string, string, int, bool)"/>
    public Tampering ReplaceReply(string path, WebReply reply, bool once = false) => web.Replies.Replace(path, reply, once);

    /// <summary>Edits the JSON that the server answered.</summary>
    public Tampering TransformReply(string path, Action<JsonNode> edit, bool once = false) =>
        web.Replies.Transform(path, reply => reply with { Body = Encoding.UTF8.GetBytes(Edited(reply.Text, edit)) }, once);

    /// <summary>The server handles the requests, but its replies wait for <see cref="Hold.Release"/>.</summary>
    public Hold HoldReply(string path, bool once = false) => web.Replies.Hold(path, once);

    /// <summary>Acknowledges in the server's place, which never sees the event. Null is no argument.</summary>
    public Tampering ReplaceAck(string eventName, string? json, bool once = false) => socket.Acks.Replace(eventName, json, once);

    public Tampering TransformAck(string eventName, Action<JsonNode> edit, bool once = false) =>
        socket.Acks.Transform(eventName, json => Edited(json, edit), once);

    /// <summary>The server handles the events, but its acknowledgements wait for <see cref="Hold.Release"/>.</summary>
    public Hold HoldAck(string eventName, bool once = false) => socket.Acks.Hold(eventName, once);

    /// <summary>The server handles the events, unless an acknowledgement is put in its place, and nothing comes back.</summary>
    public Tampering LoseAck(string eventName, bool once = false) => socket.Acks.Lose(eventName, once);

    public Tampering ReplacePush(string eventName, string? json, bool once = false) =>
        socket.Pushes.Replace(eventName, json, once);

    public Tampering TransformPush(string eventName, Action<JsonNode> edit, bool once = false) =>
        socket.Pushes.Transform(eventName, json => Edited(json, edit), once);

    /// <summary>The server's pushes of this event are lost. Those of <see cref="Push"/> still arrive.</summary>
    public Tampering Mute(string eventName, bool once = false) => socket.Pushes.Lose(eventName, once);

    /// <summary>
    /// From now on every reply, acknowledgement and push goes through <paramref name="rewrite"/> with its path or event.
    /// A reply is given as one letter for each byte, so that a picture can pass too.
    /// </summary>
    public void RewriteAll(Func<string, string?, string?> rewrite)
    {
        socket.Acks.Filter = socket.Pushes.Filter = rewrite;
        web.Replies.Filter = (path, reply) =>
            reply with { Body = Encoding.Latin1.GetBytes(rewrite(path, Encoding.Latin1.GetString(reply.Body)) ?? "") };
    }

    /// <summary>Pushes an event as though the server had.</summary>
    public void Push(string eventName, string? json = null) => socket.Push(eventName, json);

    /// <summary>Cuts the socket and keeps it from coming back until <see cref="RestoreSocket"/>.</summary>
    public void DropSocket() => socket.Drop();

    /// <summary>Lets nothing through the socket, which the client only notices when its pings time out.</summary>
    public void FreezeSocket() => socket.Freeze();

    /// <summary>A frozen socket delivers what was waiting; a lost one reconnects within a second.</summary>
    public void RestoreSocket() => socket.Restore();

    /// <summary>The server ends the connection on purpose, so the client does not come back.</summary>
    public void DisconnectFromServer() => socket.HangUp();

    /// <summary>The server dies and this one takes its address. The socket is lost and reconnects.</summary>
    public void Restart(PracticeServer server)
    {
        socket.Cut();
        Server = server;
    }

    /// <summary>The client's process is gone: what it had sent still arrives, and then its socket closes.</summary>
    public void Dispose()
    {
        ToServer.Deliver(Time);
        socket.HangUp();
    }

    private static string Edited(string? json, Action<JsonNode> edit)
    {
        var node = JsonNode.Parse(json ?? "{}")!;
        edit(node);
        return node.ToJsonString();
    }

    // Tests damage counters too, so one that cannot be read is no close. The benchmarks count what a frame allocates, the
    // harness's work included, so a counter is read without building a tree, and its round is made a string only at a close.
    private static string? ClosingRoundOf(string? json)
    {
        Span<byte> utf8 = stackalloc byte[512];
        if (json == null || !Encoding.UTF8.TryGetBytes(json, utf8, out var length))
            return null;
        var reader = new Utf8JsonReader(utf8[..length]);
        scoped var round = ReadOnlySpan<byte>.Empty;
        var (hasRound, isEscaped, seconds) = (false, false, (int?)null);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return null;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var (isGame, isCounter) = (reader.ValueTextEquals("game"u8), reader.ValueTextEquals("counter"u8));
                reader.Read();
                if (isGame)
                {
                    (hasRound, isEscaped) = (reader.TokenType == JsonTokenType.String, reader.ValueIsEscaped);
                    round = reader.ValueSpan;
                }
                else if (isCounter)
                    seconds = reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var value) ? value : null;
                reader.Skip();
            }
        }
        catch (JsonException)
        {
            return null;
        }

        if (!hasRound || !(seconds <= RoundTimes.Close))
            return null;
        return isEscaped ? JsonSerializer.Deserialize<string>(JsonValueOf(round)) : Encoding.UTF8.GetString(round);
    }

    private static string JsonValueOf(ReadOnlySpan<byte> escaped) => $"\"{Encoding.UTF8.GetString(escaped)}\"";
}
