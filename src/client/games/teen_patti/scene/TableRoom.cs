/*
 * Builds the table's backdrop with the dealer, the sign with her name and collected tips, and the
 * dialog for tipping her. Scenery goes to the Room layer, the Tip button to Controls and the
 * dialog to Popups, so each lies at its proper height. The Tip component receives all the parts it
 * works on, along with the Balance channel and Joined as its reset.
 */
namespace com.corvanta.teenPatti;

/// <summary>The table, its dealer and the tips for her.</summary>
internal static class TableRoom
{
    private static readonly int[] QuickTips = [10, 20, 50, 100];

    public static void Build(TableLayers layers)
    {
        var dealer = new Image(new SvgSprite("art/teen_patti/dealer.svg")).At(0, 370).Sized(280, 329);
        layers.Room.With(
            new Image(new Glow(Theme.Gold.Faded(0.5f))).At(0, 360).Sized(640, 400),
            new Image(new TableArt()).At(0, -40).Sized(1620, 620),
            dealer);

        var (name, total) = (TableUi.Text(32, Theme.PaleGold).At(0, 22).Sized(180, 42), TableUi.Text(28, text: "0"));
        layers.Room.Add(new Image(TableUi.Tag with { Radius = 24 }).Named("dealer tips").At(-250, 400).Sized(210, 100).With(
            name,
            TableUi.Text(24, Theme.Muted, "Tips").At(-58, -22),
            total.At(30, -22).Sized(120, 38)));
        var tip = layers.Controls.Add(Buttons.Coloured("Tip", Theme.Gold, 170, 76, Icons.Gift).At(230, 400));

        var dialog = layers.Popups.Add(new Dialog("Tip the dealer", 760, 640));
        var field = Inputs.Field("Tip amount", 640, icon: Icons.Gift).At(0, 104);
        (field.DigitsOnly, field.CharacterLimit) = (true, 8);
        // Two lines, for the word on a tip that the server may have taken without answering.
        var error = Ui.Paragraph("", new TextStyle(30), Theme.Bad).At(0, -126).Sized(680, 84);
        var send = Buttons.Primary("Send").At(0, -238);
        // Submitting the field acts as a click on Send, so both ways run through the same button.
        field.Submitted += send.Click;
        // A quick tip replaces the typed amount and does not add to it: pressing 20 and then 50
        // leaves 50. Nothing is sent until Send is pressed. Four chips of 108 with gaps of 44 take
        // 564, which fits the dialog's 760.
        var amounts = new Row { Spacing = 44, FitsContent = true }.At(0, -18).With(QuickTips.Select(amount =>
            Buttons.Plain(new ChipArt(amount, $"{amount}"), Channels.TokenSound).Named($"tip {amount}").Sized(108)
                .OnClick(() => field.Text = $"{amount}")));
        dialog.Panel.With(field, error, send, amounts);

        // dealerTransform is an empty child 130 below the dealer's centre, at y 240 on the table,
        // so it moves along with her picture.
        layers.Logic.Attach(new Tip
        {
            tipBtn = tip,
            sendButton = send,
            tweener = dialog.Tweener,
            tipAmountInputField = field,
            errorText = error,
            dealerNameText = name,
            dealerTotalValueCollectedText = total,
            dealerTransform = dealer.Add(new Node().At(0, -130)),
            chip = TableUi.AddChip(layers.Air),
            coinUpdateEvent = layers.Channels.Balance,
            resetGame = layers.Channels.Joined,
        });
    }
}
