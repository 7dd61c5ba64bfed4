using Zorbanu.Desktop;
using Zorbanu.Sandbox;

namespace Zorbanu.Benchmarks;

/// <summary>
/// Whether memory stays level through 500 rounds with a stake and 100 changes of scene. It reads the whole process, practice
/// server included, so it has to run before anything else has grown that.
/// </summary>
internal sealed class LongRun(TestApp app)
{
    private const string Name = "long run";
    private const int Rounds = 500, SceneChanges = 100, Settling = 20;

    // Jhandi Munda has no rounds to settle, so it is only visited.
    private static readonly BettingTable[] Tables = [.. BettingTable.All.Where(game => game.Scene != GameSceneIndex.JhandiMunda)];
    private static readonly (string Tile, int Scene)[] Others =
    [
        ("Teen Patti", GameSceneIndex.TeenPatti), ("Tambola", SceneIndex.TambolaLobby), ("Add cash", SceneIndex.PaymentScene),
        ("Jhandi Munda", GameSceneIndex.JhandiMunda), ("Withdraw", SceneIndex.WithdrawScene),
    ];

    private int rounds;
    private int changes;

    public static void Check(Report report)
    {
        SpareMemory.KeepBitmapPages();
        using var app = TestApp.InLobby(coins: 1_000_000);
        app.FrameTime = 0.1;
        Scenes.Loaded.Add(SpareMemory.ReleaseAfterLoad);
        var run = new LongRun(app);
        var first = run.PlayUntil(Settling, Settling);
        var last = run.PlayUntil(Rounds, SceneChanges);
        report.Row(Name, $"growth from round {Settling} to {run.rounds}", 100 * ((last.Resident / first.Resident) - 1), 10, "%",
            $"{first.Resident:0} to {last.Resident:0} MB resident, {first.Managed:0.#} to {last.Managed:0.#} MB of objects; " +
            $"{run.changes} scene changes");
    }

    private (double Resident, double Managed) PlayUntil(int allRounds, int allChanges)
    {
        // A visit is two changes. Every other one is to a table, and the rounds are shared out among those.
        for (var visit = changes / 2; changes < allChanges; visit++)
        {
            if (visit % 2 == 0)
                Enter(Others[visit / 2 % Others.Length].Tile, Others[visit / 2 % Others.Length].Scene);
            else
                Play(Tables[visit / 2 % Tables.Length], (allRounds - rounds) / ((allChanges - changes + 2) / 4));
            Loader.Instance!.LoadGameLobbyScene();
            Arrive(SceneIndex.LobbyScene);
        }

        SpareMemory.ReleaseAfterLoad(SceneIndex.LobbyScene);
        return (Environment.WorkingSet / Report.Megabyte, GC.GetTotalMemory(false) / Report.Megabyte);
    }

    private void Play(BettingTable table, int count)
    {
        var game = app.Server.Feature<TimerGames>()[table.Id];

        // A table joined in mid-draw plays that out first, which the jumps below would cut short.
        game.JumpTo(RoundTimes.Total);
        Enter(table.Tile, table.Scene);
        for (; count > 0; count--, rounds++)
        {
            game.JumpTo(game.Rules.LastCounter);
            app.Run(0.2);
            game.JumpTo(RoundTimes.Total);
            Watch(1);
            app.Until(() => Stage.Root.Walk(liveOnly: true).Any(node => node.Name == table.Spot), what: table.Spot);
            app.Press($"chip {table.Chip}");
            app.Press(app.Find<Node>(table.Spot));
            game.JumpTo(RoundTimes.Close);
            Watch(1);
            if (game.Tables.StakeOf(app.Player) == 0)
                throw new HarnessException($"Round {rounds}, at {table.Tile}, had no stake: {string.Join(" | ", app.Texts())}");
            game.JumpTo(RoundTimes.Wait);
            while (game.Counter <= RoundTimes.Wait)
                Watch(2);
        }
    }

    private void Enter(string tile, int scene)
    {
        app.Press(tile);
        Arrive(scene);
    }

    private void Arrive(int scene)
    {
        app.WaitForScene(scene);
        changes++;
        Watch(1);
    }

    // Painting every frame would take hours.
    private void Watch(double seconds)
    {
        app.Run(seconds);
        Runtime.Paint();

        // The harness's own records.
        app.Network.Requests.Clear();
        app.Network.Emits.Clear();
        app.SoundsPlayed.Clear();
        app.Lines.RemoveAll(line => line.Level is not (LogLevel.Error or LogLevel.Exception));
    }
}
