/// <summary>The rows of the wallet's three lists.</summary>
public static class HistoryRows
{
    /// <summary>
    /// Left edge of the texts: the medallion begins at 26 and is 96 wide, so it ends at 122 and
    /// leaves a gap of 24.
    /// </summary>
    private const float TextX = 146;
    private static readonly TextStyle Amount = new(46, FontWeight.ExtraBold);

    public static TransactionItem Transaction()
    {
        var (row, id, date) = Row(Icons.Wallet, 1000);
        row.Add(WalletUi.Right("Balance", Theme.Small, Theme.Muted, 200, -32, 130));
        return row.Attach(new TransactionItem
        {
            idText = id,
            dateText = date,
            typeText = row.Add(WalletUi.Left("", Theme.Strong, null, TextX, 24, 530)),
            amountText = row.Add(WalletUi.Right("", Amount, null, 30, 24, 280)),
            remainAmountText = row.Add(WalletUi.Right("", Theme.Small, null, 30, -32, 160)),
        });
    }

    /// <summary>
    /// Returns the node, since the pool deals in nodes and PaymentHistory looks up the item on it.
    /// The amount reaches 30 + 230 = 260 from the right edge, just short of the reason button at
    /// 264.
    /// </summary>
    public static Node Payment()
    {
        var (row, id, date) = Row(Icons.Plus, 1000);
        row.Attach(new PaymentHistoryItem
        {
            idText = id,
            dateText = date,
            modeText = row.Add(WalletUi.Left("", Theme.Strong, null, TextX, 24, 440)),
            amountText = row.Add(WalletUi.Right("", Amount, Theme.PaleGold, 30, 24, 230)),
            statustext = row.Add(WalletUi.Right("", Theme.Strong with { Size = 32 }, null, 30, -32, 200)),
            reasonButton = row.Add(Buttons.Round("reason", Icons.Info, 76, Theme.Ruby).At(Anchor.Right, -264)),
        });
        return row;
    }

    public static BankHistoryItem Withdrawal()
    {
        var (row, id, date) = Row(Icons.Withdraw, 900);
        // The currency sign has its own label, 34 wide, and the amount starts 34 further on, so
        // whatever fills amountText need not add the sign.
        row.Add(WalletUi.Left("₹", Amount, Theme.PaleGold, TextX, 24, 34));
        return row.Attach(new BankHistoryItem
        {
            idText = id,
            DateText = date,
            amountText = row.Add(WalletUi.Left("", Amount, Theme.PaleGold, TextX + 34, 24, 420)),
            statusText = row.Add(new Image(Theme.Well with { Radius = Plate.Round }).At(Anchor.Right, -26).Sized(210, 68))
                .Add(Ui.Text("", Theme.Strong with { Size = 34 }).Fill(8)),
        });
    }

    /// <summary>
    /// Builds the part that the three lists share. The date runs from 146 to 326 and the id from
    /// 336 to 646. On the 900 wide withdrawal row the status plate starts at 900 - 26 - 210 = 664,
    /// so the id can grow by 18 before it meets the plate.
    /// </summary>
    private static (Image Row, Label Id, Label Date) Row(Sprite icon, float width)
    {
        var date = WalletUi.Left("", Theme.Small, Theme.Muted, TextX, -32, 180);
        var id = WalletUi.Left("", Theme.Small, Theme.Muted, TextX + 190, -32, 310);
        var row = new Image(Theme.Card).Sized(width, 150).With(WalletUi.Medallion(icon, 96).At(Anchor.Left, 26), date, id);
        return (row, id, date);
    }
}
