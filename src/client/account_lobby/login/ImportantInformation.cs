/// <summary>Asks a player who has just signed in for a name, if they have none yet, and then opens the lobby.</summary>
public sealed class ImportantInformation : Component
{
    private const byte nameCount = 3;

    public required PlaneTweener importantPanel { get; init; }

    public required TextField nameInputField { get; init; }

    public required Button submitBtn { get; init; }

    public required Label noteTxt { get; init; }

    public EventData? nameUpdateEvent { get; init; }

    public InformEvent? coinUpdateEvent { get; init; }

    private static string url => Network.baseUrl + "api/users/referral_user_info";

    public void NeedToOpenPanel()
    {
        if (User.IsUnnamed)
            importantPanel.OpenPanel();
        else
            Loader.Instance!.LoadGameLobbyScene();
    }

    public void OnClickSubmitButton()
    {
        var name = nameInputField.Text.Trim();
        noteTxt.Text = nameInputField.Text == "" ? "name cannot be null or empty"
            : name.Length <= nameCount ? $"name should be more than {nameCount} letters"
            : "";
        if (noteTxt.Text != "")
        {
            nameInputField.Focus();
            return;
        }

        var body = new Json { [Parameters.name] = name }.ToString();
        Request.PostRequest(url, body, reply => Accept(reply, name), Refuse, User.authToken).Forget();
    }

    protected override void OnStart() => submitBtn.Clicked += OnClickSubmitButton;

    private void Refuse(string reply)
    {
        if (IsDestroyed)
            return;
        noteTxt.Text = Request.MessageOf(reply) ?? "Could not save the name. Please try again.";
        nameInputField.Focus();
    }

    private void Accept(string text, string sentName)
    {
        if (IsDestroyed)
            return;
        var reply = Request.ObjectOf(text);

        // A reply with neither a status nor a name has accepted nothing.
        if (reply[Parameters.status].AsNumber == Status.statusFailed
            || !(reply.Has(Parameters.status) || reply.Has(Parameters.name)))
        {
            Refuse(text);
            return;
        }

        User.coin = reply[Parameters.coins].AsIntOrNull ?? User.coin;
        User.name = reply[Parameters.name].AsText ?? sentName;
        User.email = reply[Parameters.email].AsText;
        importantPanel.ClosePanel();
        nameUpdateEvent?.action.Raise();
        coinUpdateEvent?.action.Raise();
        Loader.Instance!.LoadGameLobbyScene();
    }
}
