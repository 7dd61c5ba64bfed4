// Choosing the screenshot and uploading it.
public sealed partial class PaymentDetails
{
    /// <summary>
    /// The chosen file's bytes, kept as they were read. Null means nothing is waiting to be sent.
    /// OnImageSelect sets it together with the preview, and ForgetScreenshot clears both.
    /// </summary>
    private byte[]? byteData;

    public required Button attachBtn { get; init; }
    public required Button submitButton { get; init; }
    public required Node loadingObj { get; init; }
    public required Image screenshotImg { get; init; }

    private static string url => Network.baseUrl + "api/payment/offline";

    public void OnClickAttachBtn()
    {
        // Clearing comes before the picker opens, so leaving the picker without a choice leaves no
        // screenshot and no submit button.
        ForgetScreenshot();
        submitButton.Active = false;
        Runtime.Platform.PicturePicker.Open();
    }

    public void OnImageSelect(PickedFile file)
    {
        // A file can be dropped on the window at any moment.
        if (!paymentDetailsObj.Active || loadingObj.Active)
            return;
        // An undecodable file returns before byteData is touched, so dropping one does not
        // displace a screenshot chosen earlier.
        if (Photo.Decode(file.Bytes) is not { } picture)
        {
            messageEvent.action.Raise("That file is not a picture. Choose a PNG or JPEG screenshot.");
            return;
        }

        byteData = file.Bytes;
        OnImageLoad(picture);
    }

    public async Task OnClickSubmitButton()
    {
        if (Request.CheckOffline())
        {
            messageEvent.action.Raise("you are offline");
            return;
        }

        if (byteData == null)
        {
            messageEvent.action.Raise("no image selected");
            return;
        }

        (loadingObj.Active, submitButton.Interactable) = (true, false);
        var isAnswered = await SendApiData(byteData);
        (loadingObj.Active, submitButton.Interactable) = (false, true);
        // Without a verdict the bytes and the button stay for another try. A refusal that carries
        // a message is a verdict too, and drops the screenshot.
        if (!isAnswered)
            return;
        ForgetScreenshot();
        submitButton.Active = false;
    }

    protected override void OnEnable()
    {
        var picker = Runtime.Platform.PicturePicker;
        picker.Picked += OnImageSelect;
        // The local keeps the picker that was joined, so the handler leaves that same object. A
        // leftover subscription would handle one file twice after the next enabling.
        WhenDisabled(() => picker.Picked -= OnImageSelect);
    }

    private void OnImageLoad(Photo tex)
    {
        screenshotImg.Sprite = tex;
        submitButton.Active = screenshotImg.Active = true;
    }

    /// <summary>False when the upload failed without a verdict, so that the same screenshot is worth another try.</summary>
    private async Task<bool> SendApiData(byte[] picture)
    {
        var reply = await Runtime.Platform.Web.Send(new WebCall(url)
        {
            Token = User.authToken,
            Form =
            [
                new FormPart("paymentimage", picture, $"{User.userID}.jpg", "image/jpg"),
                FormPart.Field(Parameters.amount, amountField.Text),
            ],
        });
        var body = Json.ParseOrMissing(reply.Text);
        // The message is read before the outcome, so a failed call whose body explains itself
        // still counts as answered.
        if (body[Parameters.message].AsText is { Length: > 0 } verdict)
        {
            messageEvent.action.Raise(verdict);
            return true;
        }

        // Without a message all three tests must hold. An HTML page with a success status, for
        // instance, is no JSON object and ends in the retry message.
        if (reply.Outcome == WebOutcome.Success && body.IsObject && !WalletText.IsRefusal(body))
            return true;
        messageEvent.action.Raise("The upload failed. Please try again.");
        return false;
    }

    /// <summary>
    /// Leaves submitButton alone because the callers differ: attaching and a finished upload hide
    /// it, going back shows it.
    /// </summary>
    private void ForgetScreenshot() => (byteData, screenshotImg.Sprite, screenshotImg.Active) = (null, null, false);
}
