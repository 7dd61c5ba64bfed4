/*
 * Collects the log lines written between its creation and Dispose, in a queue that several threads
 * may fill at once.
 */
using System.Collections.Concurrent;

namespace Zorbanu.Tests.Desktop;

public sealed class LogRecorder : IDisposable
{
    public LogRecorder() => Log.Written += Lines.Enqueue;

    public ConcurrentQueue<LogLine> Lines { get; } = new();

    public void Dispose() => Log.Written -= Lines.Enqueue;
}
