using Zorbanu.Sandbox;

namespace Zorbanu.Benchmarks;

/// <summary>Late in a game: six tickets crossing themselves under the board, with the video band up.</summary>
public sealed class TambolaDraw : BusyScene
{
    public override string Name => "Tambola draw";

    public override int? BuildIndex => SceneIndex.TambolaGameScene;

    public override double Seconds => 3 * TambolaHall.DrawSeconds;

    public override TestApp Open()
    {
        var app = TestApp.InLobby();
        var game = app.Hall.Add(new TambolaGame("Busy Housie", 6, 90, 10) { CrowdShare = 0 }, 30);
        app.Book(game, 1, 2, 3);
        app.Server.Tick(app.Server.Time + 30 + (50 * TambolaHall.DrawSeconds));
        app.OpenTambola();
        app.Join(game);
        app.PickSet(1);
        app.Run(5);
        return app;
    }
}
