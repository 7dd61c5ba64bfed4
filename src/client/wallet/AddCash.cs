/// <summary>The lobby's way to the payment scene.</summary>
public sealed class AddCash : Component
{
    /// <summary>The scene from which the payment scene was last opened, and to which it returns.</summary>
    public static int currentLoadScene = SceneIndex.LobbyScene;

    public required Button addCashButton { get; init; }

    public void OnClickAddCashButton()
    {
        currentLoadScene = Scenes.ActiveIndex;
        Loader.Instance!.LoadScene(SceneIndex.PaymentScene);
    }

    protected override void OnStart()
    {
        if (User.HasTestPhone)
            addCashButton.Active = false;
        else
            addCashButton.Clicked += OnClickAddCashButton;
    }
}
