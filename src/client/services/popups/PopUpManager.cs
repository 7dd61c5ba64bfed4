/// <summary>Turns the app-wide notices into popups, and answers the back key.</summary>
public sealed class PopUpManager : Singleton<PopUpManager>
{
    /// <summary>
    /// Seconds between the start of the exit question's closing and the change of scene.
    /// </summary>
    private const float LeaveDelay = 0.3f;

    /// <summary>
    /// Follows Scenes.Loaded rather than Scenes.ActiveIndex, so NewSceneLoaded can still compare
    /// the scene left with the one entered.
    /// </summary>
    private int currentSceneIndex;

    public required PlaneTweener logoutPlanetweener { get; init; }
    public required PlaneTweener exitpopUpTweener { get; init; }
    public required PlaneTweener networkIssueTweener { get; init; }
    public required PlaneTweener maintanaceTweener { get; init; }
    public required PlaneTweener emergencyTweener { get; init; }
    public required PlaneTweener responseFailedTweener { get; init; }
    public required Label responseText { get; init; }
    public required Label descriptionText { get; init; }
    public required Button updateBtn { get; init; }
    public required Button yesButton { get; init; }
    public required Button networkIssueBtn { get; init; }

    private static bool IsSignedOutScene => Scenes.ActiveIndex is SceneIndex.LoginScene or SceneIndex.Init;

    /// <summary>
    /// Decides both the wording of the exit question and what "Yes" does, so the two agree. It
    /// relies on the numeric order of the scene indexes: everything up to and including LobbyScene
    /// quits, everything above goes back.
    /// </summary>
    private bool BackQuits => currentSceneIndex <= SceneIndex.LobbyScene;

    public void ShowResponseFailedMessage(string text)
    {
        responseText.Text = text;
        responseFailedTweener.OpenPanel();
    }

    public void SetDescriptionText() => descriptionText.Text = BackQuits ? "Want to Quit?" : "Back to Lobby?";

    protected override void OnEnable()
    {
        Listen(Request.internetErrorAction, ShowInternetPanel);
        Listen(Request.logoutAction, ShowLogoutPanel);
        Listen(Scenes.Loaded, NewSceneLoaded);
        Listen(Init.maintancePopupEvent, OnMaintananceNeeded);
        Listen(Init.updatePopupEvent, OnUpdateAvailable);
    }

    protected override void OnStart()
    {
        yesButton.Clicked += () => OnClickYesButton().Forget();
        networkIssueBtn.Clicked += OnClickNetWorkIssueButton;
        updateBtn.Clicked += OnClickUpdateButton;
    }

    protected override void OnFrame()
    {
        if (!Input.KeyWentDown(Key.Escape))
            return;
        // The wording depends on the current scene, so it is renewed at each press, before the
        // panel opens.
        SetDescriptionText();
        exitpopUpTweener.OpenPanel();
    }

    private void ShowInternetPanel() => networkIssueTweener.OpenPanel();

    private void ShowLogoutPanel()
    {
        // In the login and start-up scenes there is no session to lose, so a logout notice is
        // ignored there.
        if (!IsSignedOutScene)
            logoutPlanetweener.OpenPanel();
    }

    // The popups outlive the scene. "Yes" must never come to mean something else under the player's finger.
    private void NewSceneLoaded(int scene)
    {
        // Must be read before currentSceneIndex changes, because BackQuits is computed from it.
        var wouldHaveQuit = BackQuits;
        currentSceneIndex = scene;
        // The question stays up only if "Yes" quits in both scenes. Going from the lobby to a game
        // changes its meaning, and going from one game scene to another may change the
        // destination, so both dismiss it.
        if (!(wouldHaveQuit && BackQuits))
            exitpopUpTweener.Dismiss();
        // The player has reached a signed-out scene, so the notice asking them to sign in again
        // has served its purpose.
        if (IsSignedOutScene)
            logoutPlanetweener.Dismiss();
    }

    private void OnMaintananceNeeded() => maintanaceTweener.OpenPanel();

    private void OnUpdateAvailable() => emergencyTweener.OpenPanel();

    private void OnClickUpdateButton()
    {
        // Without an address from the server, the press does nothing.
        if (!string.IsNullOrEmpty(GameSettings.updateurl))
            Runtime.Platform.OpenLink(GameSettings.updateurl);
    }

    private void OnClickNetWorkIssueButton()
    {
        // Up to the start-up scene there is nothing to fall back on, so the app quits; from later
        // scenes the player is sent to the login scene.
        if (currentSceneIndex <= SceneIndex.Init)
            Runtime.Quit();
        else
            Loader.Instance!.LoadLoginScene();
    }

    /// <summary>
    /// Quits at once from the lobby or below. Elsewhere the destination is fixed at the press,
    /// before the wait: "Yes" in TambolaGameScene closes the question, waits 0.3 seconds and loads
    /// TambolaLobby. A scene not listed gives null, so only the question closes here.
    /// </summary>
    private async Task OnClickYesButton()
    {
        if (BackQuits)
        {
            Runtime.Quit();
            return;
        }

        // A game leaves by its own close channel, which the same button raises.
        int? destination = currentSceneIndex switch
        {
            SceneIndex.PaymentScene => AddCash.currentLoadScene,
            SceneIndex.WithdrawScene or SceneIndex.TambolaLobby => SceneIndex.LobbyScene,
            SceneIndex.TambolaTicketBuy or SceneIndex.TambolaGameScene => SceneIndex.TambolaLobby,
            _ => null,
        };
        exitpopUpTweener.ClosePanel();
        var loader = Loader.Instance!;
        // Noted before the wait, so that a load begun during it shows up as a difference and
        // cancels this one.
        var lastLoad = loader.LastLoad;
        await Delay(LeaveDelay);

        // Whatever led elsewhere in the meantime wins: it may have signed the player out.
        if (destination is { } scene && loader.LastLoad == lastLoad)
            loader.LoadScene(scene);
    }
}
