namespace Zorbanu.Sandbox;

/// <summary>An event for a client, with its one argument as JSON (null for none).</summary>
public sealed record Push(string Name, string? Json);
