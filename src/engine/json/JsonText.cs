/*
 * Turns JSON text into a Json tree and back. Read lets System.Text.Json parse the text, then
 * Convert copies the result recursively into Json nodes, and any text it cannot take comes back as
 * null for the caller to judge. Write goes the other way, with Append walking the tree into a
 * single StringBuilder.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zorbanu.Engine;

internal static class JsonText
{
    public static Json? Read(string? text)
    {
        try
        {
            // A leading byte order mark would fail the parser. Null is read as empty text, which
            // is not JSON either and so gives null. The document is disposed on return, so Convert
            // must have copied everything by then; Json.Array does run its lazy sequence at once.
            using var document = JsonDocument.Parse((text ?? "").TrimStart('\uFEFF'));
            return Convert(document.RootElement);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    public static string Write(Json json) => Append(new StringBuilder(), json).ToString();

    private static Json Convert(JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            // A number keeps its raw text, so 1.50 is written back as 1.50 and long ones lose no
            // digits. Only true and false reach the last arm.
            return element.ValueKind switch
            {
                JsonValueKind.Array => Json.Array(element.EnumerateArray().Select(Convert)),
                JsonValueKind.String => TextOf(element),
                JsonValueKind.Number => new Json(JsonKind.Number, element.GetRawText()),
                JsonValueKind.Null => Json.Null,
                _ => element.GetBoolean(),
            };
        }

        var members = new Json();
        // A repeated name keeps its first place and takes the last value: a:1, b:2, a:3 becomes
        // a:3, b:2.
        foreach (var member in element.EnumerateObject())
            members[member.Name] = Convert(member.Value);
        return members;
    }

    // A server that cuts a name short can leave half an emoji in it. That spoils one letter, not the whole payload.
    private static string TextOf(JsonElement element)
    {
        try
        {
            return element.GetString()!;
        }
        catch (InvalidOperationException)
        {
            // Cuts off the quotes and resolves the escapes by hand; the trip through UTF-8 then
            // replaces a lone surrogate with U+FFFD and leaves whole pairs intact.
            return Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(Regex.Unescape(element.GetRawText()[1..^1])));
        }
    }

    private static StringBuilder Append(StringBuilder text, Json json)
    {
        if (json.Kind == JsonKind.Text)
            return Quote(text, json.AsText!);
        // Missing and Null have no text, so both are written as null.
        if (!json.IsArray && !json.IsObject)
            return text.Append(json.AsText ?? "null");

        text.Append(json.IsArray ? '[' : '{');
        for (var i = 0; i < json.Count; i++)
        {
            if (i > 0)
                text.Append(',');
            if (json.IsObject)
                Quote(text, json.Keys[i]).Append(':');
            Append(text, json[i]);
        }

        return text.Append(json.IsArray ? ']' : '}');
    }

    // Only what JSON requires is escaped: names in Devanagari and "+" in a number travel as they are.
    private static StringBuilder Quote(StringBuilder text, string value)
    {
        text.Append('"');
        foreach (var c in value)
        {
            _ = c switch
            {
                '"' or '\\' => text.Append('\\').Append(c),
                '\n' => text.Append("\\n"),
                '\r' => text.Append("\\r"),
                '\t' => text.Append("\\t"),
                < ' ' => text.Append($"\\u{(int)c:x4}"),
                _ => text.Append(c),
            };
        }

        return text.Append('"');
    }
}
