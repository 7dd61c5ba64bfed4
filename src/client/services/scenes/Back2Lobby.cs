/// <summary>
/// Returns to the lobby, behind the loading screen, when the close event is raised.
/// </summary>
public sealed class Back2Lobby : Component
{
    public required EventData closeButtonClicked { get; init; }

    public void BackToMenu() => Loader.Instance!.LoadGameLobbyScene();

    protected override void OnEnable() => Listen(closeButtonClicked.action, BackToMenu);
}
