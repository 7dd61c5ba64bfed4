/// <summary>The start-up checks: maintenance, then the version, then a stored sign-in.</summary>
public sealed class Init : Component
{
    private const byte UnderMaintenance = 1;

    /// <summary>
    /// The signals are static, so a popup can subscribe without a reference to this component.
    /// Subscribers must be in place before the checks raise them.
    /// </summary>
    public static readonly Signal maintancePopupEvent = new();
    public static readonly Signal updatePopupEvent = new();

    /// <summary>Shown while the checks run.</summary>
    public Node? waitingObj { get; init; }

    /// <summary>Shown when a check could not be made, which leaves the player on this screen.</summary>
    public Node? failedObj { get; init; }

    private static string tokenExpireCheckUrl => Network.baseUrl + "api/users/getuser";

    /// <summary>
    /// The returned code tells RunChecks whether the settings arrived; the values themselves go
    /// into GameSettings. On failure a message is shown only if one can be read from the reply.
    /// </summary>
    public Task<short> CheckSettingsPopup() => Request.GetRequest(
        Network.baseUrl + "api/settings/popup",
        text =>
        {
            var reply = Json.Parse(text);
            GameSettings.maintenanceCode = reply["maintence_popup"].AsByte;
            GameSettings.welcomecoin = reply["welcomecoins_popup"].AsByte;
            GameSettings.updateurl = reply["emergency_update_url"].AsText;
            GameSettings.agrrementUrl = reply["agreementurl"].AsText;
        },
        failure =>
        {
            if (Request.MessageOf(failure) is { } message)
                PopUpManager.Instance!.ShowResponseFailedMessage(message);
        });

    public Task<short> CheckVersion() => Request.GetRequest(Network.baseUrl + "api/settings/version", text =>
    {
        // Versions are compared as decimal numbers and an equal one passes: 1.4 against a required
        // 1.5 raises the popup, 1.5 does not.
        if (double.Parse(Runtime.Platform.Device.AppVersion) >= Json.Parse(text)["android_app_version"].AsDouble)
            return;
        // An outdated app still counts as an answered request, so the returned code is Success.
        // This flag is what keeps RunChecks from going on to the sign-in.
        GameSettings.isUpdateNeed = true;
        updatePopupEvent.Raise();
    });

    public async Task CheckLogin()
    {
        // The keyring may be asking the player for its password meanwhile, in its own window.
        await Runtime.Platform.Preferences.Opened;
        var token = Runtime.Platform.Preferences.Read(Parameters.token);
        // Without a stored token no request is made. With one, ReadPlayer fills User from the
        // reply, which the IsUnnamed test below depends on.
        var isSignedIn = !string.IsNullOrEmpty(token)
            && await Request.GetRequest(tokenExpireCheckUrl, ReadPlayer, token: token) == Code.Success;
        // A player with a valid token but no name goes to the login scene too, since the name
        // prompt is built there.
        if (isSignedIn && !User.IsUnnamed)
            Loader.Instance!.LoadGameLobbyScene();
        else
            Loader.Instance!.LoadLoginScene();
    }

    protected override void OnStart() => RunChecks().Forget();

    private static void ReadPlayer(string text)
    {
        var reply = Json.Parse(text);
        GameSettings.loginMessage = reply[Parameters.message].AsText;
        // The message is read by its name but the player by position, as the element at index 2,
        // so the reply's order matters.
        User.SetUserData(reply[2]);
    }

    /// <summary>
    /// Each check runs only if the one before let it: maintenance ends the chain with its popup,
    /// and a missing answer shows failedObj without asking for the version. The sign-in also
    /// requires that the start scene is still active, because the scene may have changed during the
    /// awaits. The waiting sign is taken down after whichever branch ran.
    /// </summary>
    private async Task RunChecks()
    {
        var isAnswered = await CheckSettingsPopup() == Code.Success;
        if (isAnswered && GameSettings.maintenanceCode == UnderMaintenance)
        {
            maintancePopupEvent.Raise();
        }
        else if (!isAnswered || await CheckVersion() != Code.Success)
        {
            failedObj?.Active = true;
        }
        else if (!GameSettings.isUpdateNeed && Scenes.ActiveIndex == SceneIndex.Init)
        {
            await CheckLogin();
        }

        waitingObj?.Active = false;
    }
}
