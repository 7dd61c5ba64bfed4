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
            return;
        var body = new Json { [Parameters.name] = name }.ToString();
        Request.PostRequest(
            url, body, reply => Accept(reply, name), failure => noteTxt.Text = Request.MessageOf(failure), User.authToken).Forget();
    }

    protected override void OnStart() => submitBtn.Clicked += OnClickSubmitButton;

    private void Accept(string text, string sentName)
    {
        if (IsDestroyed)
            return;
        var reply = Request.ObjectOf(text);
        if (reply[Parameters.status].AsNumber == Status.statusFailed)
        {
            noteTxt.Text = reply[Parameters.message].AsText;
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
