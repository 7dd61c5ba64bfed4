/// <summary>The manual deposit: shows where to send the money, and takes a screenshot as proof.</summary>
public sealed partial class PaymentDetails : Component
{
    /// <summary>
    /// SetPaymentData compares GameSettings.payment_setting with these values. With 1 the manual
    /// button shows and the online one hides, with 2 the reverse, with 3 both show; any other value
    /// hides both.
    /// </summary>
    private const byte ManualOnly = 1;
    private const byte OnlineOnly = 2;
    private const byte ManualAndOnline = 3;

    public required Button paymentBtn { get; init; }
    public required Button backBtn { get; init; }
    public required Toggle bankBtn { get; init; }
    public required Toggle upiBtn { get; init; }
    public required Toggle qrCodeBtn { get; init; }
    public required Label amountText { get; init; }
    public required Label bankHolderNameText { get; init; }
    public required Label ifscCodeText { get; init; }
    public required Label bankAccountText { get; init; }
    public required Label upiNameText { get; init; }
    public required Label upiNameText1 { get; init; }
    public required Label upiNameText2 { get; init; }
    public required Label phonepeText { get; init; }
    public required Label paytmText { get; init; }
    public required Label googlePayText { get; init; }
    public required Button copyBankAccountBtn { get; init; }
    public required Button copyIfscBtn { get; init; }
    public required Button copyBankHolderNameBtn { get; init; }
    public required Button copyPhoneBtn { get; init; }
    public required Button copyGpayBtn { get; init; }
    public required Button copyPaytmBtn { get; init; }
    public required Node paymentDetailsObj { get; init; }
    public required Node upiDetailsObj { get; init; }
    public required Node bankDetailsObj { get; init; }
    public required Node qrCodeDetailsObj { get; init; }
    public required Node googlePayUpiObj { get; init; }
    public required Node paytmUpiObj { get; init; }
    public required Node phonePayObj { get; init; }
    /// <summary>
    /// This is the field of the add-cash form, not one on this page. SendApiData reads it again at
    /// upload, so its text must stay unchanged while the page is open.
    /// </summary>
    public required TextField amountField { get; init; }
    public required Node onlinePaymentBtnObj { get; init; }
    public required StringEventData messageEvent { get; init; }
    public required Label importantText { get; init; }
    public required Label qrUpiIdText { get; init; }

    public void OnClickPaymentBtn()
    {
        // The first failing test gives the message: empty text, then unreadable text, then too
        // small an amount. The minimum itself passes: with minDeposit at 100, 99 is refused and
        // 100 opens the page. TryReadAmount has to precede the comparison because it sets amount.
        var objection = amountField.Text == "" ? "amount field is empty"
            : !WalletText.TryReadAmount(amountField.Text, out var amount) ? WalletText.NotAnAmount
            : amount < GameSettings.minDeposit ? $"minimum amount is {GameSettings.minDeposit}"
            : null;
        if (objection != null)
        {
            messageEvent.action.Raise(objection);
            return;
        }

        // Selecting a tab first leaves a single section visible when the page appears. UPI is the
        // tab that SetPaymentData does not hide.
        OnClickUpiButton();
        amountText.Text = $"PAY INR {amountField.Text}";
        paymentDetailsObj.Active = true;

        // Typing must not change the amount of the claim behind the page that shows it.
        Input.Focus = null;
    }

    public void OnClickBankBtn() => ShowTab(bankBtn, bankDetailsObj);

    public void OnClickUpiButton() => ShowTab(upiBtn, upiDetailsObj);

    public void OnClickQrCodeBtn() => ShowTab(qrCodeBtn, qrCodeDetailsObj);

    /// <summary>
    /// Ends the claim: the screenshot and the amount go, so OnClickPaymentBtn demands a new amount.
    /// The submit button is shown again because attaching or a finished upload may have hidden it.
    /// </summary>
    public void OnClickBackButton()
    {
        ForgetScreenshot();
        amountField.Text = "";
        paymentDetailsObj.Active = false;
        submitButton.Active = true;
    }

    public void CopyToClipboard(string str)
    {
        Runtime.Platform.Clipboard.Text = str;
        messageEvent.action.Raise("Copied");
    }

    protected override void OnStart()
    {
        // The labels must be filled first, since SetPaymentData decides from their texts which
        // rows and tabs to show.
        SetTextFieldData();
        SetPaymentData();
        paymentDetailsObj.Active = false;
        submitButton.Clicked += () => OnClickSubmitButton().Forget();
    }

    private void SetTextFieldData()
    {
        importantText.Text = GameSettings.payment_important_information;
        upiNameText.Text = upiNameText1.Text = upiNameText2.Text = GameSettings.payment_upi_name;
        bankHolderNameText.Text = GameSettings.payment_name;
        ifscCodeText.Text = GameSettings.payment_ifsc;
        bankAccountText.Text = GameSettings.payment_account;
        phonepeText.Text = GameSettings.payment_phonepay_no;
        googlePayText.Text = GameSettings.payment_google_pay;
        paytmText.Text = GameSettings.payment_paytm_no;
        qrUpiIdText.Text = GameSettings.payment_qrcode_upiname;
    }

    private void SetPaymentData()
    {
        paymentBtn.Active = GameSettings.payment_setting is ManualOnly or ManualAndOnline;
        onlinePaymentBtnObj.Active = GameSettings.payment_setting is OnlineOnly or ManualAndOnline;
        // The account number alone decides about the bank tab; an empty IFSC code or holder name
        // does not hide it.
        bankBtn.Active = bankAccountText.Text != "";
        // The tab depends on payment_qrcode_upi, not on the name shown under the code, and both
        // null and empty hide it.
        qrCodeBtn.Active = !string.IsNullOrEmpty(GameSettings.payment_qrcode_upi);
        paytmUpiObj.Active = paytmText.Text != "";
        phonePayObj.Active = phonepeText.Text != "";
        googlePayUpiObj.Active = googlePayText.Text != "";
        screenshotImg.Active = false;

        bankBtn.Clicked += OnClickBankBtn;
        upiBtn.Clicked += OnClickUpiButton;
        qrCodeBtn.Clicked += OnClickQrCodeBtn;
        paymentBtn.Clicked += OnClickPaymentBtn;
        backBtn.Clicked += OnClickBackButton;
        attachBtn.Clicked += OnClickAttachBtn;
        // These handlers read the label when pressed, so they copy the text it shows at that
        // moment.
        copyIfscBtn.Clicked += () => CopyToClipboard(ifscCodeText.Text);
        copyBankAccountBtn.Clicked += () => CopyToClipboard(bankAccountText.Text);
        copyBankHolderNameBtn.Clicked += () => CopyToClipboard(bankHolderNameText.Text);
        copyPaytmBtn.Clicked += () => CopyToClipboard(paytmText.Text);
        copyPhoneBtn.Clicked += () => CopyToClipboard(phonepeText.Text);
        copyGpayBtn.Clicked += () => CopyToClipboard(googlePayText.Text);
    }

    /// <summary>
    /// Turns the given toggle on, which matters when OnClickPaymentBtn calls this without a press
    /// on the tab. It then sets the three sections by comparing references: content becomes active
    /// and the other two inactive. A node outside the array would leave all three hidden.
    /// </summary>
    private void ShowTab(Toggle tab, Node content)
    {
        tab.IsOn = true;
        foreach (var other in (Node[])[bankDetailsObj, upiDetailsObj, qrCodeDetailsObj])
            other.Active = other == content;
    }
}
