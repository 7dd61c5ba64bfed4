/// <summary>The withdraw screen: an amount, then a kind of payout with its details, then a confirmation.</summary>
public sealed partial class BankManager : Singleton<BankManager>
{
    private const string EmptyAmount = "amount field cannot be empty";

    // Not a float, which cannot hold every eight-digit balance.
    private double withdrawableAmount;
    /// <summary>
    /// Written by OnClickContinueButton while it checks, even when a later check refuses the
    /// amount, so it counts only once SetAmountAccepted(true) has run. The payout choice and the
    /// posted body both use it.
    /// </summary>
    private int amount;

    public required TextField amountText { get; init; }
    public required Label errorText { get; init; }
    public required Button submitBtn { get; init; }
    public required Button continueButton { get; init; }
    public required Label balanceText { get; init; }
    public required Label possiblewithdrawAmountText { get; init; }
    public required Label minimum_withdraw_text { get; init; }
    public required Node paymentOtionsButtons { get; init; }
    public required StringEventData messagEvent { get; init; }

    private static string BelowMinimum => $"amount cannot less than {GameSettings.minWithdraw}";

    public void SetBalanceText()
    {
        // The cast makes the subtraction run in double. Locked money above the balance gives 0,
        // not a negative figure: 500 with 200 locked leaves 300, and 100 with 200 locked leaves 0.
        withdrawableAmount = Math.Max(User.coin - (double)GameSettings.lockedMoney, 0);
        possiblewithdrawAmountText.Text = $"withdrawable : {withdrawableAmount.ToString(Parameters.float2Points)}";
        balanceText.Text = $"balance: {User.CoinText}";
    }

    public void SetMinimumWithdraw() => minimum_withdraw_text.Text = $"minimum balance: {GameSettings.minWithdraw}";

    /// <summary>
    /// Runs when an edit ends and only writes the error line. It parses into a local variable, so
    /// the accepted amount changes only through OnClickContinueButton.
    /// </summary>
    public void CheckAmountIsValid(string value) => errorText.Text =
        value == "" ? EmptyAmount
        : !WalletText.TryReadAmount(value, out var typed) ? WalletText.NotAnAmount
        : typed < GameSettings.minWithdraw ? BelowMinimum
        : typed > withdrawableAmount ? "amount can't be greater than withdrawble amount"
        : "";

    public void OnClickContinueButton()
    {
        // Ending the edit writes the error line too, and must not come after this check.
        Input.Focus = null;
        // The first test that fails gives the message. The upper limit applies only when
        // withdrawAllowed is 0, as the wallet is then the only way left. With a maxWithdraw of
        // 500, an amount of 800 is refused there, but passes when bank or UPI is open, and
        // SetWithDrawsettings then hides the wallet.
        errorText.Text =
            amountText.Text == "" ? EmptyAmount
            : !WalletText.TryReadAmount(amountText.Text, out amount) ? WalletText.NotAnAmount
            : amount > withdrawableAmount ? "amount can't be greater than withdrawable amount"
            : amount < GameSettings.minWithdraw ? BelowMinimum
            : GameSettings.withdrawAllowed == 0 && amount > GameSettings.maxWithdraw
                ? $"wallet amount can't more than {GameSettings.maxWithdraw}"
            : "";
        if (errorText.Text != "")
            return;
        // This order matters: SetAmountAccepted enables the submit button, and SetWithDrawsettings
        // may have to disable it again.
        SetAmountAccepted(true);
        SetWithDrawsettings();
    }

    protected override void OnStart()
    {
        // There is nothing to submit until an amount has been accepted.
        submitBtn.Interactable = false;
        submitBtn.Clicked += OnClickSaveBankButton;
        continueButton.Clicked += OnClickContinueButton;
        confirmButton.Clicked += OnClickConfirmButton;
        VerifyPhoneButton.Clicked += OnClickVerifyPhone;
        bankBtn.Clicked += OnClickBankButton;
        upiBtn.Clicked += OnClickUpiButton;
        walletButton.Clicked += OnClickWalletButton;
        historyButton.Clicked += OnClickHistoryButton;
        amountText.EditEnded += CheckAmountIsValid;
        SetBalanceText();
        SetMinimumWithdraw();
    }

    /// <summary>
    /// Acceptance locks the field and hides Continue, so the amount on screen stays the one that
    /// was checked against the balance and the limits.
    /// </summary>
    private void SetAmountAccepted(bool accepted)
    {
        submitBtn.Interactable = paymentOtionsButtons.Active = accepted;
        amountText.Interactable = continueButton.Active = !accepted;
    }

    // The amount has been paid out. The field stays shut until the screen is opened again, and nothing is left to submit.
    private void ForgetAmount()
    {
        (amount, amountText.Text) = (0, "");
        // Calling SetAmountAccepted(false) instead would reopen the amount field. Switching tabs
        // does not undo this, because Choose leaves the button alone.
        submitBtn.Interactable = false;
    }
}
