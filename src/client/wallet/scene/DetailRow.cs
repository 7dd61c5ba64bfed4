/// <summary>One of the operator's payment details, with a button that copies it.</summary>
public sealed class DetailRow : Image
{
    public DetailRow(string caption, Sprite icon) : base(Theme.Card)
    {
        this.Sized(920, 160);
        // Note starts where the title ends: 920 - 150 - 370 = 400, and the title runs from 150 to
        // 400. Note and Value begin empty for PaymentDetails to fill; the bank rows leave Note
        // blank.
        Note = WalletUi.Right("", Theme.Small, Theme.Muted, 150, 36, 370);
        Value = WalletUi.Left("", Theme.Strong with { Size = 48 }, Theme.PaleGold, 150, -22, 620);
        Copy = Buttons.Round($"copy {caption}", Icons.Copy).At(Anchor.Right, -30);
        var title = WalletUi.Left(caption, Theme.Small, null, 150, 36, 250);
        this.With(WalletUi.Medallion(icon, 100).At(Anchor.Left, 26), title, Note, Value, Copy);
    }

    public Label Note { get; }
    public Label Value { get; }
    public Button Copy { get; }
}
