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
        using var play = new WindowPlay(host, Arranged());
        var (app, twin, real, window) = (play.App, play.Twin, play.Real, play.Window);
        var player = play.SignIn(host);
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

        // The same "Yes" also answers "Back to Lobby?", which would leave the app open.
        twin.Await(app.All<PopUpManager>().Single().descriptionText);
        twin.Press("Yes");
        Assert.Equal(0, real.WaitForExit());
        Assert.DoesNotContain("had not ended", real.Printed);
        host.Use(server => Assert.Empty(server.Violations));
    }

    [LinuxFact]
    public async Task AServerThatRestartsUnderTheBoardWithTheSameRoundIsSentTheTableAgainAndPays()
    {
        await using var host = await SandboxHost.Start(Arranged(GameIds.LuckyCard));
        using var play = new WindowPlay(host, Arranged(GameIds.LuckyCard));
        var (app, twin, real, window) = (play.App, play.Twin, play.Real, play.Window);
        var player = play.SignIn(host);
        twin.Press("Lucky Card");
        twin.Await(app.Find<Node>("Balance"));

        // Lucky Card sends no table that the server has taken already, so only a table sent again on the return restores it.
        (LuckyCard(app.Server).IsPaused, LuckyCard(app.Server).StandsStill) = (false, true);
        host.Use(server => Open(LuckyCard(server), 5));
        Thread.Sleep(1500);
        twin.Press($"chip {Stake}");
        twin.Press("card 5");
        twin.Press("card 3");
        Patience.Until(() => host.Use(server => LuckyCard(server).Tables.StakeOf(player)) == 2 * Stake, () => real.Printed);

        // While betting is open the server's process restarts: same round, same id, and no memory of the table, whose stake it
        // gives back.
        host.Use(server => LuckyCard(server).RestartKeepingRound());
        host.CutTransports(TimeSpan.FromSeconds(1));
        WaitForTheReturn(host, real);
        Patience.Until(() => host.Use(server => LuckyCard(server).Tables.StakeOf(player)) == 2 * Stake, () => real.Printed);
        Save(window, "14 table sent again after a restart");
        host.Use(server => LuckyCard(server).JumpTo(RoundTimes.Close + 1));
        Patience.Until(() => host.Use(server => LuckyCard(server).Counter) <= RoundTimes.Wait - 10, () => real.Printed);
        var won = host.Use(server => server.Ledger.Of(player).Sum(entry => entry.Amount));
        var paid = (decimal)(Stake * LuckyCard(host.Use(server => server)).Kind("Card").Payout);
        Assert.Equal(Players.StartingCoins - (2 * Stake) + paid, won);
        Assert.Equal(won, ReadFigure(twin, app.Find<Label>("Balance"), [won, Players.StartingCoins - (2 * Stake)], won));
        Assert.Equal(paid, ReadFigure(twin, app.Find<Label>("Last win"), [0, paid], paid));
        Save(window, "15 paid after a restart");
        twin.PressKey(Key.Escape, "Escape");
        twin.Press("Yes");
        Assert.Equal(won, ReadFigure(twin, app.All<Hud>().Single().coinText, [won, Players.StartingCoins], won));
        twin.PressKey(Key.Escape, "Escape");
        twin.Await(app.All<PopUpManager>().Single().descriptionText);
        twin.Press("Yes");
        Assert.Equal(0, real.WaitForExit());
        host.Use(server => Assert.Empty(server.Violations));
    }

    [LinuxFact]
    public async Task ABookingAnsweredAfterTheWaitIsSoldAndTheLiveBoardSaysWhenItCannotHearTheDraw()
    {
        await using var host = await SandboxHost.Start(InTambola());
        using var play = new WindowPlay(host, InTambola());
        var (app, twin, real, window) = (play.App, play.Twin, play.Real, play.Window);
        var player = play.SignIn(host);
        twin.Press("Tambola");
        app.WaitForScene(SceneIndex.TambolaLobby);
        Save(window, "6 tambola lobby");
        twin.Press(app.All<GameListItem>().First(card => card.matchNameText.Text == Sold).joinButton);
        app.WaitForScene(SceneIndex.TambolaTicketBuy);
        twin.Press(app.All<TicketNumber>().First(cell => cell.ID == 1).button);

        // The server books the set at once, and its answer comes two seconds after the client has stopped waiting.
        host.HoldsAckOf = name => name == "tambolaTicketBooking" ? TimeSpan.FromSeconds(12) : null;
        twin.Press(app.All<BookTicketSet>()[0].buyButton);
        var confirm = app.Reach("Confirm");
        twin.Await(confirm);
        window.Click(confirm.CanvasCentre, Stage.Size);
        var booked = Stopwatch.GetTimestamp();
        foreach (var (at, moment) in new[] { (9500, "7 booking at 9.5 s"), (10500, "8 booking at 10.5 s"), (13000, "9 booking at 13 s") })
        {
            Thread.Sleep(Math.Max(0, at - (int)Stopwatch.GetElapsedTime(booked).TotalMilliseconds));
            Save(window, moment);
        }

        host.HoldsAckOf = null;
        app.Press(confirm);
        twin.Settle();
        var set = app.All<BookTicketSet>()[0];
        Assert.Equal("SOLD", twin.Read(set.buttonText, ["SOLD", "BUY"], text => set.buttonText.Text = text, expected: "SOLD"));
        var coins = host.Use(server => player.WholeCoins);
        Assert.Equal(Players.StartingCoins - (3 * Price), coins);
        Assert.Equal([1], host.Use(server => Hall(server).Games.First(game => game.Name == Sold).SetsOf(player)));
        Save(window, "10 sold");

        // The game goes live; the live board says so while it cannot hear the draw, and catches up once it can.
        twin.Press("back");
        app.WaitForScene(SceneIndex.TambolaLobby);
        Patience.Until(() => host.Use(server => Hall(server).Games.First(game => game.Name == Sold).DrawnCount) > 0);
        Thread.Sleep(2000);
        window.Click(app.All<GameListItem>().First(card => card.matchNameText.Text == Sold).joinButton.CanvasCentre, Stage.Size);
        Thread.Sleep(6000);
        Save(window, "11 live board");
        host.CutTransports(TimeSpan.FromSeconds(8));
        Thread.Sleep(5000);
        Save(window, "12 live board cut");
        WaitForTheReturn(host, real);
        Thread.Sleep(3000);
        Save(window, "13 live board back");
        host.Use(server => Assert.Empty(server.Violations));
    }

    private const string Sold = "Test Housie";

    private const int Price = 10;

    private static PracticeServer InTambola()
    {
        var server = Arranged();
        Hall(server).Add(new TambolaGame(Sold, 3, 90, Price) { CrowdShare = 0 }, 100);
        return server;
    }

    private static TambolaHall Hall(PracticeServer server) => server.Feature<TambolaHall>();

    private static PracticeServer Arranged(string game = GameIds.TripleChance)
    {
        var server = new PracticeServer();
        server.Players.Create(Steps.Phone, "Asha");
        server.Feature<TimerGames>()[game].IsPaused = true;
        server.Feature<TimerGames>()[game].HasCrowd = false;
        return server;
    }

    private static void Open(TimerGame game, int result = 997)
    {
        (game.IsPaused, game.StandsStill) = (false, false);
        game.JumpTo(RoundTimes.Total);
        game.ForceResult(result);
    }

    private static TimerGame GameOn(PracticeServer server) => server.Feature<TimerGames>()[GameIds.TripleChance];

    private static TimerGame LuckyCard(PracticeServer server) => server.Feature<TimerGames>()[GameIds.LuckyCard];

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
