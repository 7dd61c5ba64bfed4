/*
 * Plays whole roulette rounds against a practice server and checks what the player sees, what is
 * sent and what the balance becomes. Each test opens a table of its own and disposes it at the
 * end. A round mostly runs in one order: Place lays chips while betting is open, CloseBetting ends
 * that, ForceResult fixes the number, JumpTo(RoundTimes.Wait) reaches the draw, and WaitForResult
 * or a timed Run lets it play out. The number is forced before the jump, so the draw already has
 * it. PlayOn then waits until the layout can be pressed again.
 */
using com.corvanta.RouletteGame;
using SkiaSharp;
using Zorbanu.Sandbox;
using static Zorbanu.Tests.Roulette.RouletteTable;

namespace Zorbanu.Tests.Roulette;

public class RoundTests
{
    /// <summary>
    /// The request that brings the drawn number. Tests replace or hold its reply to make a result
    /// fail or come late, and do so before the jump to the draw.
    /// </summary>
    private const string ResultPath = "api/gamehistory/getnumber";

    [Fact]
    public void AWinningRoundFromFirstChipToHistory()
    {
        using var table = Open();
        var app = table.App;
        // Chips on one spot join into a single entry: 10 + 10 + 5 on the split become an amount of
        // 25, with the tokens in the order they were laid. With 5 on 00 the stake is 30.
        table.Place(10, "8+11", "8+11");
        table.Place(5, "8+11", "00");
        app.Hover(table.PointOf("2nd 12"));
        app.Snap(Area, "opening");
        app.Run(3);
        // The message is compared as exact text, so the order of fields counts too. The space
        // before "numbers" keeps its quote apart from the raw string's delimiter, and TrimStart
        // takes it off again. Single demands that all four chips went out in one message.
        Assert.Equal(
            $$"""{"userid":"{{app.Player.Id}}","game_history":"{{table.Game.RoundId}}","bettings":[""" +
            """{"betting_type":"611f822092328557336c05f1","amount":25,"name":"split","localid":0,""" +
            """ "numbers":["8","11"],"tokens":[10,10,5]},""".TrimStart() +
            """{"betting_type":"611f81dd92328557336c05ee","amount":5,"name":"singlenumber","localid":0,""" +
            """ "numbers":["00"],"tokens":[5]}]}""".TrimStart(),
            Assert.Single(table.Tables).Argument);

        // Five spots at 100 each raise the stake from 30 to 530.
        table.Place(100, "red", "3rd 12", "column 1", "25+26+28+29", "17");
        table.JumpTo(26);
        app.Hover(table.PointOf("16+19") - new Vector2(0, 66));
        app.Run(0.2);
        app.Snap(Area, "betting");
        // Without this the emits of the betting phase would be in the list compared below.
        app.Network.Emits.Clear();
        table.CloseBetting();
        Assert.Equal(["createBetWithUpdate", "updateCurrentUser", "usercoinson"], app.Network.Emits.Select(emit => emit.Name));
        // A press after the close must place nothing: the bet in play is still 530 further down,
        // not 630.
        app.PressAt(table.PointOf("20"));
        app.Run(0.3);
        Assert.True(app.Sees("No more bets"));
        app.Snap(Area, "closed");

        // Read before the draw, because the new result pushes the oldest line out at the top and
        // joins at the bottom.
        var before = Column();
        table.Game.ForceResult(17, jackpot: 2);
        table.JumpTo(RoundTimes.Wait);
        app.Run(2);
        app.Snap(Area, "spinning");
        Assert.Equal(["Your bet", "530"], app.Texts(app.Find<Node>("bet in play")));
        table.WaitForResult();
        app.Run(2);
        app.Snap(Area, "win");
        // A straight 100 returns 36 times the stake, and the jackpot of 2 doubles it: 100 * 36 * 2
        // = 7200. The balance is then 10000 - 530 + 7200 = 16670.
        Assert.Equal(["17", "7200", "Your win"], app.Texts(app.Find<Node>("winning number")));
        Assert.False(app.Sees("Your bet"));
        Assert.Equal((16670, 0, "7200"), (table.Balance, table.Stacked, app.Find<Label>("Win").Text));
        Assert.Equal([.. before[1..], "17(J)"], Column());
        app.Run(1.5);
        Assert.Equal(table.PointOf("17"), app.Find<Node>("marker").CanvasCentre);
        Assert.True(app.Find<Node>("jackpot").IsLive);
        app.Snap(Area, "result");

        table.PlayOn();
        Assert.Equal("0", app.Find<Label>("Win").Text);
        Assert.False(app.All<WinHighlight>()[0].gittiTransform.Active);
        app.Run(2.5);
        app.Press("history");
        app.Run(0.5);
        Assert.Contains("17, black", app.Texts(app.Find<Node>("Bet history")));
        app.Snap(Area, "history");
        app.Press("close");
        app.Press("rules");
        app.Run(0.5);
        app.Snap(Area, "rules");
        Assert.Equal((true, false), (app.Sees("Inside"), app.Sees("singlenumber")));

        // The badge belongs to the last number, and goes with it.
        table.CloseBetting();
        Assert.False(app.All<Roulette2D>()[0].jackPotObj.IsLive);

        string[] Column() => app.Find<Label>("last results").ShownText.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    [Fact]
    public void ALossShowsTheNumberAndNoWin()
    {
        using var table = Open(coins: 98765432);
        // Two chips on red and one on even make 1500, and 00 pays none of them: 98765432 - 1500 =
        // 98763932.
        table.Place(500, "red", "red", "even");
        table.CloseBetting();
        table.Game.ForceResult(RouletteRules.DoubleZero);
        table.JumpTo(RoundTimes.Wait);
        table.App.Run(2);
        table.App.SnapEachSize(Area, "spinning");
        table.WaitForResult();
        table.App.Run(0.5);
        table.App.Snap(Area, "loss");
        Assert.Equal(["00", "0", "Your win"], table.App.Texts(table.App.Find<Node>("winning number")));
        Assert.False(table.App.Sees("WINNER"));
        Assert.Equal(98763932, table.Balance);
    }

    [Fact]
    public void TheCountUpAndTheLeavingWheelLeaveTheWinningNumberInView()
    {
        using var table = Open();
        table.Place(100, "17");
        table.CloseBetting();
        table.Game.ForceResult(17);
        table.JumpTo(RoundTimes.Wait);
        table.WaitForResult();
        var app = table.App;
        // The labels are fetched once and watched through the whole loop, so it is these same
        // nodes that must stay uncovered while their surroundings move.
        var news = app.Labels(app.Find<Node>("winning number")).ToList();
        Assert.Equal(["17", "3600", "Your win"], news.Select(label => label.Text));
        var isLeavingSnapped = false;
        // 80 steps of 0.05 cover four seconds, checked between short runs so that a brief overlap
        // is caught as well.
        for (var step = 0; step < 80; step++)
        {
            var covering = news.SelectMany(TestApp.Covering).ToList();
            Assert.True(covering.Count == 0, string.Join(", ", covering));
            if (app.Sees("WINNER"))
                Assert.False(TestApp.BoxOf(app.Find<Node>("win panel")).IntersectsWith(TestApp.BoxOf(app.Find<Node>("placard"))));
            if (step == 20)
                app.SnapEachSize(Area, "count_up");
            // The wheel is caught partway out, between -400 and -900. The flag keeps it to one set
            // of pictures, as several steps may fall in that range.
            if (app.All<RouletteTweener>()[0].obj is { X: < -400 and > -900, Active: true } && !isLeavingSnapped)
            {
                app.SnapEachSize(Area, "wheel_leaving");
                isLeavingSnapped = true;
            }
            app.Run(0.05);
        }
    }

    /// <summary>
    /// One case is a failed request, the other a successful one whose number the table must refuse.
    /// Both have to end in the same message.
    /// </summary>
    [Theory]
    [InlineData(500, "")]
    [InlineData(200, """{"number":"37","jackpot":0,"winning_total":0}""")]
    public void AFailedResultSaysSoAndTheNextRoundGoesOn(int status, string reply)
    {
        using var table = Open();
        table.App.ExpectsErrors = true;
        // Only one reply is replaced, so the round played after PlayOn gets its real result.
        table.Network.ReplaceReply(ResultPath, reply, status, once: true);
        table.Place(10, "17");
        table.CloseBetting();
        table.JumpTo(RoundTimes.Wait);
        table.App.WaitForText("Due to reason winNumber not get", 1);
        table.App.Run(1);
        table.App.Snap(Area, "failed_result");
        Assert.False(table.App.All<Ball>()[0].rb.Node.Active);

        table.PlayOn();
        table.Place(10, "5");
        table.Draw(5);
        // The first round's number was not forced, so the expected balance is read from the
        // player's account instead of being worked out.
        Assert.Equal(table.App.Player.WholeCoins, table.Balance);
    }

    [Fact]
    public void AResultThatComesAfterTheNextOpeningIsPaidAndLeavesTheNewChipsAlone()
    {
        using var table = Open();
        table.Place(100, "5");
        table.Game.ForceResult(5);
        // The hold is set before the draw asks for its number, and is released only after new
        // chips lie on the next round's table.
        var hold = table.Network.HoldReply(ResultPath);
        table.CloseBetting();
        table.JumpTo(RoundTimes.Wait);
        table.PlayOn();
        table.Place(10, "17");
        hold.Release();
        table.App.Run(10);
        Assert.Equal((10, 10, true), (table.Stacked, table.Held, table.App.CanPress("layout")));
        // The late win is paid in full, 100 * 36 = 3600, while the 10 staked in the new round
        // stays deducted, which gives 13490.
        Assert.Equal(10000 - 100 + 3600 - 10, table.Balance);
    }

    [Fact]
    public void CountersThatEndAtNoughtLeaveTheResultInViewUntilTheNextClose()
    {
        using var table = Open(coins: 98765432);
        var wheel = table.App.All<Roulette2D>()[0].rouletteObj;
        table.Draw(17);
        table.JumpTo(1);
        // The counter of 0 is pushed by hand, so the round ends at nought before the next one
        // opens. The wheel must then outlast the opening and go only at the close.
        table.Network.Push("rollete_time_counter", $$"""{"game":"{{table.Game.RoundId}}","counter":0}""");
        table.App.Run(0.2);
        table.PlayOn();
        table.App.Run(10);
        table.App.SnapEachSize(Area, "next_opening");
        Assert.True(TestApp.IsShown(wheel));
        table.CloseBetting();
        Assert.False(wheel.IsLive);
    }

    [Fact]
    public void TheBallRestsInEveryPocketAndTheSmallWheelAgrees()
    {
        using var table = Open();
        var (ball, small) = (table.App.All<Ball>()[0], table.App.All<Roulette2D>()[0].rouletteObj.Children[0]);
        foreach (var number in table.Game.Rules.Numbers)
        {
            table.Draw(number);
            // The counter runs down, so the difference is the number of seconds since the draw
            // began: the ball has to settle within 4 to 8 of them.
            Assert.InRange(RoundTimes.Wait - table.Game.Counter, 4, 8);
            var written = table.Game.Rules.Write(number);
            Assert.Equal(written, table.App.Texts(table.App.Find<Node>("winning number"))[0]);
            var drawn = DrawnAt(written);
            // The pocket's place on the wheel is carried to the canvas with the wheel's present
            // turn, and the ball must lie on it.
            Assert.InRange(Vector2.Distance(ball.rouletteWheelTransform.ToCanvas(drawn), ball.rb.Node.CanvasCentre), 0, 0.1f);
            // The small wheel has no ball to compare. Its drawn pocket must instead stand straight
            // above the centre, at the pocket's own distance, within 4 units.
            Assert.InRange(Vector2.Distance(small.ToCanvas(drawn), small.CanvasCentre + new Vector2(0, drawn.Length())), 0, 4);
            table.NextRound();
        }

        // Where the art puts a pocket, found by turning the way its canvas does.
        static Vector2 DrawnAt(string number)
        {
            // The pocket at angle 0 lies at the top, which is negative Y in Skia, and positive
            // angles turn clockwise. Y is negated at the end because the canvas counts upwards.
            var turn = SKMatrix.CreateRotationDegrees(Pockets.AngleOf(Pockets.InOrder.ToList().IndexOf(number)));
            var point = turn.MapPoint(0, -WheelRotor.PocketRadius);
            return new Vector2(point.X, -point.Y);
        }
    }

    [Fact]
    public void TheLastResultSetsTheTableUnlessItCannotBeRead()
    {
        using var table = Open();
        table.App.ExpectsErrors = true;
        var (results, wheel) = (table.App.All<WinNumbers>()[0], table.App.All<Roulette2D>()[0]);
        // The reply lists the newest number first, while the column shows it last: 32 with its
        // jackpot comes first here and ends up at the bottom.
        Load("""{"numbers":[{"number":"32","jackpot":3},{"number":"00","jackpot":0}]}""");
        Assert.Equal("<color=\"green\"><align=\"center\">00\n<color=\"red\"><align=\"right\">32(J)\n", results.winText.Text);
        Assert.Empty(table.App.Errors);

        // Neither a number of 40 nor a jackpot of "none" can be read. The wheel, badge and marker
        // must stay as 32 left them, with a different error logged for each.
        Load("""{"numbers":[{"number":"40","jackpot":1}]}""");
        wheel.RecieveJackPot("none");
        Assert.Equal(
            (74.8f, true, table.PointOf("32")),
            (wheel.rouletteObj.Children[0].Rotation, wheel.jackPotObj.Active, table.App.Find<Node>("marker").CanvasCentre));
        Assert.Equal(2, table.App.Errors.Distinct().Count());

        // An entry without its jackpot empties the column, where a bad number only leaves the
        // wheel alone.
        Load("""{"numbers":[{"number":"5"}]}""");
        Assert.Equal("", results.winText.Text);
        Assert.Contains("unable to get 10 numbers", table.App.Errors);

        void Load(string reply)
        {
            // The reply must be in place before SetNumbers asks for it, and the short run gives it
            // time to arrive.
            table.Network.ReplaceReply("api/gamehistory/getlasttenresults", reply, once: true);
            results.SetNumbers();
            table.App.Run(0.2);
        }
    }

    // The practice server shows the counter less 18 of 40 seconds; its green bar stops at 15 and its orange one at 28.
    [Theory]
    [InlineData(48, "Place your chips", 10, 10, 10)]
    [InlineData(47, null, 11, 11, 11)]
    [InlineData(43, "Last chance", 15, 15, 15)]
    [InlineData(38, null, 20, 20, 15)]
    [InlineData(22, "No more bets", 36, 28, 15)]
    public void TheFirstTickGivesItsCallAndFillsTheBars(int counter, string? call, int red, int orange, int green)
    {
        // A counter of 38 leaves 20 seconds, so 20 of 40 have passed: red and orange stand at 20,
        // and green is held at its 15.
        using var table = Open(counter: counter);
        var timer = table.App.All<com.corvanta.RouletteGame.Timer>()[0];
        // SingleOrDefault gives null when no call is on screen, and throws if two show at once.
        Assert.Equal(call, table.App.Texts().Intersect(["Place your chips", "Last chance", "No more bets"]).SingleOrDefault());
        Assert.Equal(
            [red, orange, green],
            new[] { timer.redImg, timer.orangeImg, timer.greenImg }.Select(bar => (int)MathF.Round(bar.FillAmount * 40)));
    }
}
