using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zorbanu.Engine;

/// <summary>Brings awaits, replies and socket events back to the frame loop, in arrival order.</summary>
public sealed class MainThread : SynchronizationContext
{
    private static int threadId;

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public static bool IsCurrent => Environment.CurrentManagedThreadId == threadId;

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    [Conditional("DEBUG")]
    internal static void Require()
    {
        if (!IsCurrent)
            throw new InvalidOperationException("The scene tree may only be touched on the main thread.");
    }

    internal void Claim()
    {
        threadId = Environment.CurrentManagedThreadId;
        SetSynchronizationContext(this);
    }

    /// <summary>Runs what was waiting on entry; what that posts in turn waits for the next frame.</summary>
    internal void Pump()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var next); left--)
            Log.Guard(static item => item.Callback(item.State), next);
    }
}
