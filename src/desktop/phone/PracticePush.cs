/*
 * Relays messages that the in-process practice server sends to this device's token, raising
 * Received through the synchronization context that Start captured. Until Start has run, they are
 * dropped.
 */
using Zorbanu.Sandbox;

namespace Zorbanu.Desktop;

/// <summary>Push messages straight from the practice server inside this process.</summary>
public sealed class PracticePush : IPushMessaging
{
    private const string Token = "practice-device";

    private SynchronizationContext? mainThread;

    public event Action<PushMessage>? Received;

    public void Follow(PracticeServer server) => server.Feature<PushMessages>().Sent += (token, title, text) =>
    {
        if (token == Token)
            mainThread?.Post(_ => Received?.Invoke(new PushMessage("practice", new LocalNotification(title, text))), null);
    };

    public Task<PushStatus> CheckDependencies() => Task.FromResult(PushStatus.Available);

    public Task<string?> Start()
    {
        // Call this on the thread that should raise Received; without a context there, nothing is
        // delivered.
        mainThread = SynchronizationContext.Current;
        return Task.FromResult<string?>(Token);
    }
}
