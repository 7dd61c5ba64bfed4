using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorbanu.Tests.Whole;

/// <summary>One way in which one message comes back wrong.</summary>
/// <param name="Message">Its path or event.</param>
/// <param name="Key">Where, as in "user/coins". A "*" stands for every element of a list.</param>
/// <param name="Spared">How many of these messages arrive whole first.</param>
/// <param name="Lasts">Whether all later ones are damaged too.</param>
internal sealed record BadReply(string Message, Damage Damage, string Key = "", int Spared = 0, bool Lasts = true)
{
    public const int Huge = int.MaxValue;

    /// <summary>The places in a message that can take this damage.</summary>
    public static List<string> KeysOf(string? text, Damage damage) => damage < Damage.KeyMissing
        ? [""]
        : [.. Places(Parse(text), "").Where(place => Suits(damage, place.Key, place.Value))
            .Select(place => place.Key).Distinct()];

    public string? Apply(string? text) => Damage switch
    {
        Damage.Empty => null,
        Damage.Html => "<html><body><h1>502 Bad Gateway</h1></body></html>",
        Damage.CutShort => text?[..(text.Length / 2)].TrimStart('"'),
        Damage.Null => "null",
        _ => Parse(text) is { } tree ? Spoil(tree) : text,
    };

    private static JsonNode? Parse(string? text) => text is ['{' or '[', ..] ? JsonNode.Parse(text) : null;

    private static bool Suits(Damage damage, string key, JsonNode value) => damage switch
    {
        Damage.KeyMissing => !key.EndsWith('*'),
        Damage.WrongType => true,
        _ => value is JsonValue && double.TryParse(value.ToString(), out _),
    };

    private static IEnumerable<(string Key, JsonNode Value)> Places(JsonNode? tree, string prefix)
    {
        var children = tree switch
        {
            JsonObject members => members.Select(member => (Key: prefix + member.Key, member.Value)),
            JsonArray elements => elements.Select(element => (Key: prefix + "*", Value: element)),
            _ => [],
        };
        return children.Where(child => child.Value != null)
            .SelectMany(child => Places(child.Value, child.Key + "/").Prepend((child.Key, child.Value!)));
    }

    private string Spoil(JsonNode tree)
    {
        foreach (var (_, value) in Places(tree, "").Where(place => place.Key == Key).ToList())
        {
            if (Damage == Damage.KeyMissing)
                value.Parent!.AsObject().Remove(value.GetPropertyName());
            else
                value.ReplaceWith(Replacement(value));
        }

        return tree.ToJsonString();
    }

    private JsonNode Replacement(JsonNode value) => Damage switch
    {
        Damage.HugeNumber => Huge,
        Damage.VastNumber => 1e30,
        _ => value.GetValueKind() switch
        {
            JsonValueKind.String => new JsonObject { ["x"] = "y" },
            JsonValueKind.Object => new JsonArray("x"),
            _ => "abc",
        },
    };
}
