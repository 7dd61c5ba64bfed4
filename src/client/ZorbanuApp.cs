/*
 * Sets the server addresses, ties each scene index to the method that builds the scene, and loads
 * the first one. Registering only stores the builders under their indexes; the load at the end
 * comes last so that the first scene finds the addresses and its own builder in place. A new scene
 * needs its line here before anything loads its index.
 */
using com.corvanta.DragonVsTiger;
using com.corvanta.luckyCard;
using com.corvanta.peloriTimer;
using com.corvanta.RouletteGame;
using com.corvanta.spin2Win;
using com.corvanta.teenPatti;
using com.corvanta.tripleChance;
using com.pelori.JhandiMunda;

/// <summary>The client's entry: its scenes by build index, and its first load.</summary>
public static class ZorbanuApp
{
    /// <summary>Call it once, after <see cref="Runtime.Start"/>.</summary>
    /// <param name="practiceCode">The fixed sign-in code of a practice server, for the login to show.</param>
    public static void Launch(string baseUrl, string socketUrl, string? practiceCode = null)
    {
        // Request addresses are made by joining this to paths such as "api/users/getuser", so it
        // has to end with a slash.
        Network.baseUrl = baseUrl;
        Network.socketUrl = socketUrl;
        Scenes.Register(SceneIndex.Init, InitScene.Build);
        // A lambda, since this builder takes an argument; the code is null unless the caller
        // passes one.
        Scenes.Register(SceneIndex.LoginScene, () => LoginScene.Build(practiceCode));
        Scenes.Register(SceneIndex.LobbyScene, LobbyScene.Build);
        Scenes.Register(SceneIndex.PaymentScene, PaymentScene.Build);
        Scenes.Register(SceneIndex.WithdrawScene, WithdrawScene.Build);
        Scenes.Register(SceneIndex.TambolaLobby, TambolaLobbyScene.Build);
        Scenes.Register(SceneIndex.TambolaTicketBuy, TambolaBuyScene.Build);
        Scenes.Register(SceneIndex.TambolaGameScene, TambolaGameScene.Build);
        Scenes.Register(GameSceneIndex.TripleChance, TripleChanceScene.Build);
        Scenes.Register(GameSceneIndex.Roulette, RouletteScene.Build);
        Scenes.Register(GameSceneIndex.TeenPatti, TeenPattiScene.Build);
        Scenes.Register(GameSceneIndex.DragonVsTiger, DragonVsTigerScene.Build);
        Scenes.Register(GameSceneIndex.LuckyCard, LuckyCardScene.Build);
        Scenes.Register(GameSceneIndex.Spin2Win, Spin2WinScene.Build);
        Scenes.Register(GameSceneIndex.PeloriTimer, PeloriScene.Build);
        Scenes.Register(GameSceneIndex.JhandiMunda, JhandiMundaScene.Build);
        Scenes.Load(SceneIndex.Init);
    }
}
