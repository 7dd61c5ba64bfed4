using System.Diagnostics;
using System.Net;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Zorbanu.Sandbox;

/// <summary>
/// Serves a <see cref="PracticeServer"/> over HTTP and Socket.IO, on loopback only and on the wall clock. It is bare Kestrel
/// with no generic host around it, because it also runs inside the client: no logging, no signal handlers, little to load.
/// </summary>
public sealed class SandboxHost : IAsyncDisposable
{
    private readonly PracticeServer server;
    private readonly KestrelServer kestrel;
    private readonly List<SocketIoPeer> peers = [];
    private readonly Thread clockThread;
    private readonly object gate = new();
    private long lastTick = Stopwatch.GetTimestamp();
    private long cutUntil;
    private bool stopped;

    private SandboxHost(PracticeServer server, KestrelServerOptions options)
    {
        this.server = server;
        var transport = new SocketTransportOptions { IOQueueCount = 1 };
        var quiet = NullLoggerFactory.Instance;
        kestrel = new KestrelServer(Options.Create(options), new SocketTransportFactory(Options.Create(transport), quiet), quiet);
        clockThread = new Thread(KeepTime) { IsBackground = true, Name = "Sandbox clock" };
    }

    /// <summary>Ends in "/".</summary>
    public string BaseUrl { get; private set; } = "";

    public string SocketUrl { get; private set; } = "";

    /// <summary>For sockets that connect from now on. One that stays silent for twice as long is dropped.</summary>
    public TimeSpan PingInterval { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Names the events whose acknowledgement is lost on the way back: the server still does what they ask, as a server
    /// does whose reply never reaches the client.
    /// </summary>
    public Func<string, bool>? LosesAckOf { get; set; }

    /// <summary>Names the events whose acknowledgement is held back this long after the server has acted on them.</summary>
    public Func<string, TimeSpan?>? HoldsAckOf { get; set; }

    /// <summary>Port 0 takes a free one. Without a server, a new one starts today with a seed of its own.</summary>
    public static async Task<SandboxHost> Start(PracticeServer? server = null, int webPort = 0, int socketPort = 0)
    {
        var options = new KestrelServerOptions { AddServerHeader = false };
        ListenOptions? web = null, socket = null;
        options.Listen(IPAddress.Loopback, webPort, listener => web = listener);
        options.Listen(IPAddress.Loopback, socketPort, listener => socket = listener);
        var host = new SandboxHost(server ?? new PracticeServer(DateTimeOffset.Now, Random.Shared.Next()), options);
        try
        {
            await host.kestrel.StartAsync(new HttpFront(host), CancellationToken.None).ConfigureAwait(false);
        }
        catch
        {
            host.kestrel.Dispose();
            throw;
        }
        host.BaseUrl = $"http://{web!.IPEndPoint}/";
        host.SocketUrl = $"http://{socket!.IPEndPoint}";
        host.Use(running => running.BaseUrl = host.BaseUrl);
        host.clockThread.Start();
        return host;
    }

    /// <summary>The one way to the running server, from any thread. What it pushes meanwhile is sent afterwards.</summary>
    public T Use<T>(Func<PracticeServer, T> action)
    {
        lock (gate)
        {
            Tick();
            try
            {
                return action(server);
            }
            finally
            {
                SendPushes();
                // The action may have set an alarm earlier than the one the clock sleeps for.
                Monitor.Pulse(gate);
            }
        }
    }

    public void Use(Action<PracticeServer> action) => Use(running =>
    {
        action(running);
        return true;
    });

    public async ValueTask DisposeAsync()
    {
        lock (gate)
        {
            if (stopped)
                return;
            stopped = true;
            Monitor.Pulse(gate);
        }
        // Open sockets never finish by themselves, so there is nothing to wait for.
        await kestrel.StopAsync(new CancellationToken(canceled: true)).ConfigureAwait(false);
        kestrel.Dispose();
    }

    /// <summary>
    /// Breaks every open socket from the server's side without a word, as a network that fails does, and breaks those that
    /// come meanwhile for as long as the network stays down.
    /// </summary>
    public void CutTransports(TimeSpan lasting = default)
    {
        SocketIoPeer[] open;
        lock (gate)
        {
            cutUntil = Stopwatch.GetTimestamp() + (long)(lasting.TotalSeconds * Stopwatch.Frequency);
            open = [.. peers];
        }
        foreach (var peer in open)
            peer.Cut();
    }

    internal bool IsCut
    {
        get
        {
            lock (gate)
                return Stopwatch.GetTimestamp() < cutUntil;
        }
    }

    /// <summary>Greets the peer once the server has its connection, and before anything is pushed to it.</summary>
    internal Connection Join(SocketIoPeer peer, Action greet) => Use(running =>
    {
        peers.Add(peer);
        var connection = running.Connect(peer.ClientId);
        greet();
        return connection;
    });

    internal void Leave(SocketIoPeer peer, Connection connection) => Use(running =>
    {
        peers.Remove(peer);
        running.Disconnect(connection);
    });

    private void KeepTime()
    {
        lock (gate)
        {
            while (!stopped)
            {
                Tick();
                var untilDue = Math.Min(server.Schedule.NextDue - server.Time, 60);
                Monitor.Wait(gate, (int)Math.Max(0, Math.Ceiling(untilDue * 1000)));
            }
        }
    }

    private void Tick()
    {
        var now = Stopwatch.GetTimestamp();
        var passed = Stopwatch.GetElapsedTime(lastTick, now).TotalSeconds;
        lastTick = now;
        try
        {
            server.Tick(server.Time + passed);
        }
        catch (Exception fault)
        {
            // A fault in one game must not end the process, which may be the client's.
            server.Violations.Add($"The server failed: {fault}");
        }
        SendPushes();
    }

    private void SendPushes()
    {
        foreach (var peer in peers)
            peer.SendPushes();
    }
}
