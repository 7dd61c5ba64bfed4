/*
 * Plays the Jhandi Munda table from lobby to repeated rounds and checks that stakes change the
 * shown balance while User.coin keeps its figure. Open builds a TimerTable with fixed chip values;
 * the tests press symbols, move the round with JumpTo or NextRound, and read the table back
 * through Amounts and Coins. Replies needed while the scene loads must be set in the arrange step,
 * whereas those for a later round can be replaced once the table is open.
 */
using com.pelori.JhandiMunda;
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.JhandiMunda;

public class JourneyTests
{
    private const string Area = "jhandi_munda";

    [Fact]
    public void ChipsArePlacedAndRepeatedOverThreeRoundsWithoutTouchingRealMoney()
    {
        // The stakes are 10 + 10 + 10 + 500 = 530, so the shown balance falls from 12,345,678 to
        // 12,345,148 while User.coin does not move. Coins finds six pieces for these four chips,
        // so it must not be read as a count of presses.
        using var table = Open(12_345_678, name: "श्रीमती अनुराधा वेंकटरामन अय्यर");
        var app = table.App;
        Assert.True(app.Sees("Start Betting !"));
        Assert.Contains(app.Texts(), text => text.Contains("not bets", StringComparison.Ordinal));
        table.Bet(10, "Club", "Club", "Diamond");
        table.Bet(500, "Flag");
        Assert.Equal(("20 10 0 0 500 0", 6, 12_345_148, 12_345_678), (Amounts(app), Coins(app), table.Balance, User.coin));
        Assert.False(app.CanPress("Repeat"));
        app.Run(2);
        app.Snap(Area, "first_chips");

        table.JumpTo(RoundTimes.Wait);
        // Raising the action directly goes round the button, so the unchanged amounts show that a
        // closed round refuses a bet even when the click arrives.
        app.All<BetButton>().Single().betClickAction.Raise(Symbol.Club);
        app.Run(0.4);
        Assert.Equal(("20 10 0 0 500 0", true, false), (Amounts(app), app.Sees("Stop Betting"), app.CanPress("Repeat")));
        app.Snap(Area, "closed");
        app.Run(2);
        Assert.Equal((false, true), (app.CanPress("Club"), app.Sees("Waiting for the next round")));
        app.Snap(Area, "waiting");

        table.NextRound();
        Assert.Equal(("0 0 0 0 0 0", 0, 12_345_678), (Amounts(app), Coins(app), table.Balance));
        app.Press("Repeat");
        table.Bet(1000, "Face");
        // The round between the two repeats adds 1000 on Face, so the second Repeat must bring
        // back 530 + 1000 = 1530: 12,345,678 - 1530 = 12,344,148.
        table.NextRound();
        app.Press("Repeat");
        Assert.Equal(("20 10 0 0 500 1000", 9, 12_344_148), (Amounts(app), Coins(app), table.Balance));
        app.Run(3);
        Assert.True(app.Sees("1k"));
        app.Snap(Area, "repeated");

        app.Press("close");
        app.WaitForScene(SceneIndex.LobbyScene);
        Assert.Equal((12_345_678, 12_345_678), (User.coin, app.Player.WholeCoins));
        // Leaving the table is the last chance for a stake to be sent, so the traffic is searched
        // only after the lobby has loaded.
        Assert.DoesNotContain(
            table.Network.Emits, emit => emit.Name is "createBetWithUpdate" or "repeatbet" or "updateCurrentUser");
        Assert.DoesNotContain(
            table.Network.Requests, request => request.Path.StartsWith("api/bettings/", StringComparison.Ordinal));
    }

    [Fact]
    public void ChipsAndRepeatsNeedTheShownBalanceWhichStartsAsThePlayersOwn()
    {
        // With the usercoins reply held, the balance can only start from the player's own 25.
        // Spade and the first Heart take 20, and the second Heart is refused at 5. No new figure
        // arrives with the next round either, so Repeat needs 20, finds 5 and lays nothing at all.
        using var table = Open(25, arrange: table => table.Network.HoldReply("api/users/usercoins"));
        table.Bet(10, "Spade", "Heart", "Heart");
        Assert.Equal(("0 0 10 10 0 0", 5), (Amounts(table.App), table.Balance));
        table.NextRound();
        table.App.Press("Repeat");
        Assert.Equal(("0 0 0 0 0 0", 5), (Amounts(table.App), table.Balance));
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("{}")]
    public void AnUnreadableBalanceEmptiesTheReadOutsAndKeepsTheFigure(string reply)
    {
        using var table = Open(100);
        table.App.ExpectsErrors = true;
        // Replaced after opening, so the table starts with a good balance and meets the bad reply
        // when the next round asks again. Both labels go blank, yet the kept 100 still pays for a
        // chip: 100 - 10 = 90.
        table.Network.ReplaceReply("api/users/usercoins", reply);
        table.NextRound();
        Assert.Equal(("", "", 100), (table.App.Find<Label>("Balance").Text, table.App.Find<Label>("Real stake").Text, User.coin));
        table.Bet(10, "Club");
        Assert.Equal(90, table.Balance);
    }

