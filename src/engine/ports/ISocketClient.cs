namespace Zorbanu.Engine;

/// <summary>
/// A Socket.IO connection on the default namespace. Notices, events and acknowledgements arrive in order on the
/// synchronisation context that called <see cref="Connect"/>, and <see cref="State"/> changes there too.
/// </summary>
public interface ISocketClient
{
    event Action? Connected;

    /// <summary>Carries the reason, such as "io server disconnect". Pending acknowledgements are lost with it.</summary>
    event Action<string>? Disconnected;

    /// <summary>The event's name and its first argument: a text as it is, anything else as JSON, null for none.</summary>
    event Action<string, string?>? Received;

    SocketState State { get; }

    /// <summary>Connects, and comes back after every loss until either side ends the connection on purpose.</summary>
    void Connect(string url);

    void Disconnect();

    /// <summary>Emits with one text argument (none for null); the acknowledgement reads like an event's argument.</summary>
    void Emit(string eventName, string? argument, Action<string?> acknowledged);
}
