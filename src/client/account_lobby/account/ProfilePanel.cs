/// <summary>Asks a player who has no mobile number to bind one, each time the lobby opens.</summary>
public sealed class ProfilePanel : Component
{
    /// <summary>
    /// The running countdown, kept so that a new code or the close button can stop it; null until a
    /// first code is sent.
    /// </summary>
    private Routine? countdown;

    public required PlaneTweener2 perfectInfoPanel { get; init; }

    public required TextField mobileNumberField { get; init; }

    public required TextField otpField { get; init; }

    public required Button sendOtpBtn { get; init; }

    public required Button submitOtpBtn { get; init; }

    public required Button closeBtn { get; init; }

    /// <summary>The countdown's line.</summary>
    public required Node sendOtpTextObj { get; init; }

    /// <summary>The countdown's number.</summary>
    public required Label otpFieldInterval { get; init; }

    /// <summary>Seconds before another code may be asked for.</summary>
    public required int newOtpInterval { get; init; }

    public required StringEventData stringEventData { get; init; }

    public EventData? mobileUpdateEvent { get; init; }

    /// <summary>The greeting of a new account, which comes first.</summary>
    public required WelcomeBanner welcome { get; init; }

    private static string sendOtpUrl => Network.baseUrl + "api/users/bindnumber";

    private static string otpVerifyurl => Network.baseUrl + "api/users/verify-otp";

    /// <summary>
    /// Takes only the locked money from the record and leaves User alone, unlike the method of the
    /// same name in Profile. A reply whose third element is not an object changes nothing.
    /// </summary>
    public static Task UpdateUser() => Request.GetRequest(Profile.getUserUrl, token: User.authToken, jsonresponseAction: text =>
    {
        if (Json.Parse(text)[2] is { IsObject: true } record)
            GameSettings.lockedMoney = record["lockedmoney"].AsFloat;
    });

    /// <summary>
    /// Checks the number, asks for a code, and starts the countdown on success. The send button
    /// stays disabled from the request until the countdown ends; after a failure Post enables it at
    /// once.
    /// </summary>
    public void SendOtp()
    {
        if (PhoneField.Complaint(mobileNumberField) is { } complaint)
        {
            Say(complaint);
            return;
        }

        Post(sendOtpUrl, new Json { [Parameters.phone] = mobileNumberField.Text }, sendOtpBtn, "otp send failed", () =>
        {
            // Two countdowns at once would write to the same label and enable the button too
            // early.
            countdown?.Stop();
            countdown = StartRoutine(BtnTimer(sendOtpBtn));
            Say("otp send sucessfully");
            Logger.ShowMessage("otp send sucessfully");
        });
    }

    public void VerifyOtp()
    {
        // The number is checked first; the code is looked at only when the number passes, so one
        // complaint is shown at a time.
        if ((PhoneField.Complaint(mobileNumberField, "invalid input")
            ?? (otpField.Text == "" ? PhoneField.Empty : null)) is { } complaint)
        {
            Say(complaint);
            return;
        }

        // Held from before the request, so that User.phone gets the number that was sent even if
        // the field is edited meanwhile.
        var phone = mobileNumberField.Text;
        var body = new Json
        {
            [Parameters.phone] = phone,
            [Parameters.appversion] = Runtime.Platform.Device.AppVersion,
            [Parameters.uniqeId] = Runtime.Platform.Device.Id,
            [Parameters.otp] = otpField.Text,
            [Parameters.userid] = User.id,
        };
        // Success leaves the submit button disabled, as the panel closes and the lobby is loaded
        // anew. The number is stored before the event, so listeners can read it.
        Post(otpVerifyurl, body, submitOtpBtn, "otp verification failed", () =>
        {
            User.phone = phone;
            mobileUpdateEvent?.action.Raise();
            perfectInfoPanel.ClosePanel();
            Loader.Instance!.LoadGameLobbyScene();
        });
    }

    /// <summary>
    /// Closing also reloads the lobby, just as a successful binding does. The countdown is stopped
    /// so that it no longer writes to the label cleared here.
    /// </summary>
    public void ClickOnCloseButton()
    {
        otpFieldInterval.Text = "";
        countdown?.Stop();
        perfectInfoPanel.ClosePanel();
        sendOtpTextObj.Active = false;
        Loader.Instance!.LoadGameLobbyScene();
    }

    /// <summary>
    /// Zero is shown for a second too: an interval of 30 counts 30 to 0 and enables the button
    /// after 31 seconds. At the end the label goes back to the full interval.
    /// </summary>
    public IEnumerable<Wait> BtnTimer(Button button)
    {
        (button.Interactable, sendOtpTextObj.Active) = (false, true);
        for (var left = newOtpInterval; left >= 0; left--)
        {
            otpFieldInterval.Text = left.ToString();
            yield return Wait.Seconds(1);
        }

        (otpFieldInterval.Text, button.Interactable) = (newOtpInterval.ToString(), true);
    }

    protected override void OnStart() => Begin().Forget();

    /// <summary>
    /// The handlers are attached only after the record has been asked for, so the buttons do
    /// nothing before that, nor when the player is offline.
    /// </summary>
    private async Task Begin()
    {
        await UpdateUser();
        if (IsDestroyed || Request.CheckOffline())
            return;
        // The panel is handed to the banner to open, so that the greeting is not covered.
        if (string.IsNullOrEmpty(User.phone))
            welcome.AfterGreeting(perfectInfoPanel.OpenPanel);
        sendOtpTextObj.Active = false;
        sendOtpBtn.Clicked += SendOtp;
        submitOtpBtn.Clicked += VerifyOtp;
        closeBtn.Clicked += ClickOnCloseButton;
    }

    /// <summary>Disables the button, and gives it back only if the request fails.</summary>
    private void Post(string url, Json body, Button button, string failureText, Action succeeded)
    {
        // Disabled before the request leaves, so a second click cannot send it again.
        button.Interactable = false;
        Request.PostRequest(url, body.ToString(), Succeed, Fail, User.authToken).Forget();

        void Succeed(string reply)
        {
            // A reply that comes after the component is gone is dropped, since the callbacks touch
            // its nodes.
            if (!IsDestroyed)
                succeeded();
        }

        void Fail(string failure)
        {
            if (IsDestroyed)
                return;
            button.Interactable = true;
            // The server's own message is preferred, and the fixed text stands in when there is
            // none; the log gets the fixed text either way.
            Say(Request.MessageOf(failure) ?? failureText);
            Logger.ShowMessage(failureText);
        }
    }

    private void Say(string text) => stringEventData.action.Raise(text);
}
