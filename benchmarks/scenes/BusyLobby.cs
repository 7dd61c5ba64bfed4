namespace Zorbanu.Benchmarks;

/// <summary>The lobby with its text running, while the drawer slides in and out over the tiles.</summary>
public sealed class BusyLobby : BusyScene
{
    private static readonly Vector2 MenuButton = new(-466, 872);
    private static readonly Vector2 BesideDrawer = new(450, 0);

    public override string Name => "lobby";

    public override int? BuildIndex => SceneIndex.LobbyScene;

    public override TestApp Open()
    {
        var app = TestApp.InLobby();
        app.Run(1);
        return app;
    }

    public override void BeforeFrame(TestApp app, int frame)
    {
        if (frame % 50 == 0)
            Click(app, frame % 100 == 0 ? MenuButton : BesideDrawer);
    }
}
