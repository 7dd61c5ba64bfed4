using SocketIOClient;

namespace Zorbanu.Desktop;

/// <summary>
/// The Socket.IO port: one <see cref="SocketLink"/> after another, for as long as the connection is wanted. Its members and
/// its state belong to the thread that called <see cref="Connect"/>; the links only ever post to it.
/// </summary>
public sealed class SocketIoClient : ISocketClient, IDisposable
{
    private CancellationTokenSource? wanted;
    private SocketLink? link;

    public event Action? Connected;

    public event Action<string>? Disconnected;

    public event Action<string, string?>? Received;

    public SocketState State { get; private set; }

    /// <summary>The pause after a loss. It doubles with every failed attempt, up to <see cref="LongestPause"/>.</summary>
    public TimeSpan FirstPause { get; init; } = TimeSpan.FromSeconds(0.5);

    public TimeSpan LongestPause { get; init; } = TimeSpan.FromSeconds(5);

    public TimeSpan HandshakeLimit { get; init; } = TimeSpan.FromSeconds(20);

    public void Connect(string url)
    {
        if (wanted != null)
            return;

        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || !TransportRules.Allows(address))
        {
            State = SocketState.Disconnected;
            Log.Write(LogLevel.Error, $"Cannot connect the socket to {url}. {TransportRules.Refusal}.");
            return;
        }

        var context = SynchronizationContext.Current
            ?? throw new InvalidOperationException("The socket must be connected from the frame loop.");
        wanted = new CancellationTokenSource();
        var stop = wanted.Token;
        State = SocketState.Connecting;
        _ = Task.Run(() => KeepConnected(address, Post, stop));

        // What is still on its way when the connection is given up must not reach the next one's listeners.
        void Post(Action delivery) => context.Post(_ => Log.Guard(stop.IsCancellationRequested ? null : delivery), null);
    }

    public void Disconnect() => GiveUp(DisconnectReason.IOClientDisconnect);

    public void Emit(string eventName, string? argument, Action<string?> acknowledged) =>
        link?.Emit(eventName, argument, acknowledged);

    /// <summary>Ends the connection without telling the listeners, which may be gone by now.</summary>
    public void Dispose()
    {
        link = null;
        Disconnect();
    }

    private async Task KeepConnected(Uri address, Action<Action> post, CancellationToken stop)
    {
        var pause = FirstPause;
        var outageLogged = false;
        while (!stop.IsCancellationRequested)
        {
            using var attempt = new SocketLink(address, HandshakeLimit, post);
            attempt.Opened += () => Open(attempt);
            attempt.Received += (name, argument) => Received?.Invoke(name, argument);
            var reason = await attempt.Run(stop);
            if (reason == DisconnectReason.IOServerDisconnect)
            {
                post(() => GiveUp(reason));
                return;
            }

            if (attempt.HasOpened)
                (pause, outageLogged) = (FirstPause, false);
            if (!outageLogged)
                post(() => Log.Write(LogLevel.Warning, $"No socket connection ({reason}); trying until it is back."));
            outageLogged = true;
            post(() => Lose(reason, SocketState.Connecting));

            // The jitter keeps all the players of a restarted server from coming back in the same instant.
            var jitter = 0.5 + (Random.Shared.NextDouble() / 2);
            await Task.Delay(pause * jitter, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            pause = pause * 2 < LongestPause ? pause * 2 : LongestPause;
        }
    }

    private void Open(SocketLink opened)
    {
        link = opened;
        State = SocketState.Connected;
        Connected?.Invoke();
    }

    private void GiveUp(string reason)
    {
        if (wanted == null)
            return;

        wanted.Cancel();
        wanted = null;
        Lose(reason, SocketState.Disconnected);
    }

    private void Lose(string reason, SocketState next)
    {
        var wasOpen = link != null;
        link = null;
        State = next;
        if (wasOpen)
            Log.Guard(Disconnected, reason);
    }
}
