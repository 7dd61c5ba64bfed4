/// <summary>The client's entry: its scenes by build index, and its first load.</summary>
public static class ZorbanuApp
{
    /// <summary>Call it once, after <see cref="Runtime.Start"/>.</summary>
    /// <param name="practiceCode">The fixed sign-in code of a practice server, for the login to show.</param>
    public static void Launch(string baseUrl, string socketUrl, string? practiceCode = null)
    {
        Network.baseUrl = baseUrl;
        Network.socketUrl = socketUrl;
        Scenes.Register(SceneIndex.Init, InitScene.Build);
        Scenes.Register(SceneIndex.LoginScene, () => LoginScene.Build(practiceCode));
        Scenes.Register(SceneIndex.LobbyScene, LobbyScene.Build);
        Scenes.Register(SceneIndex.PaymentScene, PaymentScene.Build);
        Scenes.Register(SceneIndex.WithdrawScene, WithdrawScene.Build);
        Scenes.Register(GameSceneIndex.JhandiMunda, com.pelori.JhandiMunda.JhandiMundaScene.Build);
        Scenes.Register(GameSceneIndex.DragonVsTiger, com.corvanta.DragonVsTiger.DragonVsTigerScene.Build);
        Scenes.Register(GameSceneIndex.TripleChance, com.corvanta.tripleChance.TripleChanceScene.Build);
        Scenes.Register(GameSceneIndex.Roulette, com.corvanta.RouletteGame.RouletteScene.Build);
        Scenes.Register(SceneIndex.TambolaLobby, TambolaLobbyScene.Build);
        Scenes.Register(SceneIndex.TambolaTicketBuy, TambolaBuyScene.Build);
        Scenes.Register(SceneIndex.TambolaGameScene, TambolaGameScene.Build);
        Scenes.Register(GameSceneIndex.TeenPatti, com.corvanta.teenPatti.TeenPattiScene.Build);
        Scenes.Register(GameSceneIndex.LuckyCard, com.corvanta.luckyCard.LuckyCardScene.Build);
        Scenes.Register(GameSceneIndex.Spin2Win, com.corvanta.spin2Win.Spin2WinScene.Build);
        Scenes.Register(GameSceneIndex.PeloriTimer, com.corvanta.peloriTimer.PeloriScene.Build);
        Scenes.Load(SceneIndex.Init);
    }
}
