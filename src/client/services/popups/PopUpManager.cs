/// <summary>Turns the app-wide notices into popups, and answers the back key.</summary>
public sealed class PopUpManager : Singleton<PopUpManager>
{
    private const float LeaveDelay = 0.3f;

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
        SetDescriptionText();
        exitpopUpTweener.OpenPanel();
    }

    private void ShowInternetPanel() => networkIssueTweener.OpenPanel();

    private void ShowLogoutPanel()
    {
        if (Scenes.ActiveIndex is not (SceneIndex.LoginScene or SceneIndex.Init))
            logoutPlanetweener.OpenPanel();
    }

    // The question may be open while a scene changes under it, and must say what "yes" will now do.
    private void NewSceneLoaded(int scene)
    {
        currentSceneIndex = scene;
        SetDescriptionText();
    }

    private void OnMaintananceNeeded() => maintanaceTweener.OpenPanel();

    private void OnUpdateAvailable() => emergencyTweener.OpenPanel();

    private void OnClickUpdateButton()
    {
        if (!string.IsNullOrEmpty(GameSettings.updateurl))
            Runtime.Platform.OpenLink(GameSettings.updateurl);
    }

    private void OnClickNetWorkIssueButton()
    {
        if (currentSceneIndex <= SceneIndex.Init)
            Runtime.Quit();
        else
            Loader.Instance!.LoadLoginScene();
    }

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
        await Delay(LeaveDelay);
        if (destination is { } scene)
            Loader.Instance!.LoadScene(scene);
    }
}
