using System.Globalization;

/// <summary>Signs a player in with a mobile number, a one-time code and a captcha.</summary>
public sealed class Login : Component
{
    public required Node sendOtpPanel { get; init; }

    public required Node verifyOtpPanel { get; init; }

    public required Button loginButton { get; init; }

    public required Button verifyOtpButton { get; init; }

    public required Button backButton { get; init; }

    public required TextField mobileNumberField { get; init; }

    public required TextField otpField { get; init; }

    public required Image capcheImg { get; init; }

    public required TextField capcheAnswerField { get; init; }

    /// <summary>The pictures, each named after the index of its answer.</summary>
    public required Atlas capchaSpriteAtlas { get; init; }

    public required IReadOnlyList<string> answerArray { get; init; }

    public required StringEventData stringEventData { get; init; }

    public required ImportantInformation importantInfomation { get; init; }

    public int answerIndex { get; private set; }

    private static string sendOtpUrl => Network.baseUrl + "api/users/otpsend";

    private static string otpVerifyurl => Network.baseUrl + "api/users/verify-otp";

    public void ClickSendOtpButton()
    {
        if (PhoneField.Complaint(mobileNumberField) is { } complaint)
            Say(complaint, mobileNumberField);
        else
            SendOtp().Forget();
    }

    public void ClickVerifyOtpButton()
    {
        if (otpField.Text == "" || capcheAnswerField.Text == "")
        {
            Say(PhoneField.Empty, otpField.Text == "" ? otpField : capcheAnswerField);
        }
        else if (capcheAnswerField.Text != answerArray[answerIndex])
        {
            Say("invalid captcha code", capcheAnswerField);
            SetCaptcha();
        }
        else if (int.TryParse(otpField.Text, NumberStyles.None, null, out var otp))
        {
            VerifyOtp(otp).Forget();
        }
        else
        {
            Say("otp must be a number", otpField);
        }
    }

    public void ClickBackButton() => ShowCodePanel(false);

    public void MobileValueChangedListener(string data) => StartRoutine(HideKeyboardIfFull(mobileNumberField, data));

    public void OtpValueChangedListener(string data) => StartRoutine(HideKeyboardIfFull(otpField, data));

    public void SetCaptcha() => capcheImg.Sprite = GetRandomCaptcha();

    public Sprite? GetRandomCaptcha()
    {
        answerIndex = Runtime.Platform.Random.Next(answerArray.Count);
        return capchaSpriteAtlas.GetSprite(answerIndex.ToString());
    }

    public void ClearCodeInputField() => capcheAnswerField.Text = "";

    protected override void OnStart()
    {
        ShowCodePanel(false);
        loginButton.Clicked += ClickSendOtpButton;
        verifyOtpButton.Clicked += ClickVerifyOtpButton;
        backButton.Clicked += ClickBackButton;
        mobileNumberField.Changed += MobileValueChangedListener;
        otpField.Changed += OtpValueChangedListener;
    }

    // The field keeps the caret, so that Enter still submits it.
    private static IEnumerable<Wait> HideKeyboardIfFull(TextField field, string text)
    {
        if (text.Length != field.CharacterLimit)
            yield break;
        Runtime.Platform.Window.TakesText = false;
        yield return Wait.Frame;
        Runtime.Platform.Window.TakesText = Input.Focus != null;
    }

    private async Task SendOtp()
    {
        var isSent = loginButton.Interactable = false;
        await Request.PostRequest(
            sendOtpUrl, new Json { [Parameters.phone] = mobileNumberField.Text }.ToString(), _ => isSent = true);
        if (IsDestroyed)
            return;
        loginButton.Interactable = true;
        var outcome = isSent ? "otp send sucessfully" : "otp send failed";
        Say(outcome, mobileNumberField);
        Logger.ShowMessage(outcome);
        if (!isSent)
            return;
        otpField.Text = "";
        ShowCodePanel(true);
        SetCaptcha();
        ClearCodeInputField();
    }

    private async Task VerifyOtp(int otp)
    {
        var (isSignedIn, refusal) = (false, (string?)null);
        verifyOtpButton.Interactable = false;
        await Request.PostRequest(
            otpVerifyurl, Confirmation(otp).ToString(), Read, failure => refusal = Request.MessageOf(failure));
        if (IsDestroyed)
            return;
        verifyOtpButton.Interactable = true;
        if (isSignedIn)
        {
            importantInfomation.NeedToOpenPanel();
            return;
        }

        Say(refusal ?? "Could not sign in. Please try again.", otpField);
        SetCaptcha();
        ClearCodeInputField();

        void Read(string text)
        {
            var reply = Json.Parse(text);
            if (IsDestroyed || (!reply[2].IsObject && reply[Parameters.status].AsNumber == Status.statusFailed))
            {
                refusal = reply[Parameters.message].AsText;
                return;
            }

            User.SetUserData(reply[2]);
            GameSettings.loginMessage = reply[Parameters.message].AsText;
            isSignedIn = true;
        }
    }

    private Json Confirmation(int otp)
    {
        var device = Runtime.Platform.Device;
        var sendData = new Json
        {
            [Parameters.phone] = mobileNumberField.Text,
            [Parameters.otp] = otp,
            [Parameters.appversion] = device.AppVersion,
            [Parameters.uniqeId] = device.Id,
            [Parameters.os] = device.System,
            [Parameters.deviceName] = device.Model,
        };
        if (Runtime.Platform.Preferences.Read(Parameters.refercode) is { Length: > 0 } referCode)
            sendData[Parameters.code] = referCode;
        return sendData;
    }

    private void ShowCodePanel(bool shown)
    {
        (sendOtpPanel.Active, verifyOtpPanel.Active) = (!shown, shown);
        (shown ? otpField : mobileNumberField).Focus();
    }

    /// <summary>Submitting takes the caret away, so it is handed to the field that the message is about.</summary>
    private void Say(string text, TextField field)
    {
        stringEventData.action.Raise(text);
        field.Focus();
    }
}
