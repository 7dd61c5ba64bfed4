/// <summary>The Socket.IO client as a component: the platform's connection, its listeners and its unanswered emits.</summary>
public sealed class SocketLink : Component
{
    private readonly Dictionary<string, Signal<string?>> listeners = [];
    private readonly List<TaskCompletionSource<string?>> unanswered = [];

    public ISocketClient Client { get; } = Runtime.Platform.Socket;

    public int ListenerCount => listeners.Values.Sum(signal => signal.ListenerCount);

    public void On(string eventName, Action<string?> listener)
    {
        listeners.TryAdd(eventName, new Signal<string?>());
        listeners[eventName].Add(listener);
    }

    public void Off(string eventName) => listeners.Remove(eventName);

    /// <summary>Ends with the acknowledgement's argument; with null when it has none or the connection is lost first.</summary>
    public Task<string?> Emit(string eventName, string? data)
    {
        var answer = new TaskCompletionSource<string?>();
        unanswered.Add(answer);
        Client.Emit(eventName, data, argument =>
        {
            if (unanswered.Remove(answer))
                answer.SetResult(argument);
        });
        return answer.Task;
    }

    protected override void OnEnable()
    {
        Client.Received += Deliver;
        Client.Disconnected += GiveUp;
    }

    protected override void OnDisable()
    {
        Client.Received -= Deliver;
        Client.Disconnected -= GiveUp;
    }

    private void Deliver(string eventName, string? argument) => listeners.GetValueOrDefault(eventName)?.Raise(argument);

    private void GiveUp(string reason)
    {
        var lost = unanswered.ToArray();
        unanswered.Clear();
        foreach (var answer in lost)
            answer.SetResult(null);
    }
}
