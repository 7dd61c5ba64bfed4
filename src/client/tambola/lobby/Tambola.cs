/// <summary>The main lobby's Tambola tile. It needs no permission, unlike the other games.</summary>
public sealed class Tambola : Component
{
    public required Button tambolaButton { get; init; }

    public void OnClickTambolaGame()
    {
        GameBanner.key = "";
        Loader.Instance!.LoadScene(SceneIndex.TambolaLobby);
    }

    protected override void OnStart() => tambolaButton.Clicked += OnClickTambolaGame;
}
