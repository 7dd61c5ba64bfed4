/// <summary>The form through which a player writes to the operator.</summary>
public sealed class Feedback : Component
{
    public required StringEventData messageEvent { get; init; }

    public required TextField inputField { get; init; }

    public required Button submitButton { get; init; }

    public required PlaneTweener panel { get; init; }

    public required Button supportButton { get; init; }

    public int minLength { get; init; } = 30;

    private static string url => Network.baseUrl + "api/feedback";

    /// <summary>
    /// Opening stops when the offline check reports no connection. Otherwise the form starts empty,
    /// even if an earlier text was left unsent.
    /// </summary>
    public void OnClickSupportButton()
    {
        if (Request.CheckOffline())
            return;
        panel.OpenPanel();
        inputField.Text = "";
    }

    public void ClickSubmitButton() => SendFeedBack().Forget();

    public async Task SendFeedBack()
    {
        // With the default minLength, 29 characters are refused and 30 are sent. An empty field
        // gets a message of its own.
        if (inputField.Text.Length < minLength)
        {
            Say(inputField.Text == "" ? "field cannot empty" : "need more explanation");
            return;
        }

        var requestBody = new Json { [Parameters.message] = inputField.Text };
        // Only Sent clears the field, so after a failure the player's text is still there to send
        // again.
        await Request.PostRequest(url, requestBody.ToString(), Sent, _ => Say("send fail"), User.authToken);
    }

    protected override void OnStart()
    {
        submitButton.Clicked += ClickSubmitButton;
        supportButton.Clicked += OnClickSupportButton;
    }

    private void Sent(string reply)
    {
        inputField.Text = "";
        Say("send feedback sucessfully");
    }

    private void Say(string text)
    {
        // The answer may arrive after this component has been destroyed, for instance on a change
        // of scene, and the message is then dropped.
        if (!IsDestroyed)
            messageEvent.action.Raise(text);
    }
}
