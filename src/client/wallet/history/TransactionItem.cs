/// <summary>One row of the transaction list.</summary>
public sealed class TransactionItem : Component
{
    public required Label idText { get; init; }
    public required Label amountText { get; init; }
    public required Label typeText { get; init; }
    public required Label dateText { get; init; }
    public required Label remainAmountText { get; init; }

    public void Show(Json entry)
    {
        var (change, type) = (entry["trans_coins"].AsNumber, entry["type"].AsText);
        amountText.Text = change?.ToString(Parameters.float2Points);
        // A missing number takes the same gold as zero and gains, because comparing null with 0
        // gives false; its text is then null.
        amountText.Color = change < 0 ? Theme.Bad : Theme.PaleGold;
        remainAmountText.Text = entry["remaining_coins"].AsNumber?.ToString(Parameters.float2Points);
        idText.Text = entry[Parameters.idd].AsText;
        // A change tied to a game reads as type and name, such as "win chess"; without a game name
        // the type stands alone.
        typeText.Text = entry["game_id"][Parameters.name].AsText is { } game ? $"{type} {game}" : type;
        dateText.Text = WalletText.ShortDate(entry["createdAt"].AsText);
    }
}
