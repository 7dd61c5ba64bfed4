/// <summary>Build indices of the app's own scenes.</summary>
public static class SceneIndex
{
    public const int Init = 0;
    /// <summary>
    /// Logging out ends here, through Loader.LoadLoginScene.
    /// </summary>
    public const int LoginScene = 1;
    public const int LobbyScene = 2;
    /// <summary>
    /// BackButton makes an exception for this scene and does not use its own sceneIndex there.
    /// </summary>
    public const int PaymentScene = 3;
    public const int WithdrawScene = 4;
    public const int TambolaLobby = 5;
    public const int TambolaTicketBuy = 6;
    public const int TambolaGameScene = 7;
}
