using Zorbanu.Sandbox;

namespace Zorbanu.Benchmarks;

/// <summary>
/// The end of a game, with six tickets crossing themselves under the board: two draws that each bring a line and a full
/// house with its panel, then the player's win under a shower of coins.
/// </summary>
public sealed class TambolaDraw : BusyScene
{
    private const int StartsIn = 30, DrawsBefore = 58;

    public override string Name => "Tambola draw";

    public override int? BuildIndex => SceneIndex.TambolaGameScene;

    public override double Seconds => (2 * TambolaHall.DrawSeconds) + TambolaHall.ClosingSeconds + 3;

    public override TestApp Open()
    {
        var app = TestApp.InLobby();
        var game = app.Hall.Add(new TambolaGame("Busy Housie", 6, 90, 10) { CrowdShare = 0 }, StartsIn);
        app.Book(game, 1, 2, 3);
        var (first, second) = (game.TicketsOf(1)[0].Numbers, game.TicketsOf(1)[1].Numbers);
        int[] last = [first.Except(second).First(), second.Except(first).First()];
        game.DrawFirst([.. first.Union(second).Union(Enumerable.Range(1, 90)).Except(last).Take(DrawsBefore), .. last]);

        app.Server.Tick(app.Server.Time + StartsIn + ((DrawsBefore - 3) * TambolaHall.DrawSeconds));
        app.OpenTambola();
        app.Join(game);
        app.PickSet(1);
        app.Until(() => game.DrawnCount == DrawsBefore, 20);
        app.Run(1);
        return app;
    }
}
