using System.Text.Json.Nodes;

namespace Zorbanu.Harness;

/// <summary>A request in the wire log. The path of one to another host is its whole URL.</summary>
public sealed record SentRequest(double Time, string Path, WebCall Call)
{
    public string? Body => Call.JsonBody;

    public JsonNode Json => JsonNode.Parse(Body!)!;

    /// <summary>Null until the client has been given it.</summary>
    public WebReply? Reply { get; internal set; }
}
