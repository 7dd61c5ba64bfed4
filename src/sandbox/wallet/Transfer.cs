using System.Globalization;

namespace Zorbanu.Sandbox;

/// <summary>A deposit or a withdrawal.</summary>
public sealed class Transfer
{
    public required string Id { get; init; }
    public required Player Player { get; init; }
    public required int Amount { get; init; }

    /// <summary>The way the money travels, such as "UPI".</summary>
    public required string Mode { get; init; }

    public required DateTimeOffset Date { get; set; }
    public TransferStatus Status { get; set; }
    public string Reason { get; set; } = "";

    internal static string Stamp(DateTimeOffset date) =>
        date.UtcDateTime.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture);
}
