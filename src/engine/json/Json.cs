using System.Collections;
using System.Globalization;

namespace Zorbanu.Engine;

/// <summary>
/// A JSON tree that is lenient to read: anything absent or of the wrong kind reads as null, 0 or false. Members keep their
/// order and can be read by position. Written as <c>new Json { ["key"] = 1 }</c> and <c>Json.Array(1, 2)</c>.
/// </summary>
public sealed class Json : IReadOnlyList<Json>
{
    // First, because the two below are built with it.
    private static readonly List<Json> NoValues = [];

    public static readonly Json Missing = new(JsonKind.Missing, null);
    public static readonly Json Null = new(JsonKind.Null, null);

    private readonly string? scalar;
    private readonly List<string>? keys;
    private readonly List<Json> values = NoValues;

    /// <summary>An empty object.</summary>
    public Json() => (Kind, keys, values) = (JsonKind.Object, [], []);

    internal Json(JsonKind kind, string? scalar) => (Kind, this.scalar) = (kind, scalar);

    private Json(List<Json> elements) => (Kind, values) = (JsonKind.Array, elements);

    public JsonKind Kind { get; }

    public bool IsArray => Kind == JsonKind.Array;

    public bool IsObject => Kind == JsonKind.Object;

    /// <summary>Neither missing nor null.</summary>
    public bool HasValue => Kind > JsonKind.Null;

    /// <summary>The elements of an array or the members of an object; 0 for anything else.</summary>
    public int Count => values.Count;

    public IReadOnlyList<string> Keys => keys ?? [];

    /// <summary>A text as it is, a number as it was written, "true" or "false"; null for anything else.</summary>
    public string? AsText => scalar;

    /// <summary>A number, or a text that holds one; otherwise null.</summary>
    public double? AsNumber =>
        double.TryParse(scalar, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
            ? value
            : null;

    /// <summary>The whole part of a number that fits 32 bits; otherwise null. Balances are read with this.</summary>
    public int? AsIntOrNull => AsNumber is >= int.MinValue and <= int.MaxValue and var value ? (int)value : null;

    public int AsInt => AsIntOrNull ?? 0;

    public byte AsByte => AsIntOrNull is >= 0 and <= byte.MaxValue and var value ? (byte)value : default;

    public double AsDouble => AsNumber ?? 0;

    public float AsFloat => Math.Abs(AsDouble) <= float.MaxValue ? (float)AsDouble : 0;

    /// <summary>True for true, the text "true" in any case, and any number but 0.</summary>
    public bool AsBool => bool.TryParse(scalar, out var value) ? value : AsDouble != 0;

    /// <summary>Setting a key that is present replaces its value in place.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public Json this[string key]
    {
        get => this[keys?.IndexOf(key) ?? -1];
        set
        {
            var index = (keys ?? throw new InvalidOperationException("Only an object has keys.")).IndexOf(key);
            if (index >= 0)
            {
                values[index] = value ?? Null;
                return;
            }

            keys.Add(key);
            values.Add(value ?? Null);
        }
    }

    public Json this[int index] => index >= 0 && index < values.Count ? values[index] : Missing;

    public static implicit operator Json(string? text) => text == null ? Null : new(JsonKind.Text, text);

    public static implicit operator Json(bool value) => new(JsonKind.Bool, value ? "true" : "false");

    public static implicit operator Json(int value) => Number(value);

    public static implicit operator Json(long value) => Number(value);

    public static implicit operator Json(float value) => float.IsFinite(value) ? Number(value) : Null;

    public static implicit operator Json(double value) => double.IsFinite(value) ? Number(value) : Null;

    public static Json Array(params IEnumerable<Json> elements) => new([.. elements.Select(element => element ?? Null)]);

    /// <summary>An array of one. Without this, a lone object or array would be taken for the list of elements.</summary>
    public static Json Array(Json only) => new([only ?? Null]);

    public static Json Array(IEnumerable<int> numbers) => Array(numbers.Select(number => (Json)number));

    public static Json Array(IEnumerable<string?> texts) => Array(texts.Select(text => (Json)text));

    /// <exception cref="FormatException">The text is not JSON.</exception>
    public static Json Parse(string? text) => JsonText.Read(text) ?? throw new FormatException("The text is not JSON.");

    /// <summary>For text that may well be something else, such as a proxy's error page.</summary>
    public static Json ParseOrMissing(string? text) => JsonText.Read(text) ?? Missing;

    public bool Has(string key) => keys?.Contains(key) == true;

    public IEnumerator<Json> GetEnumerator() => values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Compact JSON.</summary>
    public override string ToString() => JsonText.Write(this);

    private static Json Number(IFormattable value) => new(JsonKind.Number, value.ToString(null, CultureInfo.InvariantCulture));
}