    [Fact]
    public void OnlyTheTotalTimeOrComingBackOpensBettingAndEachTickIsHeardOnce()
    {
        using var table = Open(100);
        var (ticks, openings) = (0, 0);
        // Pausing the round clock leaves the three JumpTo calls as the source of ticks, which
        // makes the exact count below possible.
        table.Game.IsPaused = true;
        table.Events.currentgameIdAction.Add(_ => ticks++);
        table.Events.timerStartAction.Add(() => openings++);
        table.JumpTo(1);
        table.JumpTo(50);
        Assert.Equal(0, openings);

        // Coming back from the minimised window gives the one opening. The jump to 49 then has to
        // add a single tick; a listener registered twice on return would push the total past 3.
        table.App.Window.Send(WindowEventKind.Minimised);
        table.App.Window.Send(WindowEventKind.Restored);
        table.App.Frame();
        table.JumpTo(49);
        Assert.Equal((3, 1), (ticks, openings));
    }

    [Fact]
    public void TheTableOpensForEveryoneAndClosesAtTheLastGamesStopBetTime()
    {
        using var table = new TimerTable("Dragon vs Tiger", GameIds.DragonVsTiger, GameSceneIndex.DragonVsTiger);
        // The clock is the one listed under GameIds.Pelori, the same id that Open passes for this
        // game, although the table was entered through Dragon vs Tiger.
        var (app, clock) = (table.App, table.App.Server.Feature<TimerGames>()[GameIds.Pelori]);
        app.Press("close");
        app.WaitForScene(SceneIndex.LobbyScene);
        // An empty game list must not bar the player from this table. CurrentGame also stays at
        // Dragon vs Tiger, and that is the game whose closing time the loop tests.
        User.games = [];
        app.Press("Jhandi Munda");
        app.WaitForScene(GameSceneIndex.JhandiMunda);
        Assert.Equal(Games.DragonVsTiger, GameManager.CurrentGame);
        // Tries both sides of the limit: one second above Close still takes bets, and Close itself
        // does not.
        foreach (var counter in new[] { RoundTimes.Total, RoundTimes.Close + 1, RoundTimes.Close })
        {
            clock.JumpTo(counter);
            app.Run(0.2);
            Assert.Equal(counter > RoundTimes.Close, app.CanPress("Club"));
        }
    }

    [Fact]
    public void AFailedLaunchLeavesTheLobbyUsable()
    {
        using var app = TestApp.InLobby();
        app.ExpectsErrors = true;
        // The once flag spoils a single reply, so the second press gets a good one and can succeed
        // only if the failed launch left the lobby working.
        app.Network.ReplaceReply("api/bettingtypes", "<html>", once: true);
        app.Press("Jhandi Munda");
        app.Run(1);
        Assert.Equal(SceneIndex.LobbyScene, Scenes.ActiveIndex);
        app.Press("Jhandi Munda");
        app.WaitForScene(GameSceneIndex.JhandiMunda);
    }

    [Fact]
    public void TheHistoryShowsACrossBelowTwoAndACountFromThere()
    {
        using var table = Open(100);
        var history = table.App.All<com.pelori.JhandiMunda.GameHistory>().Single();
        history.SetData();
        // Each box's texts are joined into one string, so a single wrong cell changes it. The
        // first two boxes show crosses and the rest show 2 to 5.
        Assert.Equal(
            ["XXXXXX", "XXXXXX", "222222", "333333", "444444", "555555"],
            new[] { history.spadeBox, history.queenBox, history.heartBox, history.clubBox, history.diamondBox, history.flagbox }
                .Select(box => string.Concat(table.App.Texts(box.Node))));
    }

    private static TimerTable Open(decimal coins, string name = "Asha", Action<TimerTable>? arrange = null) =>
        new("Jhandi Munda", GameIds.Pelori, GameSceneIndex.JhandiMunda, coins, name: name, arrange: table =>
        {
            // Set before arrange runs, so a test can still replace these values.
            table.App.Server.Feature<TimerGames>().ChipValues = [10, 50, 100, 500, 1000];
            arrange?.Invoke(table);
        });

    /// <summary>
    /// Skips the first Symbol value and keeps enum order, so Club is read first, Flag fifth and
    /// Face last.
    /// </summary>
    private static string Amounts(TestApp app) =>
        string.Join(' ', Enum.GetValues<Symbol>().Skip(1).Select(symbol => app.Find<Label>($"{symbol} You").Text));

    /// <summary>
    /// Hidden children are left out, so a cleared table reads 0 even if its coin nodes remain.
    /// </summary>
    private static int Coins(TestApp app) => app.Find<Node>("coins").Children.Count(coin => coin.Active);
}
