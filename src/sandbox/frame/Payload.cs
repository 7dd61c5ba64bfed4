using System.Globalization;
using System.Text.Json;

namespace Zorbanu.Sandbox;

/// <summary>A JSON object from a client, read strictly: any other key, order of keys or type is a violation.</summary>
public sealed class Payload
{
    private readonly JsonElement members;

    private Payload(JsonElement members) =>
        this.members = members.ValueKind == JsonValueKind.Object
            ? members
            : throw new ViolationException($"Expected an object but got {members.ValueKind}.");

    /// <summary>The keys are all that the object holds, in order. One written with a trailing "?" may be left out.</summary>
    public static Payload Parse(string? json, params string[] keys)
    {
        try
        {
            return new Payload(JsonElement.Parse(json ?? throw new ViolationException("The payload is missing."))).Expect(keys);
        }
        catch (JsonException)
        {
            throw new ViolationException("The payload is not JSON.");
        }
    }

    /// <inheritdoc cref="Parse"/>
    public Payload Expect(params string[] keys)
    {
        var sent = members.EnumerateObject().Select(member => member.Name).ToList();
        var expected = keys.Where(key => !key.EndsWith('?') || sent.Contains(key[..^1])).Select(key => key.TrimEnd('?'));
        return sent.SequenceEqual(expected)
            ? this
            : throw new ViolationException($"Expected the keys [{string.Join(", ", keys)}], not [{string.Join(", ", sent)}].");
    }

    /// <summary><see cref="JsonValueKind.Undefined"/> for a key that was left out.</summary>
    public JsonValueKind Kind(string key) => members.TryGetProperty(key, out var value) ? value.ValueKind : default;

    public bool Has(string key) => Kind(key) != JsonValueKind.Undefined;

    public string Text(string key) => AsText(Member(key), key);

    /// <summary>For members that must be texts but that no rule reads.</summary>
    public void RequireTexts(params string[] keys) => Array.ForEach(keys, key => Text(key));

    public string? TextOrNull(string key) => Kind(key) is JsonValueKind.Null or JsonValueKind.Undefined ? null : Text(key);

    public int Int(string key) => AsInt(Member(key), key);

    public decimal Number(string key) =>
        Kind(key) == JsonValueKind.Number && Member(key).TryGetDecimal(out var number) ? number : throw NotA("number", key);

    /// <summary>A number that travels as a text, such as "12.5".</summary>
    public decimal NumberInText(string key) =>
        decimal.TryParse(Text(key), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw NotA("text holding a number", key);

    public bool Bool(string key) =>
        Kind(key) is JsonValueKind.True or JsonValueKind.False ? Member(key).GetBoolean() : throw NotA("boolean", key);

    public Payload Object(string key, params string[] keys) => new Payload(Member(key)).Expect(keys);

    public List<Payload> Objects(string key, params string[] keys) => Objects(key, item => item.Expect(keys));

    /// <summary>For objects whose keys vary: <paramref name="read"/> checks each with <see cref="Expect"/>.</summary>
    public List<T> Objects<T>(string key, Func<Payload, T> read) => [.. Items(key).Select(item => read(new Payload(item)))];

    public List<string> Texts(string key) => [.. Items(key).Select(item => AsText(item, key + "[]"))];

    public List<int> Ints(string key) => [.. Items(key).Select(item => AsInt(item, key + "[]"))];

    public override string ToString() => members.GetRawText();

    private JsonElement Member(string key) =>
        members.TryGetProperty(key, out var value) ? value : throw new ViolationException($"\"{key}\" is missing.");

    private JsonElement.ArrayEnumerator Items(string key) =>
        Kind(key) == JsonValueKind.Array ? Member(key).EnumerateArray() : throw NotA("list", key);

    private static string AsText(JsonElement value, string key) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : throw NotA("text", key);

    private static int AsInt(JsonElement value, string key) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) ? number : throw NotA("whole number", key);

    private static ViolationException NotA(string type, string key) => new($"\"{key}\" must be a {type}.");
}
