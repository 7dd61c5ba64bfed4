public sealed class AddCash : Component
{
    /// <summary>The scene from which the payment scene was last opened, and to which it returns.</summary>
    public static int currentLoadScene = SceneIndex.LobbyScene;
}
