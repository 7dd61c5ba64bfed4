/// <summary>The panel that changes the account's password.</summary>
public sealed class UpdatePassword : Component
{
    public required Button passwordBtn { get; init; }

    public required PlaneTweener2 planeTweener { get; init; }

    public required Button submitBtn { get; init; }

    public required Button closeBtn { get; init; }

    public required TextField inputFieldCurrentPassword { get; init; }

    public required TextField inputFieldNew { get; init; }

    public required TextField inputFieldConfirm { get; init; }

    public required Label responseText { get; init; }

    /// <summary>
    /// The shortest new password allowed, counted after trimming: with 6, five characters are
    /// refused and six pass.
    /// </summary>
    public int passwordLength { get; init; } = 6;

    private static string url => Network.baseUrl + "api/users/change-password";

    /// <summary>
    /// Cleared before it opens, so passwords and messages from an earlier visit do not show.
    /// </summary>
    public void OpenPanel()
    {
        ResetText();
        planeTweener.OpenPanel();
    }

    public void ClosePanel() => planeTweener.ClosePanel();

    public void SubmitBtnClick()
    {
        // Spaces at either end are dropped, and the trimmed texts are the ones checked and sent.
        var (current, wanted, confirmed) =
            (inputFieldCurrentPassword.Text.Trim(), inputFieldNew.Text.Trim(), inputFieldConfirm.Text.Trim());
        // The first check that fails gives the message. A new password of four characters with an
        // empty confirmation is therefore told about its length, not about the confirmation.
        responseText.Text = current == "" ? "current Password is null"
            : wanted == "" ? "new Password is null"
            : wanted.Length < passwordLength ? $"password is less than{passwordLength} character"
            : confirmed == "" ? "confirm Password is null"
            : wanted == current ? "new password and old are same"
            : wanted != confirmed ? "confirm Password is not match"
            : "";
        // The label doubles as the verdict: an empty text means that all checks passed, and it
        // also wipes the message of an earlier try.
        if (responseText.Text == "")
            Send(new Json { [Parameters.password] = current, ["newpassword"] = wanted }).Forget();
    }

    /// <summary>
    /// Clears the message as well as the fields, while ResetInputFields leaves the message alone.
    /// </summary>
    public void ResetText()
    {
        responseText.Text = "";
        ResetInputFields();
    }

    public void ResetInputFields() => inputFieldCurrentPassword.Text = inputFieldNew.Text = inputFieldConfirm.Text = "";

    protected override void OnStart()
    {
        passwordBtn.Clicked += OpenPanel;
        closeBtn.Clicked += ClosePanel;
        submitBtn.Clicked += SubmitBtnClick;
    }

    /// <summary>
    /// Both buttons are disabled while the request runs, so it cannot be sent twice or the panel
    /// closed with its button before the answer is shown.
    /// </summary>
    private async Task Send(Json passwordModel)
    {
        submitBtn.Interactable = closeBtn.Interactable = false;
        // Success empties the fields; a failure only shows its message, so the player can correct
        // what was typed.
        await Request.PostRequest(url, passwordModel.ToString(), ShowChanged, ShowMessage, User.authToken);
        submitBtn.Interactable = closeBtn.Interactable = true;
    }

    private void ShowChanged(string reply)
    {
        ResetInputFields();
        ShowMessage(reply);
    }

    private void ShowMessage(string reply) => responseText.Text = Request.MessageOf(reply);
}
