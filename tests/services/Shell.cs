using Zorbanu.Look;

namespace Zorbanu.Tests.Services;

/// <summary>The running app, with blank stand-ins for the scenes that cannot be entered without joining a game.</summary>
internal static class Shell
{
    public static TestApp In(int scene)
    {
        // The launch registers the app's own scenes over these first blanks.
        var app = TestApp.InLobby(arrange: _ => RegisterBlanks(SceneIndex.LoginScene, SceneIndex.TambolaLobby));
        RegisterBlanks(SceneIndex.TambolaTicketBuy, GameSceneIndex.JhandiMunda);
        if (scene != SceneIndex.LobbyScene)
            app.Go(scene);
        return app;
    }

    /// <summary>Signed in and connected, with nothing on the stage that talks to the server.</summary>
    public static TestApp Quiet() => In(SceneIndex.TambolaTicketBuy);

    public static void Go(this TestApp app, int scene)
    {
        Loader.Instance!.LoadScene(scene);
        app.Until(() => Loader.Instance.LastLoad!.IsDone);
        app.WaitForScene(scene);
    }

    /// <summary>The indices of the scenes loaded from now on.</summary>
    public static List<int> WatchLoads()
    {
        var loads = new List<int>();
        Scenes.Loaded.Add(loads.Add);
        return loads;
    }

    public static Label Label() => new("", Theme.Body);

    private static void RegisterBlanks(int first, int last)
    {
        foreach (var index in Enumerable.Range(first, last - first + 1))
            Scenes.Register(index, index < GameSceneIndex.TripleChance ? () => SceneFrame.Portrait("blank") : BlankGame);
    }

    private static Node BlankGame()
    {
        var root = SceneFrame.Landscape("blank game");
        root.Attach(new Back2Lobby { closeButtonClicked = Channels.CloseGame });
        return root;
    }
}
