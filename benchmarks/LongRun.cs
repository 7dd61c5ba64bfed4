using System.Runtime.InteropServices;
using Zorbanu.Desktop;
using Zorbanu.Sandbox;
using Memory = (double Resident, double Kept, double Managed);

namespace Zorbanu.Benchmarks;

/// <summary>
/// Whether memory stays level through 500 rounds with a stake and 100 changes of scene, from when every scene has been seen
/// twice. It reads the whole process, practice server included, so it has to run before anything else has grown that.
/// </summary>
internal sealed unsafe class LongRun(TestApp app)
{
    private const string Name = "long run";
    private const int Rounds = 500, SceneChanges = 100;
    private const double MostGrowth = 3;

    // Asks for a longer run, which prints the memory every so many rounds.
    private const string RoundsVariable = "LONG_RUN_ROUNDS";
    private const int CurveStep = 250;
    private const string OneHeap = "MALLOC_ARENA_MAX";
    private static readonly TimeSpan ScratchWait = TimeSpan.FromSeconds(2.1);

    // Jhandi Munda has no rounds to settle, so it is only visited.
    private static readonly BettingTable[] Tables = [.. BettingTable.All.Where(game => game.Scene != GameSceneIndex.JhandiMunda)];
    private static readonly (string Tile, int Scene)[] Others =
    [
        ("Teen Patti", GameSceneIndex.TeenPatti), ("Tambola", SceneIndex.TambolaLobby), ("Add cash", SceneIndex.PaymentScene),
        ("Jhandi Munda", GameSceneIndex.JhandiMunda), ("Withdraw", SceneIndex.WithdrawScene),
    ];

    // Memory is read once every scene has been visited twice: the first visit brings in a scene's art and code, and the C
    // library's heap settles over the second. A visit to a table comes with one to another scene, and the two take four changes.
    private static readonly int Settling = 2 * 4 * Math.Max(Tables.Length, Others.Length);

    private int rounds;
    private int changes;

    public static void Check(Report report)
    {
        if (Environment.GetEnvironmentVariable(OneHeap) != "1")
            throw new HarnessException("Memory is read as ./run starts the app, with one C heap: start this through ./bench.");
        SpareMemory.KeepBitmapPages();
        using var app = TestApp.InLobby(coins: 1_000_000);
        app.FrameTime = 0.1;
        Scenes.Loaded.Add(SpareMemory.ReleaseAfterLoad);
        var run = new LongRun(app);
        var asked = int.TryParse(Environment.GetEnvironmentVariable(RoundsVariable), out var longer) ? longer : Rounds;
        var first = run.PlayUntil(Settling, Settling);
        var last = first;
        for (var played = 0; played < asked;)
        {
            if (asked > Rounds)
                run.Print(last);
            played = asked > Rounds ? Math.Min(played + CurveStep, asked) : asked;
            last = run.PlayUntil(Settling + played, Settling + (played * SceneChanges / Rounds));
        }

        var growth = 100 * ((last.Resident / first.Resident) - 1);
        report.Row(Name, $"growth from round {Settling} to {run.rounds}", growth, MostGrowth, "%",
            $"{first.Resident:0} to {last.Resident:0} MB resident, and {first.Kept:0} to {last.Kept:0} MB kept free; " +
            $"{first.Managed:0.#} to {last.Managed:0.#} MB of objects; {run.changes - Settling} scene changes");
    }

    /// <summary>
    /// The C library keeps the pages of freed bitmaps for the next scene's, as many as the scenes have happened to leave free,
    /// which is not what the client holds. They are handed back before reading, and told apart. The most that the built app
    /// ever has resident counts them.
    /// </summary>
    private static Memory Read()
    {
        // Native memory that gone objects held is freed by their finalisers, and the runtime lets go of some scratch memory only
        // at a collection seconds after its last use.
        SpareMemory.ReleaseAfterLoad(SceneIndex.LobbyScene);
        GC.WaitForPendingFinalizers();
        for (var collection = 0; collection < 2; collection++)
        {
            Thread.Sleep(ScratchWait);
            GC.Collect();
        }

        var withKept = Environment.WorkingSet / Report.Megabyte;
        var program = NativeLibrary.GetMainProgramHandle();
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(program, "malloc_trim", out var trim))
            _ = ((delegate* unmanaged[Cdecl]<nuint, int>)trim)(0);
        var resident = Environment.WorkingSet / Report.Megabyte;
        return (resident, withKept - resident, GC.GetTotalMemory(false) / Report.Megabyte);
    }

    private void Print(Memory reading) =>
        Console.WriteLine($"     {Name,-18}round {rounds,4}: {reading.Resident:0.0} MB resident, " +
            $"{reading.Kept:0.0} MB kept free, {reading.Managed:0.00} MB of objects");

    private Memory PlayUntil(int allRounds, int allChanges)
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

        return Read();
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
