/// <summary>
/// Leaves the scene at a click, raising a static signal before the loader is asked for the next
/// scene.
/// </summary>
public sealed class BackButton : Component
{
    public static readonly Signal buttonPressed = new();

    public required Button backBtn { get; init; }

    public required int sceneIndex { get; init; }

    public void OnClickBackButton()
    {
        buttonPressed.Raise();
        // The payment scene returns to AddCash.currentLoadScene and ignores sceneIndex.
        Loader.Instance!.LoadScene(Scenes.ActiveIndex == SceneIndex.PaymentScene ? AddCash.currentLoadScene : sceneIndex);
    }

    protected override void OnStart() => backBtn.Clicked += OnClickBackButton;
}
