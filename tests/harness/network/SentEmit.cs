using System.Text.Json.Nodes;

namespace Zorbanu.Harness;

/// <summary>An emitted event in the wire log.</summary>
public sealed record SentEmit(double Time, string Name, string? Argument)
{
    public JsonNode Json => JsonNode.Parse(Argument!)!;

    /// <summary>Null until the client has been given it.</summary>
    public string? Ack { get; internal set; }

    /// <summary>When the client was given the acknowledgement.</summary>
    public double? AckTime { get; internal set; }
}
