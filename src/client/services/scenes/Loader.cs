/// <summary>Switches scenes behind the loading screen. It outlives scene loads.</summary>
public sealed class Loader : Singleton<Loader>
{
    private const float SecondsPerTurn = 2;

    /// <summary>Raised once for each load, after the new scene's components are enabled and before they start.</summary>
    public static readonly Signal sceneIsLoaded = new();

    private int id;
    private bool openedSinceLoad;

    public required Node loaderPanel { get; init; }

    public required Node rotateObj { get; init; }

    /// <summary>The load asked for last, finished or not.</summary>
    public SceneLoad? LastLoad { get; private set; }

    public void LoadScene(int sceneIndex) => StartRoutine(LoadScreen(sceneIndex));

    public void LoadGameScene(int index, float time = 0) => LoadScene(index);

    public void LoadGameLobbyScene(float time = 0) => LoadScene(SceneIndex.LobbyScene);

    public void LoadLoginScene(float time = 0) => LoadScene(SceneIndex.LoginScene);

    public IEnumerable<Wait> LoadScreen(int index)
    {
        OpenLoadingScreen();
        openedSinceLoad = false;
        var load = LastLoad = Scenes.Load(index);
        yield return Wait.Until(() => load.IsDone);

        // The new scene has started by now, and may have put the screen up for a wait or a load of its own.
        if (!openedSinceLoad && load == LastLoad)
            CloseLoadingScreen();
    }

    public void OpenLoadingScreen()
    {
        openedSinceLoad = loaderPanel.Active = true;
        Animate();
    }

    public void CloseLoadingScreen()
    {
        loaderPanel.Active = false;
        PauseAnimation();
    }

    public void Animate() => id = LoaderAnimation.Spin(rotateObj, SecondsPerTurn, id);

    public void PauseAnimation() => Tweens.Pause(id);

    public void SceneIsLoaded(int scene)
    {
        openedSinceLoad = false;
        sceneIsLoaded.Raise();
    }

    protected override void OnEnable() => Listen(Scenes.Loaded, SceneIsLoaded);
}
