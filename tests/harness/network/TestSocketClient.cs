/*
 * Plays the client's socket in process against the practice server. As network time advances,
 * Watch ends or opens the connection, the lane to the server delivers emits, and CollectPushes
 * fetches what the server pushed. Emits, acknowledgements and pushes go through Carry, which sets
 * when they arrive and discards those whose connection is no longer the current one. Closing a
 * connection at the server does not tell the client: that happens in Lose, which Watch calls when
 * it finds the connection closed.
 */
using System.Text.Json.Nodes;
using Zorbanu.Sandbox;

namespace Zorbanu.Harness;

internal sealed class TestSocketClient(TestNetwork network) : ISocketClient
{
    private const double RetrySeconds = 1;
    private const double PingTimeoutSeconds = 20;

    private readonly List<Action> frozenMessages = [];

    // The connection as the client believes it to be. Messages of an earlier one are lost.
    private Connection? connection;
    private string? wantedUrl;
    /// <summary>
    /// Set by Cut. Empty when a connection closes means that the server ended it, and then Lose
    /// gives up reconnecting.
    /// </summary>
    private string endReason = "";
    private bool dropped;
    private double? frozenAt;
    private double nextAttempt, lastUp, lastDown;

    // Who this client is to the server. It outlives a lost transport; a disconnect on purpose makes a new one.
    private string clientId = Guid.NewGuid().ToString("N");

    public event Action? Connected;

    public event Action<string>? Disconnected;

    public event Action<string, string?>? Received;

    public SocketState State { get; private set; }

    public Interceptor<string?> Acks { get; } = new();

    public Interceptor<string?> Pushes { get; } = new();

    public void Connect(string url)
    {
        if (wantedUrl != null)
            return;
        wantedUrl = url.TrimEnd('/');
        // The first attempt waits for one round trip: with a latency of 0.5, connecting at 10 is
        // tried from 11.
        nextAttempt = network.Time + 2 * network.Latency;
        State = SocketState.Connecting;
    }

    public void Disconnect()
    {
        if (wantedUrl == null)
            return;
        (wantedUrl, State, clientId) = (null, SocketState.Disconnected, Guid.NewGuid().ToString("N"));
        Cut("io client disconnect");
        if (connection != null)
            Lose();
    }

    public void Emit(string eventName, string? argument, Action<string?> acknowledged)
    {
        if (State != SocketState.Connected || connection is not { } used)
            return;
        var sent = new SentEmit(network.Time, eventName, argument);
        network.Emits.Add(sent);
        network.CheckDeparture(sent);
        Carry(network.ToServer, ref lastUp, used, () =>
        {
            // The connection may have closed while the event was under way, and then the server
            // never handles it.
            if (!used.IsOpen)
                return;
            Acks.Pass(eventName, () => network.Server.Handle(new SocketEvent(used, eventName, argument)), ack =>
                Carry(network.ToClient, ref lastDown, used, () =>
                {
                    sent.AckTime = network.Time;
                    acknowledged(sent.Ack = AsArgument(ack));
                }));
            // Pushes that the handling caused are queued now, behind an acknowledgement sent at
            // once, so the client hears that first.
            CollectPushes();
        });
    }

    public void Push(string eventName, string? json)
    {
        if (connection != null)
            Push(connection, eventName, json);
    }

    public void Drop()
    {
        dropped = true;
        Cut();
    }

    /// <summary>
    /// A second freeze keeps the first moment, so it does not put off the ping timeout.
    /// </summary>
    public void Freeze() => frozenAt ??= network.Time;

    public void Restore()
    {
        (dropped, frozenAt) = (false, null);
        // Resent messages are due at negative infinity, so they go ahead of those still in their
        // lane and keep their own order.
        frozenMessages.ForEach(resend => resend());
        frozenMessages.Clear();
    }

    public void Cut(string reason = "transport close")
    {
        // The first reason stands, because a connection that is already closed is left alone.
        if (connection is not { IsOpen: true })
            return;
        endReason = reason;
        network.Server.Disconnect(connection);
    }

    public void HangUp()
    {
        if (connection != null)
            network.Server.Disconnect(connection);
    }

    /// <summary>Notices a connection that has ended, and makes a new one when it is wanted and can be had.</summary>
    public void Watch()
    {
        // While nothing is frozen the difference is null and the comparison false. Frozen at 5,
        // the socket is cut from 25.
        if (!network.IsPassable)
            Cut();
        else if (network.Time - frozenAt >= PingTimeoutSeconds)
            Cut("ping timeout");

        if (connection is { IsOpen: false })
            Lose();
        else if (connection == null && wantedUrl != null && network.Time >= nextAttempt)
            Attempt();
    }

    public void CollectPushes()
    {
        while (connection != null && connection.TryTake(out var push))
            Intercept(connection, push);
    }

    private void Lose()
    {
        var reason = endReason == "" ? "io server disconnect" : endReason;
        if (endReason == "")
            wantedUrl = null;
        (connection, endReason, nextAttempt) = (null, "", network.Time + RetrySeconds);
        State = wantedUrl == null ? SocketState.Disconnected : SocketState.Connecting;
        Disconnected?.Invoke(reason);
    }

    private void Attempt()
    {
        // Set before the checks, so a refused attempt also waits a second for the next.
        nextAttempt = network.Time + RetrySeconds;
        if (wantedUrl != TestNetwork.SocketUrl || !network.IsPassable || dropped || frozenAt != null)
            return;
        connection = network.Server.Connect(clientId);
        State = SocketState.Connected;
        Connected?.Invoke();
    }

    private void Intercept(Connection used, Push push) =>
        Pushes.Pass(push.Name, () => push.Json, json => Push(used, push.Name, json));

    private void Push(Connection used, string eventName, string? json)
    {
        Carry(network.ToClient, ref lastDown, used, () =>
        {
            network.NoteCounter(eventName, AsArgument(json));
            Received?.Invoke(eventName, AsArgument(json));
        });
        // Must follow Carry, which has just put this push's due time in lastDown.
        network.NoteCounter(eventName, AsArgument(json), lastDown);
    }

    /// <summary>One socket keeps its order, even when the latency falls.</summary>
    private void Carry(Lane lane, ref double lastDue, Connection used, Action arrive)
    {
        // If the latency falls from 2 to 0, a message sent at 10 is due at 12, and one sent at 11
        // is due at 12 too, behind it.
        lastDue = Math.Max(lastDue, network.Time + network.Latency);
        lane.Add(lastDue, Arrive);

        void Arrive()
        {
            // Checked on arrival, so a message sent before a reconnect is dropped, even one resent
            // after a freeze.
            if (used != connection)
                return;
            if (frozenAt == null)
                arrive();
            else
                frozenMessages.Add(() => lane.Add(double.NegativeInfinity, Arrive));
        }
    }

    /// <summary>
    /// A JSON string is unwrapped to its text, so "ok" in quotes arrives as bare ok; other JSON and
    /// null pass unchanged.
    /// </summary>
    private static string? AsArgument(string? json) => json is ['"', ..] ? JsonNode.Parse(json)!.GetValue<string>() : json;
}
