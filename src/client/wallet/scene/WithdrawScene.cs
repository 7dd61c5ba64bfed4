/// <summary>Taking money out: what may be withdrawn, the amount, the payout, and the dialogs that follow.</summary>
public static class WithdrawScene
{
    public static Node Build()
    {
        var root = SceneFrame.Portrait("withdraw").With(PageHeader.Create("Withdraw", SceneIndex.LobbyScene));
        // The three labels start at 340, clear of the rays, which end at 16 + 310 = 326. With a
        // width of 620 they end at 960, inside the panel's 1000.
        var withdrawable = WalletUi.Left("", Theme.Display with { Size = 56 }, Theme.PaleGold, 340, 76, 620);
        var balance = WalletUi.Left("", Theme.Strong, null, 340, -6, 620);
        var minimum = WalletUi.Left("", Theme.Body with { Size = 34 }, Theme.Muted, 340, -72, 620);
        root.Add(new Image(Theme.Panel with { Top = Theme.Felt.Lighter(0.06f), Bottom = Theme.Felt.Darker(0.6f), RimWidth = 4 })
            .At(Anchor.Top, 0, -186).Sized(1000, 320).With(
                new Image(new Rays(Theme.PaleGold.Faded(0.5f))).At(Anchor.Left, 16).Sized(310),
                Ui.Icon(new SvgSprite("art/wallet/purse.svg"), 270).At(Anchor.Left, 36),
                withdrawable,
                balance,
                minimum));

        // The field takes up to 12 digits, while an int ends at 2,147,483,647. The text is
        // therefore read through WalletText.TryReadAmount, which can report failure.
        var amount = WalletUi.AmountField("Enter amount", 600);
        // Field, gap and button fill the row exactly: 600 + 20 + 300 = 920.
        var proceed = Buttons.Primary("Continue", 300, 120);
        // Submitting the field clicks the button, so both ways go through the same checks in
        // BankManager.OnClickContinueButton.
        amount.Submitted += proceed.Click;
        // Sits in the gap between two blocks: the amount section ends at 536 + 250 = 786 and the
        // forms start at 866, while this line runs from 798 to 854. A taller line or section would
        // overlap its neighbour.
        var error = root.Add(Ui.Text("", Theme.Strong with { Size = 36 }, Theme.Bad).At(Anchor.Top, 0, -798).Sized(1000, 56));
        root.Add(new Image(WalletUi.Section).At(Anchor.Top, 0, -536).Sized(1000, 250).With(
            Ui.Text("Amount to withdraw", Theme.Strong).At(Anchor.Top, 0, -24).Sized(920, 56),
            new Row { Spacing = 20, Justify = 0.5f }.At(Anchor.Top, 0, -92).Sized(920, 124).With(amount, proceed)));

        // From here each block starts 30 below the one before: the forms end at 866 + 740 = 1606
        // and the submit button starts at 1636, ends at 1760, and the history button starts at
        // 1790. A new height means moving all that follows.
        var forms = root.Add(new PayoutForms().At(Anchor.Top, 0, -866).Sized(1000, 740));
        var submit = root.Add(Buttons.Coloured("Withdraw", Theme.Emerald, 1000, 124).At(Anchor.Top, 0, -1636));
        var openHistory = root.Add(WalletUi.QuietButton("Withdrawal history", Icons.History, 520).At(Anchor.Top, 0, -1790));
        var dialogs = new WithdrawDialogs(root);

        // The manager builds no controls besides history rows; it works on the ones handed over
        // here and hooks up their clicks in OnStart. Its properties are required, so the compiler
        // rejects a control that is left out, but not two of the same type that are swapped, such
        // as confirmPanel and verifyphonePanel.
        var manager = root.Attach(new BankManager
        {
            accountHolderText = forms.Holder,
            bankAccountText = forms.Account,
            ifscCodeText = forms.Ifsc,
            upiIdText = forms.UpiId,
            amountText = amount,
            phoneInputField = forms.Phone,
            verifyPhoneField = dialogs.PhoneAgain,
            errorText = error,
            submitBtn = submit,
            continueButton = proceed,
            confirmButton = dialogs.Confirm,
            VerifyPhoneButton = dialogs.Verify,
            bankBtn = forms.BankTab,
            upiBtn = forms.UpiTab,
            walletButton = forms.WalletTab,
            historyButton = openHistory,
            confirmPanel = dialogs.Question.Tweener,
            verifyphonePanel = dialogs.PhoneCheck.Tweener,
            withdrawHistoryPanelTweener = dialogs.History.Tweener,
            successFailedPopup = dialogs.Result.Tweener,
            balanceText = balance,
            possiblewithdrawAmountText = withdrawable,
            minimum_withdraw_text = minimum,
            upiDetailsPanel = forms.Upi,
            bankDetailsPanel = forms.Bank,
            walletDetails = forms.Wallet,
            withdrawRowTemplate = new Template<BankHistoryItem>(HistoryRows.Withdrawal),
            noHistoryObj = dialogs.NoHistory,
            paymentOtionsButtons = forms.Tabs,
            parentTransform = dialogs.HistoryList,
            statusPopupMsgTxt = dialogs.Result.Message,
            statusPopupTitleTxt = dialogs.Result.Dialog.Title,
            walletToggleGroup = forms.Wallets,
            withdrawMsgText = forms.Note,
            confirmPannelText = dialogs.Question.Message,
            messagEvent = Channels.Message,
            loaderObj = root.Add(Ui.Blocker()),
            coinUpdateEvent = Channels.CoinUpdate,
        });
        // The manager sets the popup's title and message itself but has no reference to its icon,
        // so the outcome reaches the icon through this signal.
        manager.ResultShown.Add(dialogs.MarkResult);
        return root;
    }
}
