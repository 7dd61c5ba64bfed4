/// <summary>The page of the manual deposit: where to pay, and the screenshot that proves it.</summary>
public static class PaymentDetailsPage
{
    /// <summary>
    /// Builds the page from the top down, then hands its nodes to two components on root.
    /// PaymentDetails hides the page in OnStart and on going back, so it is attached above the page
    /// and not to it.
    /// </summary>
    public static void AddTo(Node root, AddCashForm form, Button opener)
    {
        var page = root.Add(new WalletPage("Pay directly"));
        var amount = page.Add(Ui.Title("", 84).At(Anchor.Top, 0, -176).Sized(960, 110));
        var tabs = new ToggleGroup();
        var (upiTab, bankTab, qrTab) =
            (Inputs.Tab("UPI", tabs, 294), Inputs.Tab("Bank", tabs, 294), Inputs.Tab("QR code", tabs, 294));

        var (paytm, phonePe) = (new DetailRow("Paytm", Icons.Wallet), new DetailRow("PhonePe", Icons.Phone));
        var googlePay = new DetailRow("Google Pay", Icons.Phone);
        var (holder, account) = (new DetailRow("Account holder", Icons.User), new DetailRow("Account number", Icons.Bank));
        var ifsc = new DetailRow("IFSC code", Icons.Info);
        // Both columns and the QR node take up the area below the tabs, and ShowTab leaves one of
        // the three active.
        var (upi, bank) = (Rows(paytm, phonePe, googlePay), Rows(holder, account, ifsc));

        var code = new Image().Fill(12);
        var qrName = Ui.Text("", Theme.Strong, Theme.PaleGold).At(Anchor.Bottom).Sized(900, 60);
        // The insets leave 770 - 212 - 30 = 528 of the section's height; the white plate's 450 and
        // the name's 60 take 510 of it.
        var qr = new Node().Fill(40, 212, 40, 30)
            .With(new Image(new Plate(Color.White, 28)).At(Anchor.Top).Sized(450).With(code), qrName);

        var important = Ui.Paragraph("", Theme.Small, Theme.Cream, TextAlign.Left).Fill(104, 8, 24, 8);
        // The blocks are placed by hand with gaps of 24: step 1 covers 300 to 1070, the notice
        // 1094 to 1224, and step 2 starts at 1248. Changing one height means moving what follows.
        page.With(
            Step(1, "Send the money", 300, 770).With(
                new Row { Spacing = 19, Justify = 0.5f }.At(Anchor.Top, 0, -104).Sized(920, 88).With(upiTab, bankTab, qrTab),
                upi,
                bank,
                qr),
            new Image(Theme.Well with { Rim = Theme.Gold.Faded(0.6f) }).At(Anchor.Top, 0, -1094).Sized(1000, 130)
                .With(Ui.Icon(Icons.Warning, 56, Theme.Gold).At(Anchor.Left, 26), important));

        // Lies over the upload icon, which shows while no screenshot is chosen.
        var preview = new Image().Named("screenshot").Fill(10);
        var attach = Buttons.Coloured("Choose file", Theme.Orchid, 500, 108, Icons.Upload).At(Anchor.TopRight, -40, -330);
        // The lower edge, 472 + 116 = 588, lines up with that of the preview's frame, 108 + 480.
        var submit = Buttons.Coloured("Submit", Theme.Emerald, 500, 116, Icons.Check).At(Anchor.TopRight, -40, -472);
        page.Add(Step(2, "Show us the receipt", 1248, 630).With(
            new Image(Theme.Well).At(Anchor.TopLeft, 40, -108).Sized(380, 480)
                .With(Ui.Icon(Icons.Upload, 130, Theme.Orchid), preview),
            Ui.Paragraph("Choose a screenshot of your payment, or drop it on this window.", color: Theme.Muted)
                .At(Anchor.TopRight, -40, -120).Sized(500, 180),
            attach,
            submit));

        // The QR code is requested when this component starts, not when its tab is opened.
        root.Attach(new SpriteLoad { img = code });
        // The three UPI rows show one shared name in their Notes, and are also passed as nodes so
        // that a row with an empty number can be hidden. The form's amount field and online button
        // are handed over too, so this component also acts on controls outside the page.
        root.Attach(new PaymentDetails
        {
            paymentBtn = opener,
            attachBtn = attach,
            loadingObj = root.Add(Ui.Blocker()),
            backBtn = page.Back,
            bankBtn = bankTab,
            upiBtn = upiTab,
            qrCodeBtn = qrTab,
            amountText = amount,
            bankHolderNameText = holder.Value,
            ifscCodeText = ifsc.Value,
            bankAccountText = account.Value,
            upiNameText = paytm.Note,
            upiNameText1 = phonePe.Note,
            upiNameText2 = googlePay.Note,
            phonepeText = phonePe.Value,
            paytmText = paytm.Value,
            googlePayText = googlePay.Value,
            copyBankAccountBtn = account.Copy,
            copyIfscBtn = ifsc.Copy,
            copyBankHolderNameBtn = holder.Copy,
            copyPhoneBtn = phonePe.Copy,
            copyGpayBtn = googlePay.Copy,
            copyPaytmBtn = paytm.Copy,
            paymentDetailsObj = page,
            upiDetailsObj = upi,
            bankDetailsObj = bank,
            qrCodeDetailsObj = qr,
            googlePayUpiObj = googlePay,
            paytmUpiObj = paytm,
            phonePayObj = phonePe,
            amountField = form.AmountField,
            onlinePaymentBtnObj = form.OnlineButton,
            messageEvent = Channels.Message,
            submitButton = submit,
            importantText = important,
            screenshotImg = preview,
            qrUpiIdText = qrName,
        });
    }

    /// <summary>
    /// The top inset of 216 leaves 24 below the tabs, which end at 104 + 88 = 192. Three rows of
    /// 160 with two gaps of 18 take 516 of the 524 that remain, so a fourth would not fit.
    /// </summary>
    private static Column Rows(params Node[] rows) => new Column { Spacing = 18 }.Fill(40, 216, 40, 30).With(rows);

    /// <summary>
    /// The top argument counts downwards and is negated, because offsets below a top anchor are
    /// negative.
    /// </summary>
    private static Image Step(int number, string title, float top, float height) =>
        new Image(WalletUi.Section).At(Anchor.Top, 0, -top).Sized(1000, height).With(
            new Image(Theme.Raised(Theme.Gold, Plate.Round) with { Lip = 0 }).At(Anchor.TopLeft, 40, -24).Sized(60)
                .With(Ui.Text($"{number}", Theme.Strong, Theme.DarkInk)),
            Ui.Text(title, Theme.Strong with { Size = 44 }, align: TextAlign.Left).At(Anchor.TopLeft, 120, -24).Sized(800, 60));
}
