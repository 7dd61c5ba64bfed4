using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;

namespace Zorbanu.Sandbox;

/// <summary>One client's socket. Pushes wait here until its transport takes them.</summary>
public sealed class Connection
{
    private readonly Queue<Push> outbox = new();

    internal Connection(string clientId) => ClientId = clientId;

    /// <summary>What a client that comes back after a lost transport shows, so that it is known for the same one.</summary>
    public string ClientId { get; }

    public bool IsOpen { get; internal set; } = true;

    public void Push(string eventName, JsonNode? payload) => Push(new Push(eventName, payload?.ToJsonString()));

    public bool TryTake([NotNullWhen(true)] out Push? push) => outbox.TryDequeue(out push);

    internal void Push(Push push)
    {
        if (IsOpen)
            outbox.Enqueue(push);
    }
}
