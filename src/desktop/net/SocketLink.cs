using System.Text.Json;
using System.Threading.Channels;
using Microsoft.Extensions.DependencyInjection;
using SocketIOClient;
using SocketIOClient.Common;
using SocketIOClient.Common.Messages;
using SocketIOClient.Infrastructure;
using SocketIOClient.Protocol.WebSocket;
using SocketIOClient.Serializer;

namespace Zorbanu.Desktop;

/// <summary>
/// One Socket.IO connection, from its handshake to its end. It is never reopened, so nothing emitted on it can be sent
/// a second time on a later one. Its notices and acknowledgements all go through <c>post</c>, in the order they arrived.
/// </summary>
internal sealed class SocketLink : IDisposable
{
    private static readonly TimeSpan GoodbyeLimit = TimeSpan.FromSeconds(2);

    private readonly TaskCompletionSource<string> ended = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Channel<Func<Task>> outbox = Channel.CreateUnbounded<Func<Task>>(new() { SingleReader = true });
    private readonly CancellationTokenSource abort = new();
    private readonly Lock gate = new();
    private readonly Action<Action> post;
    private readonly SocketIO socket;
    private readonly Timer silence;
    private TimeSpan longestSilence;
    private Task lastAnswer = Task.CompletedTask;

    public SocketLink(Uri address, TimeSpan handshakeLimit, Action<Action> post)
    {
        this.post = post;
        longestSilence = handshakeLimit;
        silence = new Timer(_ => End(DisconnectReason.PingTimeout));

        var options = new SocketIOOptions
        {
            Transport = TransportProtocol.WebSocket,
            Reconnection = false,
            ConnectionTimeout = handshakeLimit,
        };
        // A path would be read as a namespace. No log provider is added: the library's lines quote whole payloads.
        socket = new SocketIO(new Uri(address.GetLeftPart(UriPartial.Authority)), options, services => services
            .AddScoped<IWebSocketClient>(_ => new CloseAwareWebSocket(() => End(DisconnectReason.TransportClose)))
            .AddSingleton<IEventRunner, InlineEventRunner>()
            .AddSingleton<ISerializer>(provider => new PacketTap(provider, Hear)));
        socket.OnConnected += (_, _) => Open();
        socket.OnDisconnected += (_, reason) => End(reason);
        socket.OnError += (_, _) => End("refused by the server");
        socket.OnAny((name, packet) => Deliver(argument => Received?.Invoke(name, argument), packet.RawText, 1));
    }

    public event Action? Opened;

    public event Action<string, string?>? Received;

    public bool HasOpened { get; private set; }

    /// <summary>Lasts as long as the connection, and gives the reason why it ended or never opened.</summary>
    public async Task<string> Run(CancellationToken stop)
    {
        silence.Change(longestSilence, Timeout.InfiniteTimeSpan);
        var sending = ConnectAndSend();
        using var stopping = stop.Register(() => End(DisconnectReason.IOClientDisconnect));
        var reason = await ended.Task;
        if (HasOpened && reason == DisconnectReason.IOClientDisconnect)
        {
            outbox.Writer.TryWrite(SayGoodbye);
            outbox.Writer.Complete();
            await sending.WaitAsync(GoodbyeLimit, abort.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }

        await abort.CancelAsync();
        return reason;
    }

    public void Emit(string eventName, string? argument, Action<string?> acknowledged) => outbox.Writer.TryWrite(() =>
    {
        var answered = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        lastAnswer = answered.Task;
        return socket.EmitAsync(eventName, argument == null ? [] : [argument], reply =>
        {
            answered.TrySetResult();
            return Deliver(acknowledged, reply.RawText, 0);
        }, abort.Token);
    });

    public void Dispose()
    {
        silence.Dispose();
        socket.Dispose();
    }

    // One emit at a time, so that a later bet table can never overtake an earlier one.
    private async Task ConnectAndSend()
    {
        try
        {
            await socket.ConnectAsync(abort.Token);
            await foreach (var send in outbox.Reader.ReadAllAsync(abort.Token))
                await send();
        }
        catch (Exception failure)
        {
            End(HasOpened ? DisconnectReason.TransportError : failure.GetBaseException().Message);
        }
    }

    // A server discards the events that it reads together with the goodbye.
    private async Task SayGoodbye()
    {
        await lastAnswer.WaitAsync(abort.Token);
        await socket.DisconnectAsync(abort.Token);
    }

    // The server says how often it pings and how long it waits for an answer; a longer silence means it is gone.
    private void Hear(IMessage? packet)
    {
        if (packet is OpenedMessage handshake)
            longestSilence = TimeSpan.FromMilliseconds((long)handshake.PingInterval + handshake.PingTimeout);
        silence.Change(longestSilence, Timeout.InfiniteTimeSpan);
    }

    private void Open()
    {
        lock (gate)
        {
            if (ended.Task.IsCompleted)
                return;
            HasOpened = true;
            post(() => Opened?.Invoke());
        }
    }

    private Task Deliver(Action<string?> listener, string packet, int position)
    {
        var argument = Argument(packet, position);
        lock (gate)
        {
            if (!ended.Task.IsCompleted)
                post(() => listener(argument));
        }

        return Task.CompletedTask;
    }

    private void End(string reason)
    {
        lock (gate)
            ended.TrySetResult(reason);
    }

    private static string? Argument(string packet, int position)
    {
        using var items = JsonDocument.Parse(packet);
        if (position >= items.RootElement.GetArrayLength())
            return null;

        var item = items.RootElement[position];
        return item.ValueKind == JsonValueKind.String ? item.GetString() : item.GetRawText();
    }
}
