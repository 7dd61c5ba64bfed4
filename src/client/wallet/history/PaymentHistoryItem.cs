/// <summary>One row of the payment history.</summary>
public sealed class PaymentHistoryItem : Component
{
    /// <summary>Raised with the reason of the row whose button was pressed.</summary>
    public static readonly Signal<string> buttonClick = new();

    /// <summary>
    /// Reason of the entry shown now. The click handler is added in OnStart and reads this field
    /// when pressed, so a reused row raises its latest reason.
    /// </summary>
    private string reason = "";

    public required Label idText { get; init; }
    public required Label amountText { get; init; }
    public required Label dateText { get; init; }
    public required Label statustext { get; init; }
    public required Label modeText { get; init; }
    public required Button reasonButton { get; init; }

    public void Show(Json entry)
    {
        // Names and colours come from BankHistoryItem, so a change there shows here too.
        var status = BankHistoryItem.Describe(entry["txn_status"].AsIntOrNull);
        (statustext.Text, statustext.Color) = (status.Name.ToLowerInvariant(), status.Color);
        idText.Text = entry[Parameters.idd].AsText;
        amountText.Text = entry[Parameters.amount].AsText;
        modeText.Text = entry["paymentType"].AsText;
        dateText.Text = WalletText.ShortDate(entry["updatedAt"].AsText);
        SetReasonText(entry["reason"].AsText);
    }

    /// <summary>
    /// Null and empty both end as an empty reason and hide the button, so the button is offered
    /// where there is a text to raise.
    /// </summary>
    public void SetReasonText(string? text)
    {
        reason = text ?? "";
        reasonButton.Active = reason != "";
    }

    protected override void OnStart() => reasonButton.Clicked += () => buttonClick.Raise(reason);
}
