/*
 * Puts each streaming game through dropped, frozen and stalled connections at chosen points of a
 * round, and checks that the board, the stake, the server's table and the balance agree
 * afterwards. The main test picks its starting counter and its script by the name of the cut,
 * places a first chip and lets it reach the server before anything breaks. The tests after it
 * cover a win missed in a cut, a late repeat, the look of a locked board, Jhandi Munda and the
 * balance on entry. The helpers that open a table, find a spot and read the board also serve other
 * tests of these games.
 */
using com.corvanta.timerFamily;
using Zorbanu.Sandbox;
using DragonBets = com.corvanta.DragonVsTiger.BetManager;

namespace Zorbanu.Tests.TimerFamily;

/// <summary>
/// The connection falters in every game that streams its table: the transport closes from the server's side, or the counters
/// stop while it stays open. The sandbox fails a test whose client sends a table after its round's close.
/// </summary>
public class CutTests
{
    /// <summary>The games that stream their tables.</summary>
    internal static readonly string[] Streaming =
        ["Triple Chance", "Roulette", "Dragon vs Tiger", "Lucky Card", "Spin2Win", "Pelori Timer"];

    /// <summary>
    /// Each name chooses both a starting counter and a case of the switch in the test, so a new one
    /// needs both: without its own counter it starts at 31, and without a case it tests no cut.
    /// </summary>
    public static TheoryData<string, string> Cases() => InEveryStreamingGame(
        "betting", "close", "result", "round", "stalled", "frozen", "closing ack", "close due");

