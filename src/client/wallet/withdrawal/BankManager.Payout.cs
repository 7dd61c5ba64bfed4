// The kinds of payout and their details.
public sealed partial class BankManager
{
    /// <summary>
    /// Values of GameSettings.withdrawAllowed. With 0 neither bank nor UPI is offered, which leaves
    /// at most the wallet.
    /// </summary>
    private const byte UpiOnly = 1;
    private const byte BankOnly = 2;
    private const byte BankAndUpi = 3;
    private const int PhoneLength = 10;

    public enum PaymentOptions
    {
        Bank,
        Upi,
        Wallet,
        None,
    }

    /// <summary>
    /// Set only by Choose, which keeps the tabs and the panels in step with it.
    /// </summary>
    public PaymentOptions paymentOption { get; private set; } = PaymentOptions.None;

    public required TextField accountHolderText { get; init; }
    public required TextField bankAccountText { get; init; }
    public required TextField ifscCodeText { get; init; }
    public required TextField upiIdText { get; init; }
    public required TextField phoneInputField { get; init; }
    public required Toggle bankBtn { get; init; }
    public required Toggle upiBtn { get; init; }
    public required Toggle walletButton { get; init; }
    public required Node upiDetailsPanel { get; init; }
    public required Node bankDetailsPanel { get; init; }
    public required Node walletDetails { get; init; }
    public required Label withdrawMsgText { get; init; }

    /// <summary>The name of each toggle is the wallet's name as the server knows it.</summary>
    public required ToggleGroup walletToggleGroup { get; init; }

    /// <summary>
    /// Loading and saving both walk this list, so a field added here is remembered with no further
    /// code. The phone number is not in it and is not kept.
    /// </summary>
    private (string Key, TextField Field)[] StoredFields =>
    [
        (BankKey.Account, bankAccountText), (BankKey.IfscCode, ifscCodeText),
        (BankKey.Name, accountHolderText), (BankKey.Upi, upiIdText),
    ];

    /// <summary>
    /// Needs the accepted amount, since the wallet is offered only up to maxWithdraw. With
    /// withdrawAllowed 3, the wallet enabled, a maxWithdraw of 500 and an amount of 800, the wallet
    /// tab is hidden, the other two show, and Bank is chosen.
    /// </summary>
    public void SetWithDrawsettings()
    {
        bankBtn.Active = GameSettings.withdrawAllowed is BankOnly or BankAndUpi;
        upiBtn.Active = GameSettings.withdrawAllowed is UpiOnly or BankAndUpi;
        walletButton.Active = GameSettings.walletEnabled && amount <= GameSettings.maxWithdraw;
        // Takes the first kind on offer, wallet before bank before UPI. It reads the Active flags,
        // so they must be set first.
        Choose(walletButton.Active ? PaymentOptions.Wallet
            : bankBtn.Active ? PaymentOptions.Bank
            : upiBtn.Active ? PaymentOptions.Upi
            : PaymentOptions.None);
        // SetAmountAccepted has just enabled the button; this shuts it again when no kind of
        // payout is on offer.
        submitBtn.Interactable = paymentOption != PaymentOptions.None;
        foreach (var (key, field) in StoredFields)
            field.Text = Runtime.Platform.Preferences.Read(key);
        errorText.Text = "";
    }

    public void OnClickBankButton() => Choose(PaymentOptions.Bank);

    public void OnClickUpiButton() => Choose(PaymentOptions.Upi);

    public void OnClickWalletButton() => Choose(PaymentOptions.Wallet);

    public void SetWithdrawMsg() => withdrawMsgText.Text = paymentOption switch
    {
        PaymentOptions.None => "",
        PaymentOptions.Wallet => "Note: Instant withdraw.",
        _ => "Note: Payment wil be processed within 15 minutes.",
    };

    public void OnClickSaveBankButton()
    {
        // Dropped before the checks, so that details which fail them leave no earlier body behind
        // to be confirmed.
        paymentData = null;
        errorText.Text = DetailsObjection();
        if (errorText.Text != "")
            return;
        SaveBankDetails();
        // Amount and details are fixed here. Confirming posts this body and does not read the
        // fields again.
        paymentData = new Json { [Parameters.amount] = amount, ["paymentDetails"] = BankData() };
        AskForConfirmation();
    }

    public void SaveBankDetails()
    {
        var store = Runtime.Platform.Preferences;
        // Writes only what has changed. A key with nothing stored counts as "", so a field left
        // empty causes no write. The four fields are saved whichever payout is chosen.
        foreach (var (key, field) in StoredFields.Where(stored => stored.Field.Text != (store.Read(stored.Key) ?? "")))
            store.Write(key, field.Text);
    }

    /// <summary>
    /// Does not test whether the option is on offer; SetWithDrawsettings sees to that by hiding the
    /// tabs that are not.
    /// </summary>
    private void Choose(PaymentOptions option)
    {
        paymentOption = option;
        bankBtn.IsOn = bankDetailsPanel.Active = option == PaymentOptions.Bank;
        upiBtn.IsOn = upiDetailsPanel.Active = option == PaymentOptions.Upi;
        walletButton.IsOn = walletDetails.Active = option == PaymentOptions.Wallet;
        SetWithdrawMsg();
    }

    /// <summary>
    /// Null means no objection, and the caller relies on the error label reading back as "" for it.
    /// The empty phone number is tested before the short one because it is also under 10
    /// characters: "" asks for a number, "98765" for a valid one.
    /// </summary>
    private string? DetailsObjection() => paymentOption switch
    {
        PaymentOptions.Wallet when phoneInputField.Text == "" => "Provide phone number details",
        PaymentOptions.Wallet when phoneInputField.Text.Length < PhoneLength => "Provide valid phone number details",
        PaymentOptions.Upi when upiIdText.Text == "" => "enter upi id",
        PaymentOptions.None => "Payment withdraw is disabled",
        PaymentOptions.Bank when accountHolderText.Text == "" || bankAccountText.Text == "" || ifscCodeText.Text == "" =>
            "provide all bank details",
        _ => null,
    };

    /// <summary>
    /// The last arm is the bank's. None cannot reach it, because DetailsObjection has already
    /// refused it. The details of a wallet or UPI sit under a key of their own, those of a bank
    /// directly in the object.
    /// </summary>
    private Json BankData() => paymentOption switch
    {
        PaymentOptions.Wallet => new Json
        {
            ["wallet"] = new Json { [Parameters.name] = walletToggleGroup.Current!.Name, ["walletid"] = phoneInputField.Text },
        },
        PaymentOptions.Upi => new Json { ["upi"] = upiIdText.Text },
        _ => new Json
        {
            [Parameters.name] = accountHolderText.Text,
            ["account"] = bankAccountText.Text,
            ["ifsc"] = ifscCodeText.Text,
        },
    };
}
