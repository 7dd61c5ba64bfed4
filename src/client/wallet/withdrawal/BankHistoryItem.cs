/// <summary>One row of the withdrawal history.</summary>
public sealed class BankHistoryItem : Component
{
    // The server's "txn_status" codes, which deposits share.
    public const byte pending = 0;
    public const byte failed = 1;
    public const byte success = 2;

    public required Label idText { get; init; }
    public required Label amountText { get; init; }
    public required Label statusText { get; init; }
    public required Label DateText { get; init; }

    /// <summary>
    /// A missing status and a code outside the three both end in the last arm, so null or 7 gives a
    /// muted "Unknown" instead of an exception.
    /// </summary>
    public static (string Name, Color Color) Describe(int? status) => status switch
    {
        pending => ("Pending", Theme.Gold),
        failed => ("Failed", Theme.Bad),
        success => ("Success", Theme.Good),
        _ => ("Unknown", Theme.Muted),
    };

    public void SetId(string? text) => idText.Text = text;

    public void SetAmount(int amount) => amountText.Text = amount.ToString();

    /// <summary>
    /// Name and colour come from one call, so they cannot disagree.
    /// </summary>
    public void SetStatus(int? status) => (statusText.Text, statusText.Color) = Describe(status);

    /// <summary>
    /// Takes the date as the server sent it; WalletText.ShortDate makes the form that is shown.
    /// </summary>
    public void SetDate(string? text) => DateText.Text = WalletText.ShortDate(text);
}
