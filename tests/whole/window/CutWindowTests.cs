using System.Diagnostics;
using SkiaSharp;
using Zorbanu.Sandbox;
using Zorbanu.Tests.AccountLobby;
using Zorbanu.Tests.Desktop;

namespace Zorbanu.Tests.Whole;

/// <summary>
/// The built client in a real window against a server on the wall clock whose network fails: what the player sees on the
/// return is what the server holds. The headless twin only tells where a control is and how a figure looks.
/// </summary>
public class CutWindowTests
{
    private const int Stake = 50;

    [LinuxFact]
    public async Task ARoundCutAcrossItsCloseComesBackPaidAndARepeatCutOnItsWayIsOfferedAgain()
    {
        await using var host = await SandboxHost.Start(Arranged());
        host.PingInterval = Patience.Limit;
        using var play = new WindowPlay(host, Arranged());
        var (app, twin, real, window) = (play.App, play.Twin, play.Real, play.Window);
        RealWindowTests.SignIn(app, twin);
        var player = host.Use(server => server.Players.WithId(User.id!));
        twin.Press("Triple Chance");
        twin.Await(app.Find<Node>("Balance"));

        // The twin's round stands still while the chips go down; the server's runs on the wall clock from its opening.
        (GameOn(app.Server).IsPaused, GameOn(app.Server).StandsStill) = (false, true);
        host.Use(server => Open(GameOn(server)));
        twin.Press($"chip {Stake}");
        twin.Press("cell 7");
        twin.Press("cell 3");
        Patience.Until(() => host.Use(server => GameOn(server).Tables.StakeOf(player)) == 2 * Stake, () => real.Printed);

        // Two seconds before the close, for eight seconds: neither the close nor the draw is heard.
        host.Use(server => GameOn(server).JumpTo(RoundTimes.Close + 2));
        host.CutTransports(TimeSpan.FromSeconds(8));
        Thread.Sleep(3000);
        Save(window, "1 cut across the close");
        WaitForTheReturn(host, real);
        SaveFor(window, "2 back", TimeSpan.FromSeconds(12));
        var won = host.Use(server => server.Ledger.Of(player).Sum(entry => entry.Amount));
        var paid = (decimal)(Stake * GameOn(host.Use(server => server)).Kind("singles").Payout);
        Assert.Equal(Players.StartingCoins - (2 * Stake) + paid, won);
        Assert.Equal(won, ReadFigure(twin, app.Find<Label>("Balance"), [won, Players.StartingCoins - (2 * Stake)], won));
        Assert.Equal(paid, ReadFigure(twin, app.Find<Label>("Last win"), [0, paid], paid));
        Save(window, "3 balance and last win read");

        // Early in the next round, the answer to Repeat is lost as the network fails for three seconds, so nothing is placed.
        host.Use(server => GameOn(server).JumpTo(RoundTimes.Total));
        Thread.Sleep(3000);
        host.LosesAckOf = name => name == "repeatbet";
        window.Click(app.Find<Button>("Repeat").CanvasCentre, Stage.Size);
        Thread.Sleep(250);
        host.CutTransports(TimeSpan.FromSeconds(3));
        Thread.Sleep(1000);
        Save(window, "4 repeat cut off");
        host.LosesAckOf = null;
        WaitForTheReturn(host, real);
        SaveFor(window, "5 repeat back", TimeSpan.FromSeconds(4));
        var repeat = app.Find<Button>("Repeat");
        Assert.True(twin.Read(repeat, [true, false], offered => repeat.Interactable = offered, expected: true));
        Assert.Equal(0m, ReadFigure(twin, app.Find<Label>("Total bet"), [0, 2 * Stake], 0));
        Assert.Equal(0, host.Use(server => GameOn(server).Tables.StakeOf(player)));

        twin.PressKey(Key.Escape, "Escape");
        twin.Press("Yes");
        Assert.Equal(won, ReadFigure(twin, app.All<Hud>().Single().coinText, [won, Players.StartingCoins], won));
        twin.PressKey(Key.Escape, "Escape");
        twin.Press("Yes");
        Assert.Equal(0, real.WaitForExit());
        host.Use(server => Assert.Empty(server.Violations));
    }

    private static PracticeServer Arranged()
    {
        var server = new PracticeServer();
        server.Players.Create(Steps.Phone, "Asha");
        GameOn(server).IsPaused = true;
        GameOn(server).HasCrowd = false;
        return server;
    }

    private static void Open(TimerGame game)
    {
        (game.IsPaused, game.StandsStill) = (false, false);
        game.JumpTo(RoundTimes.Total);
        game.ForceResult(997);
    }

    private static TimerGame GameOn(PracticeServer server) => server.Feature<TimerGames>()[GameIds.TripleChance];

    private static void WaitForTheReturn(SandboxHost host, ChildProcess real) =>
        Patience.Until(() => host.Use(server => server.Connections.Count) > 0, () => real.Printed);

    private static decimal ReadFigure(Twin twin, Label figure, decimal[] readings, decimal expected) =>
        twin.Read(figure, readings, value => figure.Text = $"{value:0}", expected);

    /// <summary>A picture every quarter second for a while, to catch what comes and goes.</summary>
    private static void SaveFor(ShownWindow window, string moment, TimeSpan lasting)
    {
        for (var (watch, index) = (Stopwatch.StartNew(), 0); watch.Elapsed < lasting; index++, Thread.Sleep(250))
            Save(window, $"{moment} {index:00}");
    }

    private static void Save(ShownWindow window, string moment)
    {
        var folder = Directory.CreateDirectory(Repo.PathOf("artifacts", "screens", "window_trial")).FullName;
        using var seen = window.Capture();
        using var png = seen.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(folder, $"{moment}.png"), png.ToArray());
    }
}
