using System.Globalization;
using System.Text.Json.Nodes;

namespace Zorbanu.Sandbox;

/// <param name="category">What the payout table says of the kind, where its name alone would not do.</param>
public sealed class BetKind(string id, string name, decimal payout, int cap, string? category = null)
{
    public string Id => id;

    public string Name => name;

    /// <summary>What a winning rupee comes back as, itself included. A round's win is rounded down to whole rupees.</summary>
    public decimal Payout { get; set; } = payout;

    /// <summary>The largest stake on one spot; 0 for no limit.</summary>
    public int Cap { get; set; } = cap;

    public bool IsOn { get; set; } = true;

    public JsonObject ToJson() => new()
    {
        ["id"] = Id,
        ["name"] = Name,
        ["category"] = category ?? Name,
        ["status"] = IsOn ? "true" : "false",
        ["winning_x"] = Payout.ToString(CultureInfo.InvariantCulture),
        ["max_amount"] = $"{Cap}",
    };
}
