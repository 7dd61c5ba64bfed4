/*
 * Makes the callbacks of a SocketIoClient run on the test's thread, at moments the test chooses.
 * Connect shows the probe to the client as the current synchronization context; what the client
 * posts waits in a queue until RunUntil runs it, and the events then become lines that Next hands
 * out in order. The probe must be used on the thread that created it.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Zorbanu.Desktop;

namespace Zorbanu.Tests.Desktop;

/// <summary>Stands in for the frame loop of one socket client, and writes down all that the client delivers.</summary>
public sealed class SocketProbe : SynchronizationContext, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly BlockingCollection<Action> posted = [];
    private readonly ConcurrentQueue<string> heard = new();
    private readonly int thread = Environment.CurrentManagedThreadId;

    public SocketProbe(string url)
    {
        Client.Connected += () => Note("connect");
        Client.Disconnected += reason => Note($"disconnect {reason}");
        Client.Received += (name, argument) => Note($"{name} {argument ?? "(none)"}");
        Connect(url);
    }

    public SocketIoClient Client { get; } =
        new() { FirstPause = TimeSpan.FromMilliseconds(5), LongestPause = TimeSpan.FromMilliseconds(20) };

    public void Connect(string url)
    {
        // The test's own context is put back at once, or a later await in the test would post to a
        // queue that nobody runs.
        var previous = Current;
        SetSynchronizationContext(this);
        Client.Connect(url);
        SetSynchronizationContext(previous);
    }

    public void Emit(string eventName, string? argument = null) =>
        Client.Emit(eventName, argument, reply => Note($"ack {reply ?? "(none)"}"));

    public string Next()
    {
        RunUntil(() => !heard.IsEmpty);
        heard.TryDequeue(out var line);
        return line!;
    }

    public void Expect(params string[] lines)
    {
        foreach (var line in lines)
            Assert.Equal(line, Next());
    }

    /// <summary>Keeps delivering for the time of some twenty attempts to reconnect.</summary>
    public void ExpectSilence()
    {
        // Lines that were heard earlier and not yet taken fail this too.
        var waited = Stopwatch.StartNew();
        RunUntil(() => waited.Elapsed > Client.LongestPause * 20);
        Assert.Empty(heard);
    }

    public void RunUntil(Func<bool> done)
    {
        var waited = Stopwatch.StartNew();
        // The condition is checked before each delivery, so nothing more runs once it holds. The
        // 10 ms limit on taking lets conditions on time be seen when nothing is posted.
        while (!done())
        {
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"The socket stayed {Client.State}.");
            if (posted.TryTake(out var delivery, 10))
                delivery();
        }
    }

    public override void Post(SendOrPostCallback d, object? state) => posted.Add(() => d(state));

    public void Dispose() => Client.Dispose();

    /// <summary>
    /// A callback on a wrong thread gets a prefix, so the exact comparison in Expect fails and
    /// shows why.
    /// </summary>
    private void Note(string line) => heard.Enqueue(Environment.CurrentManagedThreadId == thread ? line : $"off thread: {line}");
}
