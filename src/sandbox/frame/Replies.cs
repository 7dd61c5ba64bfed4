using System.Text.Json.Nodes;

namespace Zorbanu.Sandbox;

/// <summary>The "status" and "message" that most replies and acknowledgements begin with.</summary>
public static class Replies
{
    public static JsonObject Done(string message = "Success") => new() { ["status"] = 1, ["message"] = message };

    public static JsonObject Failed(string message) => new() { ["status"] = 0, ["message"] = message };

    /// <summary>Appends a member: <c>Replies.Done().With("coins", 5)</c>.</summary>
    public static JsonObject With(this JsonObject reply, string key, JsonNode? value)
    {
        reply[key] = value;
        return reply;
    }

    public static JsonArray ToJsonArray<T>(this IEnumerable<T> items, Func<T, JsonNode?> write) => [.. items.Select(write)];
}
