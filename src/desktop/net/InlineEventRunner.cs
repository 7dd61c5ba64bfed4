using SocketIOClient.Infrastructure;

namespace Zorbanu.Desktop;

/// <summary>Raises the library's notices in line. Left to itself it uses worker threads, where events overtake them.</summary>
internal sealed class InlineEventRunner : IEventRunner
{
    public void RunInBackground(EventHandler? handler, object sender, EventArgs args) => handler?.Invoke(sender, args);

    public void RunInBackground<T>(EventHandler<T>? handler, object sender, T args) => handler?.Invoke(sender, args);
}