    /// <summary>Each of the games that stream their tables, with each of these.</summary>
    internal static TheoryData<string, T> InEveryStreamingGame<T>(params T[] variants)
    {
        var cases = new TheoryData<string, T>();
        foreach (var game in Streaming)
        {
            foreach (var variant in variants)
                cases.Add(game, variant);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void AFalteringConnectionTakesSendsAndShowsNoBetWrongly(string game, string cut)
    {
        using var table = Open(game);
        var app = table.App;
        // Betting closes at counter 23, and each start leaves room for its case. From 31, the 3.5
        // seconds below lead to about 27, still open; from 45 there is time for a six-second cut
        // and two more waits of about three seconds before the close.
        table.JumpTo(cut switch { "betting" => 45, "frozen" => 36, "closing ack" => 29, "close due" => 40, _ => 31 });
        Place(table, game, 10);
        // The longest period between sends is 3 seconds, so the first chip is on the server before
        // the connection is touched.
        app.Run(3.5);

        switch (cut)
        {
            case "betting":
                Place(table, game, 100);
                table.Network.DropSocket();
                AssertLocked(table, game);
                app.Snap("connection", $"{game} locked");
                app.Run(6);
                table.Network.RestoreSocket();
                app.Run(3);
                Place(table, game, 50);
                app.Run(3.5);
                // The 100 was placed just before the drop and must outlive it: 10 + 100 + 50 =
                // 160.
                AssertAgreed(table, game, 160);
                table.CloseBetting();
                table.WaitForResult();
                break;

            case "close":
                // The second chip never reaches the server, so the board goes back to the first.
                Place(table, game, 100);
                table.Network.DropSocket();
                AssertLocked(table, game);
                // The close passes while the socket is down, so the return comes too late to send
                // the waiting 100.
                table.JumpTo(RoundTimes.Close - 1);
                table.Network.RestoreSocket();
                app.Run(2.5);
                AssertAgreed(table, game, 10);
                table.WaitForResult();
                break;

            case "result":
                table.Network.DropSocket();
                table.JumpTo(RoundTimes.Wait - 4);
                table.Network.RestoreSocket();
                app.Run(2.5);
                AssertAgreed(table, game, 10);
                break;

            case "round":
                table.Network.DropSocket();
                // The old round ends unheard, so its chip must be gone on the return, and a new
                // bet must then go through as usual.
                table.NextRound();
                table.JumpTo(45);
                table.Network.RestoreSocket();
                app.Run(2.5);
                AssertAgreed(table, game, 0);
                Place(table, game, 50);
                app.Run(3.5);
                AssertAgreed(table, game, 50);
                break;

            case "stalled":
                Place(table, game, 100);
                // The counters stop but the socket stays open, so the lock has to come from the
                // silence and not from a disconnect.
                table.Game.IsPaused = true;
                app.Run(2);
                AssertLocked(table, game);
                app.Run(4);
                table.Game.IsPaused = false;
                table.JumpTo(RoundTimes.Close - 3);
                app.Run(2);
                // Whether the 100 was sent before the pause depends on where the game's period
                // stood, so no fixed sum is expected. The board and the stake must match what the
                // server holds.
                AssertAgreed(table, game, table.Held);
                table.WaitForResult();
                break;

            case "frozen":
                // Just after a table was taken, or once it is clear that none follows, so that none is on its way. The
                // counters held up come all at once, the closing one among them, and none of them is heard as it happened.
                var sent = table.Tables.Count;
                // The wait ends at the first new table that has its ack, or after 3.5 seconds,
                // which is longer than either send period.
                for (var end = Clock.Now + 3.5; Clock.Now < end && !(table.Tables.Count > sent && table.Tables[^1].Ack != null);)
                    app.Frame();
                table.Network.FreezeSocket();
                // The counter stands between about 32 and 29 here, so 13 seconds take it to
                // somewhere from 19 to 16, past the close at 23 in either case.
                app.Run(13);
                var isShown = false;
                // Listening starts before the socket returns, since the result may be shown during
                // the 2.5 seconds that follow.
                table.Events.wheelStopped.Add(() => isShown = true);
                table.Network.RestoreSocket();
                app.Run(2.5);
                AssertAgreed(table, game, 10);
                app.Until(() => isShown, RoundTimes.Wait, "the result");
                app.Run(0.5);
                break;

            case "closing ack":
                var hold = table.Network.HoldAck("createBetWithUpdate");
                table.CloseBetting();
                // The drop comes between the closing send and the release of its ack, so the
                // client goes into the cut without knowing whether the table was taken.
                table.Network.DropSocket();
                hold.Release();
                table.JumpTo(RoundTimes.Wait + 2);
                table.Network.RestoreSocket();
                app.Run(2.5);
                AssertAgreed(table, game, 10);
                table.WaitForResult();
                break;

            case "close due":
                // The counter before the close comes, and then nothing. A second later the close is due, and from then on
                // the server may have closed, although the board only locks half a second later. The periodic send falls
                // in between.
                Place(table, game, 50);
                var before = table.Tables.Count;
                app.Until(() => table.Tables.Count > before, 3.5);
                // The next send is due 1.25 seconds after this wait, which lasts 0.75 seconds for
                // a period of 2 and 1.75 for one of 3. With the counter then set to one before the
                // close, the close is due after 1 second, the send after 1.25 and the lock after
                // 1.5.
                app.Run(PeriodOf(game) - 1.25);
                Place(table, game, 100);
                table.Game.JumpTo(RoundTimes.Close + 1);
                app.Frame();
                table.Network.FreezeSocket();
                var due = table.Tables.Count;
                app.Run(2);
                // The two seconds reach past the moment of the periodic send, so an equal count
                // means that it was held back. The 100 then drops out, which leaves 10 + 50 = 60
                // below.
                Assert.Equal(due, table.Tables.Count);
                table.Network.RestoreSocket();
                app.Run(2.5);
                AssertAgreed(table, game, 60);
                table.WaitForResult();
                break;
        }

        // Roulette's ball sweeps the board, so after a result only the figures are compared.
        Assert.Empty(table.Game.Tables.Refusals);
        Assert.Equal(table.Held, table.Stake);
        AssertBalanced(table);
    }

    [Fact]
    public void AWinInARoundThatClosedUnheardIsAnnouncedOnceAndListed()
    {
        using var table = Open("Triple Chance");
        var app = table.App;
        table.JumpTo(31);
        // The last digit of 997 is 7, so the 50 on cell 7 wins 450 and the balance goes from 10000
        // to 9950 and then to 10400.
        table.Game.ForceResult(997);
        table.Bet(50, "cell 7");
        app.Run(2.5);
        table.Network.DropSocket();
        table.JumpTo(RoundTimes.Wait - 4);
        table.Network.RestoreSocket();
        app.Run(3);
        var popups = 0;
        // The popup comes and goes between the test's own checks, so the frames that show it are
        // counted. The range below asks for at least one and for no more than 60.
        app.Find<Node>("Balance").Attach(new EveryFrame(() => popups += app.Sees("You Win: 450") ? 1 : 0));
        table.NextRound();
        app.Run(3);
        Assert.InRange(popups, 1, 60);
        var newest = (com.corvanta.tripleChance.CardItem)app.All<TenCard>()[0].cardItems[0];
        Assert.Equal(("997", "97", "7"), (newest.triplestext.Text, newest.doublestext.Text, newest.singlestext.Text));
        Assert.Equal((10400, 0), (table.Balance, table.Stake));

        table.NextRound();
        app.Run(3);
        Assert.False(app.Sees("You Win: 450"));
    }

    [Fact]
    public void ARepeatAnsweredWhileTheBoardIsLockedPlacesNothing()
    {
        using var table = Open("Triple Chance");
        var app = table.App;
        table.JumpTo(40);
        table.Bet(50, "cell 7");
        table.Draw(123);
        table.NextRound();
        app.Run(1);
        // The answer is held until the stopped counters have locked the board, so it arrives when
        // no chip may be placed.
        var hold = table.Network.HoldAck("repeatbet");
        app.Press("Repeat");
        table.Game.IsPaused = true;
        app.Run(2);
        hold.Release();
        app.Run(0.5);
        Assert.Equal((0, 0), (table.Stacked, table.Stake));
        table.Game.IsPaused = false;
        app.Run(2.5);
        // Checked again after the unlock, now with the server's table, because the late answer
        // must not be kept and placed then.
        Assert.Equal((0, 0, 0), (table.Stacked, table.Stake, table.Held));
        Assert.True(app.Find<Button>("Repeat").Interactable);
    }

    [Fact]
    public void ALockedBoardAndItsReturnAreShownPlainly()
    {
        const string Area = "connection";
        using var table = Open("Triple Chance");
        var app = table.App;
        table.JumpTo(40);
        table.Bet(50, "cell 7", "cell 23");
        app.Run(2.5);
        table.Network.DropSocket();
        app.Run(1);
        app.Snap(Area, "locked");
        Assert.Equal("…", app.Find<Label>("clock").Text);
        table.Network.RestoreSocket();
        app.Run(3);
        Assert.False(app.Sees(MySocket.RestoringMessage));
        app.Snap(Area, "returned");
        Assert.Equal((100, 100, 100), (table.Stacked, table.Stake, table.Held));
    }

    [Fact]
    public void JhandiMundaLocksItsBoardTheSameWay()
    {
        using var table = new TimerTable("Jhandi Munda", GameIds.Pelori, GameSceneIndex.JhandiMunda, arrange: table =>
            table.App.Server.Feature<TimerGames>().ChipValues = [10, 50, 100, 500, 1000]);
        var app = table.App;
        table.Bet(10, "Club");
        table.Network.DropSocket();
        app.Run(0.2);
        app.Press(app.Find<Node>("Club"));
        Assert.Equal((9990, "10", true), (table.Balance, app.Find<Label>("Club You").Text, app.Sees(MySocket.RestoringMessage)));
        app.Snap("connection", "Jhandi Munda locked");
        table.Network.RestoreSocket();
        app.Run(3);
        table.Bet(10, "Club");
        Assert.Equal((9980, "20"), (table.Balance, app.Find<Label>("Club You").Text));
    }

    [Theory]
    [InlineData("Triple Chance")]
    [InlineData("Dragon vs Tiger")]
    public void EnteringAGameShowsABalanceSettledWhileThePlayerWasAway(string game)
    {
        using var app = TestApp.InLobby();
        var (id, scene) = Where(game);
        // With the game's counters stopped, no round can bring the new balance, so the 10070 has
        // to come from entering the game.
        app.Server.Feature<TimerGames>()[id].IsPaused = true;
        app.Server.Ledger.Post(app.Player, 70, "A round played on another device");
        app.Press(game);
        app.WaitForScene(scene);
        app.WaitForText("10070", 2.5);
    }

    internal static TimerTable Open(string game)
    {
        var (id, scene) = Where(game);
        return new TimerTable(game, id, scene, arrange: table => table.Game.HasCrowd = false);
    }

    /// <summary>
    /// A name that is not listed falls through to Pelori Timer instead of failing, here and in
    /// Spot, so a misspelt game would test the wrong table.
    /// </summary>
    internal static (string Id, int Scene) Where(string game) => game switch
    {
        "Triple Chance" => (GameIds.TripleChance, GameSceneIndex.TripleChance),
        "Roulette" => (GameIds.Roulette, GameSceneIndex.Roulette),
        "Dragon vs Tiger" => (GameIds.DragonVsTiger, GameSceneIndex.DragonVsTiger),
        "Lucky Card" => (GameIds.LuckyCard, GameSceneIndex.LuckyCard),
        "Spin2Win" => (GameIds.Spin2Win, GameSceneIndex.Spin2Win),
        _ => (GameIds.Pelori, GameSceneIndex.PeloriTimer),
    };

    // Seconds between the periodic sends.
    private static double PeriodOf(string game) => game is "Roulette" or "Lucky Card" ? 3 : 2;

    internal static Node Spot(TimerTable table, string game) => table.App.Find<Node>(game switch
    {
        "Triple Chance" => "cell 7",
        "Roulette" => "tile 8",
        "Dragon vs Tiger" => "Dragon",
        "Lucky Card" => "card 5",
        "Spin2Win" => "digit 4",
        _ => "card 40",
    });

    internal static void Place(TimerTable table, string game, int chip)
    {
        // Bet gets no spot here and only takes up the chip; the press on the spot puts it down.
        table.Bet(chip);
        table.App.Press(Spot(table, game));
    }

    /// <summary>
    /// Dragon vs Tiger keeps its sums by spot in its own bet manager, so they are added up there.
    /// </summary>
    internal static int OnBoard(TimerTable table, string game) => game == "Dragon vs Tiger"
        ? table.App.All<DragonBets>()[0].totals.Values.Sum(total => total.Amount)
        : table.Stacked;

    /// <summary>Nothing reaches the board or the bet bar, and the player is told why.</summary>
    private static void AssertLocked(TimerTable table, string game)
    {
        var app = table.App;
        app.Run(0.2);
        var before = (OnBoard(table, game), table.Stake, table.Balance);
        app.Press(Spot(table, game));
        // Not every game has all three buttons, so a missing one is passed over.
        foreach (var button in new[] { "Clear", "Double", "Repeat" })
        {
            if (app.All<Button>().FirstOrDefault(node => node.Name == button) is { } shown)
                app.Press(shown);
        }

        Assert.Equal(before, (OnBoard(table, game), table.Stake, table.Balance));
        Assert.True(app.Sees(MySocket.RestoringMessage));
        Assert.Contains("…", app.Texts());
    }

    /// <summary>The board, the stake on show, the server's table and its ledger tell one story.</summary>
    private static void AssertAgreed(TimerTable table, string game, int stake)
    {
        Assert.Equal((stake, stake, stake), (OnBoard(table, game), table.Stake, table.Held));
        AssertBalanced(table);
    }

    // Some games count up to a balance that they have read.
    internal static void AssertBalanced(TimerTable table) =>
        table.App.Until(() => table.Balance == table.App.Player.WholeCoins, 2.5, "the ledger's balance");
}
