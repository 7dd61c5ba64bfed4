/*
 * Run sends the handshake, starts a ping timer and a writer, then reads packets until the client
 * closes, fails or falls silent. Pings, acknowledgements and pushes come from different threads,
 * while a WebSocket takes one send at a time, so they all go through one channel that the writer
 * empties. The socket and the game connection have separate lives: the connection exists only
 * between a connect packet and a disconnect, and a client may join again on the same socket.
 * Events are handled under the host's lock.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Threading.Channels;

namespace Zorbanu.Sandbox;

/// <summary>One client's WebSocket, speaking Engine.IO 4 and Socket.IO's default namespace in text packets.</summary>
/// <param name="clientId">
/// The client's address. The practice server has one player, so a client that comes back from there is that player.
/// </param>
internal sealed class SocketIoPeer(SandboxHost host, WebSocket socket, string clientId)
{
    /// <summary>
    /// The longer codes are an Engine.IO message, 4, followed by the Socket.IO type, so "42" is a
    /// message that carries an event.
    /// </summary>
    private const string Open = "0", Close = "1", Ping = "2";
    private const string Connect = "40", Disconnect = "41", Event = "42", Ack = "43", ConnectError = "44";
    private const int MaxPayload = 1_000_000;

    /// <summary>
    /// Unbounded, so that Send never waits, even when it is called under the host's lock.
    /// </summary>
    private readonly Channel<string> outgoing = Channel.CreateUnbounded<string>();
    /// <summary>
    /// Taken once, so that the handshake, the timer and the silence limit agree even if the host's
    /// setting changes later.
    /// </summary>
    private readonly TimeSpan pingInterval = host.PingInterval;
    private readonly string id = Random.Shared.NextId();
    private readonly byte[] buffer = new byte[4096];
    private Connection? connection;
    /// <summary>
    /// Keeps the disconnect packet from being repeated, as SendPushes goes on being called after
    /// the connection has closed.
    /// </summary>
    private bool sentAway;

    public string ClientId => clientId;

    public async Task Run(CancellationToken aborted)
    {
        using var life = CancellationTokenSource.CreateLinkedTokenSource(aborted);
        using var pings = new Timer(_ => Send(Ping), null, pingInterval, pingInterval);
        Send(Open + Handshake());
        var writing = Write(life.Token);
        try
        {
            // Each packet starts the limit anew: with pings every 10 seconds, a client that sends
            // nothing for 20 is dropped.
            do
                life.CancelAfter(pingInterval * 2);
            while (await Read(life.Token) is { } packet && Handle(packet));
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, life.Token);
        }
        catch (Exception lost) when (lost is WebSocketException or OperationCanceledException)
        {
            // The client went away, or fell silent.
        }
        finally
        {
            Leave();
            await life.CancelAsync();
            // The socket is disposed of once Run returns, so the writer must have ended by then.
            // Its cancellation or failed send is expected here.
            await writing.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    /// <summary>Called under the host's lock, which keeps acknowledgements and pushes in the server's order.</summary>
    public void SendPushes()
    {
        // While Join is still running, the host already lists this peer but the field is not set.
        // Pushes then stay in the outbox until a later call.
        if (connection == null)
            return;
        // A push "tick" with {"a":1} goes out as 42["tick",{"a":1}], and without a payload as
        // 42["tick"].
        while (connection.TryTake(out var push))
            Send($"{Event}[\"{JsonEncodedText.Encode(push.Name)}\"{(push.Json == null ? "" : ",")}{push.Json}]");
        // Checked after the outbox is empty, so the last pushes reach the client ahead of the
        // disconnect.
        if (!connection.IsOpen && !sentAway)
        {
            sentAway = true;
            Send(Disconnect);
        }
    }

    private string Handshake() => new JsonObject
    {
        ["sid"] = id,
        ["upgrades"] = new JsonArray(),
        ["pingInterval"] = (int)pingInterval.TotalMilliseconds,
        ["pingTimeout"] = (int)pingInterval.TotalMilliseconds,
        ["maxPayload"] = MaxPayload,
    }.ToJsonString();

    /// <summary>Returns whether to go on. A pong needs nothing: any packet shows that the client is alive.</summary>
    private bool Handle(string packet)
    {
        // Must come before the plain connect, whose prefix it shares. "40/admin,{}" is answered
        // with "44/admin," and the error.
        if (packet.StartsWith(Connect + "/", StringComparison.Ordinal))
            Send($"{ConnectError}{packet[2..].Split(',')[0]},{{\"message\":\"Invalid namespace\"}}");
        else if (packet.StartsWith(Connect, StringComparison.Ordinal))
            Join();
        else if (packet.StartsWith(Disconnect, StringComparison.Ordinal))
            Leave();
        else if (packet.StartsWith(Event, StringComparison.Ordinal))
            host.Use(server => HandleEvent(server, packet[2..]));
        return packet != Close;
    }

    private void Join()
    {
        // A repeated connect replaces the earlier connection, so the host does not list this peer
        // twice.
        Leave();
        sentAway = false;
        // The server knows the connection before the client hears that it is connected.
        connection = host.Join(this, () => Send($"{Connect}{{\"sid\":\"{id}\"}}"));
    }

    private void Leave()
    {
        if (connection != null)
            host.Leave(this, connection);
        // Lets Run call this again at the end when the client has already disconnected.
        connection = null;
    }

    private void HandleEvent(PracticeServer server, string packet)
    {
        if (connection is not { IsOpen: true })
            return;
        // In 4217["join","{}"] the acknowledgement id is "17", and the reply begins with 4317.
        var ackId = string.Concat(packet.TakeWhile(char.IsAsciiDigit));
        string? ack;
        var lost = false;
        TimeSpan? held = null;
        // Unreadable JSON gives null, which fails this pattern just as a missing name or a second
        // argument does.
        if (TextsOf(packet[ackId.Length..]) is [{ } name, .. { Length: <= 1 } arguments])
        {
            ack = server.Handle(new SocketEvent(connection, name, arguments.FirstOrDefault()));
            (lost, held) = (host.LosesAckOf?.Invoke(name) == true, host.HoldsAckOf?.Invoke(name));
        }
        else
        {
            const string Rule = "An event has a name and at most one argument, a text.";
            server.Violations.Add(Rule);
            ack = Replies.Failed(Rule).ToJsonString();
        }
        if (ackId == "" || lost)
            return;
        var reply = $"{Ack}{ackId}[{ack}]";
        // The wait happens outside the host's lock, so later packets can overtake a held
        // acknowledgement.
        if (held is { } delay)
            _ = Task.Delay(delay).ContinueWith(_ => Send(reply), TaskScheduler.Default);
        else
            Send(reply);
    }

    private static string?[]? TextsOf(string json)
    {
        try
        {
            var items = JsonElement.Parse(json);
            return [.. items.EnumerateArray().Select(item => item.GetString())];
        }
        catch (Exception other) when (other is JsonException or InvalidOperationException)
        {
            // Malformed JSON, a value that is no array and an item that is no text all end here.
            return null;
        }
    }

    /// <summary>
    /// The pending read then throws, and Run treats it as a lost client.
    /// </summary>
    public void Cut() => socket.Abort();

    private void Send(string packet) => outgoing.Writer.TryWrite(packet);

    private async Task Write(CancellationToken stop)
    {
        await foreach (var packet in outgoing.Reader.ReadAllAsync(stop))
            await socket.SendAsync(Encoding.UTF8.GetBytes(packet), WebSocketMessageType.Text, endOfMessage: true, stop);
    }

    /// <summary>The next packet, or null at the end.</summary>
    private async Task<string?> Read(CancellationToken stop)
    {
        using var packet = new MemoryStream();
        while (packet.Length <= MaxPayload)
        {
            var part = await socket.ReceiveAsync(buffer.AsMemory(), stop);
            if (part.MessageType != WebSocketMessageType.Text)
                break;
            packet.Write(buffer, 0, part.Count);
            // Decoded only when whole, since a part may end in the middle of a UTF-8 character.
            if (part.EndOfMessage)
                return Encoding.UTF8.GetString(packet.GetBuffer(), 0, (int)packet.Length);
        }
        // A binary, close or overlong message ends the conversation, because Run stops at null.
        return null;
    }
}
