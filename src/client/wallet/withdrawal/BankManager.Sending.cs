// Confirming a withdrawal and posting it.
public sealed partial class BankManager
{
    /// <summary>The body that awaits confirmation. Sending uses it up, so one confirmation can only ever post once.</summary>
    private Json? paymentData;

    public required TextField verifyPhoneField { get; init; }
    public required Button confirmButton { get; init; }
    public required Button VerifyPhoneButton { get; init; }
    public required PlaneTweener2 confirmPanel { get; init; }
    public required PlaneTweener2 verifyphonePanel { get; init; }
    public required PlaneTweener successFailedPopup { get; init; }
    public required Label statusPopupMsgTxt { get; init; }
    public required Label statusPopupTitleTxt { get; init; }
    public required Label confirmPannelText { get; init; }
    public required Node loaderObj { get; init; }
    public required InformEvent coinUpdateEvent { get; init; }

    /// <summary>Raised as the result popup opens: true for a success.</summary>
    public Signal<bool> ResultShown { get; } = new();

    private static string withdrawUrl => Network.baseUrl + "api/payment/withdraw";

    /// <summary>
    /// Must run before either panel opens, as the phone dialog copies this text when it starts to
    /// open. Only the wallet's question names the number, the one detail that is then typed again.
    /// </summary>
    public void SetConfirmPanelText() => confirmPannelText.Text = paymentOption == PaymentOptions.Wallet
        ? $"Do you want to continue with  {phoneInputField.Text} ?"
        : "Do you want to continue ?";

    /// <summary>
    /// The two numbers must match character for character. After a mismatch the dialog stays open
    /// and paymentData is kept, so the player can try again.
    /// </summary>
    public void OnClickVerifyPhone()
    {
        if (verifyPhoneField.Text == "")
        {
            messagEvent.action.Raise("Enter phone number");
        }
        else if (verifyPhoneField.Text != phoneInputField.Text)
        {
            messagEvent.action.Raise("Miss match phone number");
        }
        else
        {
            verifyphonePanel.ClosePanel();
            OnClickConfirmButton();
        }
    }

    public void OnClickConfirmButton()
    {
        // Ignores a click when no body is waiting or a request is still under way. The second
        // click of a double click finds paymentData already null. After a refusal the player must
        // submit the form again, which builds a new body.
        if (paymentData is not { } body || loaderObj.Active)
            return;
        paymentData = null;
        Send(body).Forget();
    }

    private void AskForConfirmation()
    {
        // The body is made: typing on behind the question would make the screen differ from it.
        Input.Focus = null;
        SetConfirmPanelText();
        if (paymentOption == PaymentOptions.Wallet)
        {
            // Emptied at each opening, so a number typed for an earlier withdrawal cannot confirm
            // this one.
            verifyPhoneField.Text = "";
            verifyphonePanel.OpenPanel();
        }
        else
        {
            confirmPanel.OpenPanel();
        }
    }

    private async Task Send(Json body)
    {
        // The loader is also the sign that a request is under way, which OnClickConfirmButton
        // tests, so it must be on before the first await.
        loaderObj.Active = true;
        await Request.PostRequest(withdrawUrl, body.ToString(), ReadReply, ShowRefusal, User.authToken);
        loaderObj.Active = false;
    }

    private void ReadReply(string text)
    {
        if (IsDestroyed)
            return;
        // A request that got through can still carry a refusal in its body. It takes the same path
        // as a failed request and leaves the amount in place for another attempt.
        if (WalletText.IsRefusal(Json.ParseOrMissing(text)))
        {
            ShowRefusal(text);
            return;
        }

        // First, because the money may well have gone even if the reply cannot be read.
        ForgetAmount();
        var reply = Request.ObjectOf(text);
        // A reply without a balance leaves the known one as it is. The new value must be stored
        // before SetBalanceText, which reads User.coin, and before the event that tells other
        // listeners.
        User.coin = reply[Parameters.coins].AsIntOrNull ?? User.coin;
        SetBalanceText();
        coinUpdateEvent.action.Raise();
        ShowResult(true, reply[Parameters.message].AsText);
    }

    private void ShowRefusal(string failure)
    {
        // With no message to show, the outcome may be unknown, so the fallback sends the player to
        // the history rather than inviting an immediate retry.
        if (!IsDestroyed)
            ShowResult(false, Request.MessageOf(failure) ?? "Check your withdrawal history before you try again.");
    }

    private void ShowResult(bool succeeded, string? message)
    {
        statusPopupTitleTxt.Text = succeeded ? "Status Success" : "Status Failed";
        statusPopupMsgTxt.Text = message;
        // Raised before the popup opens, so that listeners can dress it for the outcome first.
        ResultShown.Raise(succeeded);
        successFailedPopup.OpenPanel();
    }
}
