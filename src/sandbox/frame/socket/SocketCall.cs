namespace Zorbanu.Sandbox;

/// <summary>A client's event as its handler sees it.</summary>
public sealed class SocketCall(SocketEvent sent)
{
    public Connection Connection => sent.Connection;

    /// <inheritdoc cref="Payload.Parse"/>
    public Payload Body(params string[] keys) => Payload.Parse(sent.Argument, keys);

    public void ExpectNoBody()
    {
        if (sent.Argument != null)
            throw new ViolationException("This event takes no payload.");
    }
}
