/// <summary>The grid of deposit offers.</summary>
public static class OfferShelf
{
    public static void AddTo(Node column, TextField amountField)
    {
        column.Add(Ui.Title("Deposit offers", 48).Sized(900, 60));
        var spinner = column.Add(new Node().Sized(400).With(Ui.Spinner(120)));
        // Three columns of 320 and two gaps of 22 make the grid 1004 wide.
        var grid = column.Add(new Grid(3, new Vector2(320, 316)) { Spacing = new Vector2(22) });
        // The closure hands the same amount field to each tile that the template builds.
        column.Attach(new MoneyOffer
        {
            offerItemObj = new Template<CashOfferItem>(() => Tile(amountField)),
            parentTransform = grid,
            sprite100 = new OfferFace(Theme.Sapphire, 1),
            sprite500 = new OfferFace(Color.Hex(0x14959F), 2),
            sprite1000 = new OfferFace(Theme.Emerald.Darker(0.15f), 3),
            sprite5000 = new OfferFace(Theme.Orchid, 4),
            sprite10000 = new OfferFace(Color.Hex(0xC13BA5), 5),
            loaderObj = spinner,
        });
    }

    /// <summary>
    /// Builds a tile with blank texts and hands its labels to a CashOfferItem. The face given here
    /// is the one it has until img gets another.
    /// </summary>
    private static CashOfferItem Tile(TextField amountField)
    {
        var received = Ui.Title("", 48).At(Anchor.Top, 0, -44).Sized(290, 60);
        // The left inset of 108 clears the word "Add", which on the 288 wide plate runs from 288 -
        // 192 - 70 = 26 to 96.
        var paid = Ui.Text("", Theme.Strong with { Size = 36 }, Theme.DarkInk, TextAlign.Left).Fill(108, 0, 10, 4);
        // The number and the percent sign are separate labels, so cashBackText needs the bare
        // number. Right alignment in the span from 6 to 52 keeps a short number against the sign,
        // whose label starts at 52.
        var percent =
            Ui.Text("", Theme.Heading with { Size = 32 }, Color.White, TextAlign.Right).At(Anchor.Left, 6).Sized(46, 44);
        var badge = new Image(Theme.Raised(Theme.Ruby, Plate.Round) with { Lip = 0 }).At(Anchor.TopRight, 8, 10).Sized(92, 54)
            .With(percent, Ui.Text("%", Theme.Heading with { Size = 30 }, Color.White).At(Anchor.Left, 52).Sized(28, 44));
        var tile = Buttons.Plain(new OfferFace(Theme.Ruby, 6), Channels.TokenSound).Named("offer").With(
            Ui.Text("You get", Theme.Small with { Size = 28 }).At(Anchor.Top, 0, -12).Sized(140, 38),
            received,
            new Image(Theme.Raised(Theme.Gold, 20) with { Lip = 4 }).At(Anchor.Bottom, 0, 14).Sized(288, 60)
                .With(WalletUi.Right("Add", Theme.Small, Theme.DarkInk, 192, 2, 70), paid),
            badge);
        // The tile serves both as the button to press and as the image whose face can change.
        return tile.Attach(new CashOfferItem
        {
            addMoneyText = paid,
            getMoneyText = received,
            cashbackInfoObj = badge,
            cashBackText = percent,
            addMoneyItem = tile,
            amountField = amountField,
            img = tile,
        });
    }
}
