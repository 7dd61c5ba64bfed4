/// <summary>Adding cash: the banner and the offers above, the form below, and the two lists along the foot.</summary>
public static class PaymentScene
{
    /// <summary>
    /// Serves twice: as the height of the sheet and as the bottom inset of the offers list, so the
    /// list ends exactly where the sheet begins.
    /// </summary>
    private const float SheetHeight = 780;
    /// <summary>
    /// Used for the chat button's position and again in the room given to WaysFold, so both must
    /// come from this one value.
    /// </summary>
    private const float ChatGap = 24;

    public static Node Build()
    {
        var root = SceneFrame.Portrait("payment");
        // The form and BalanceRefresh must hold this same instance, or a payment raised on one
        // would never reach the other.
        var paymentCompleted = new EventData();
        var form = new AddCashForm(root, paymentCompleted).At(Anchor.Top, 0, -100);
        var manual = Buttons.Coloured("UPI / Bank / QR", Theme.Gold, 450, 116, Icons.Qr);
        form.Ways.Add(manual);
        var chat = form.ChatButton.Sized(AddCashForm.Width, 92).At(Anchor.Top, 0, -100 - AddCashForm.Height - ChatGap);
        // The two buttons are 450 wide and their offsets of -235 and 235 put them 470 apart, which
        // leaves a gap of 20.
        var transactions = WalletUi.QuietButton("Transactions", Icons.List, 450).At(Anchor.Bottom, -235, 36);
        var history = WalletUi.QuietButton("Payment history", Icons.History, 450).At(Anchor.Bottom, 235, 36);

        var shelf = root.Add(Ui.List(spacing: 20, padding: 28).Named("offers").Fill(0, PageHeader.Height, 0, SheetHeight));
        var banner = new Image().Named("banner").Hidden();
        var holder = shelf.Content.Add(new Column { FitsContent = true }.Sized(1004, 0).With(banner));
        holder.Attach(new GameBanner { bannerImage = banner, parentRectTransform = holder });
        OfferShelf.AddTo(shelf.Content, form.AmountField);
        // The background reaches 4 past each side, the width of its rim, and 60 below the foot,
        // more than its radius of 56. Only the top edge therefore shows a rim and rounded corners.
        var sheet = root.Add(new Node("sheet").At(Anchor.Bottom).Sized(Stage.PortraitSize.X, SheetHeight).With(
            new Image(Theme.Panel with { Radius = 56, RimWidth = 4 }).Fill(-4, 0, -4, -60),
            Ui.Text("Amount to add", Theme.Strong, align: TextAlign.Left).At(Anchor.TopLeft, 84, -32).Sized(440, 56),
            Ui.Text($"Minimum Rs {GameSettings.minDeposit}", Theme.Small, Theme.Muted, TextAlign.Right)
                .At(Anchor.TopRight, -84, -32).Sized(440, 56),
            form,
            chat,
            transactions,
            history));
        root.Add(PageHeader.Create("Add cash", SceneIndex.LobbyScene));
        root.Attach(new WaysFold { ways = form.Ways, sheet = sheet, below = chat, offers = shelf, room = form.Ways.Size.Y + ChatGap });

        root.Attach(new BalanceRefresh { paymentCompleted = paymentCompleted, coinUpdateEvent = Channels.CoinUpdate });
        PaymentDetailsPage.AddTo(root, form, manual);
        HistoryPages.AddTransactions(root, transactions);
        HistoryPages.AddPayments(root, history);
        return root;
    }
}
