namespace Zorbanu.Sandbox;

/// <summary>An event from a client, with its one argument: a text that holds JSON (null for none).</summary>
public sealed record SocketEvent(Connection Connection, string Name, string? Argument);
