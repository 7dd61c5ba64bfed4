/*
 * Plays side shows, in which one player asks another to compare cards, from both ends and with the
 * connection cut in between. Visit deals chosen hands to the player in seat 1 and to rivals in the
 * seats after it, then acts for the rivals by sending their events in turn. A side show goes to
 * the seat before the asker, so with three seated the player asks seat 3 and is asked by seat 2.
 * The final balances check the money: from 1000 coins a hand takes a boot of 10, and a bet made
 * without seeing the cards takes 10 more.
 */
using com.corvanta.teenPatti;
using static Zorbanu.Tests.TeenPattiTable.Visit;

namespace Zorbanu.Tests.TeenPattiTable;

public class SideShowTests
{
    /// <summary>
    /// The status is 1 for an accepted side show and 0 for a declined one. The player's trail beats
    /// the pair in seat 3, so accepting makes that rival lose, whereas declining leaves the status
    /// empty and the rival in the hand.
    /// </summary>
    [Theory]
    [InlineData(1, "Accepted", "Lose")]
    [InlineData(0, "Rejected", "")]
    public void AskingForASideShow(int answer, string bubble, string rivalStatus)
    {
        using var visit = new Visit(arrange: house => house.FirstShowRound = 1);
        var app = visit.App;
        visit.Deal(Trail, Nothing, Pair);
        visit.Act("Side show");
        var arrow = app.Find<Line>("arrow");
        Assert.Equal(At(1).BarPosition, arrow.From);
        Assert.False(app.CanPress("Accept"));
        // The arrow starts at the asker's bar and its tip travels, so the test waits until the tip
        // is less than two world units from seat 3.
        app.Until(() => Vector2.Distance(arrow.To, At(3).BarPosition) < 2 * Node.WorldUnit);
        visit.Snap("side_show_arrow");

        visit.Rival(3, "teenpatti_sideshow_status", $$"""{"status":{{answer}},"otherplayerseat":1}""");
        app.Run(0.2);
        visit.Snap($"side_show_{bubble.ToLowerInvariant()}");
        Assert.True(app.Sees(bubble));
        Assert.False(arrow.Active);

        // The "vs" of a side show stands between its players, clear of the pot.
        if (answer == 1)
        {
            var (vs, pot) = (app.Find<Node>("vs"), PotManager.Instance!.potAmountText);
            // Half the width of each, with the "vs" scaled by its parent, is the distance at which
            // the two would touch side by side.
            var reach = (vs.Size.X * vs.Parent!.Scale.X / 2) + (pot.Size.X / 2);
            Assert.True(Vector2.Distance(vs.CanvasPosition, pot.CanvasPosition) > reach);
        }
        Assert.Equal(rivalStatus, At(3).statusText.Text);

        // After a lost side show only seat 2 is left to pack; after a declined one seat 3 must go
        // as well before the player wins. The pot is three boots and the asker's bet, 30 + 10 =
        // 40, which makes the balance 1000 - 10 - 10 + 40 = 1020.
        visit.Rival(2, "teenpatti_callpack");
        if (answer == 0)
            visit.Rival(3, "teenpatti_callpack");
        app.WaitForText("+ 40");
        visit.AssertBalance(1020);
    }

    /// <summary>
    /// Accept and Reject are the button texts themselves and are pressed as they stand, while the
    /// other outcomes select a branch below. The cut-off case turns into Accept halfway, once it
    /// has checked that neither button can be pressed without a connection.
    /// </summary>
    [Theory]
    [InlineData("Accept")]
    [InlineData("Reject")]
    [InlineData("Escape")]
    [InlineData("no answer")]
    [InlineData("the asker leaves")]
    [InlineData("Accept once the connection is back")]
    public void BeingAskedForASideShow(string outcome)
    {
        using var visit = new Visit(arrange: house => house.FirstShowRound = 1);
        var app = visit.App;
        visit.Deal(Nothing, Pair, Trail);
        visit.Act("Chaal");
        // Seat 2 bets 10 and asks with the same move, which puts the question to the player.
        visit.RivalBets(2, 10, shows: true);
        app.WaitForText("Remaining Time 9");
        visit.Snap("side_show_asked");
        Assert.True(app.Sees("ZB100002is requested for Show"));
        Assert.False(app.CanPress("Pack"));

        if (outcome == "Accept once the connection is back")
        {
            // An answer would go nowhere, and the server would take the silence for one.
            app.Network.DropSocket();
            app.Run(0.5);
            visit.Snap("side_show_reconnecting");
            Assert.True(app.Sees("Reconnecting…"));
            Assert.False(app.CanPress("Accept") || app.CanPress("Reject"));
            app.Network.RestoreSocket();
            app.Until(MySocket.socketConnected, 3);
            outcome = "Accept";
        }

        if (outcome == "the asker leaves")
            visit.Rival(2, "teenpatti_player_disconnect");
        else if (outcome == "Escape")
            app.PressKey(Key.Escape);
        else if (outcome != "no answer")
            app.Press(outcome);
        // Whether it was answered, lapsed or ended with the asker's leaving, the question has to
        // be off the screen before seat 3 bets.
        app.Until(() => !app.Sees("Accept"));

        // The back key declines, and goes no further.
        if (outcome == "Escape")
        {
            Assert.False(app.CanPress("Yes"));
            Assert.Equal(0, (int)Assert.Single(app.Network.EmitsOf("teenpatti_sideshow_status")).Json["status"]!);
        }
        visit.RivalBets(3, 10);
        Assert.Equal(outcome == "Accept", app.Sees("Lose"));

        // A lost side show is a loss, not a missed turn: nothing asks whether the player is still there.
        Assert.False(app.CanPress("I'm back") || app.Sees("Packed"));
        // The player's cards lose to the pair in seat 2, so accepting ends the hand and leaves
        // nothing to see. In the other outcomes the seat is still in and packs at its turn. Either
        // way the hand costs the boot and one bet, 1000 - 20 = 980.
        if (outcome == "Accept")
            Assert.False(app.CanPress("See"));
        else
            visit.Act("Pack");
        visit.AssertBalance(980);
    }

    /// <summary>
    /// The question has 9 seconds left when the socket drops, so a cut of 11 outlasts it. What
    /// remains of it must not keep the actions from the player's next turn; the boot and two bets
    /// leave 970.
    /// </summary>
    [Fact]
    public void AQuestionThatLapsedDuringACutGoesWithTheNextTurnOfAnother()
    {
        using var visit = new Visit(arrange: house => house.FirstShowRound = 1);
        var app = visit.App;
        visit.Deal(Nothing, Pair, Trail);
        visit.Act("Chaal");
        visit.RivalBets(2, 10, shows: true);
        app.WaitForText("Remaining Time 9");

        // The server calls the side show off while the player is away, and the turn goes on.
        app.Network.DropSocket();
        app.Run(11);
        app.Network.RestoreSocket();
        app.Until(MySocket.socketConnected, 3);
        app.Run(1);
        Assert.False(app.Sees("Accept"));
        visit.RivalBets(3, 10);
        app.Until(() => app.CanPress("Pack"), 2, "the panel at the own turn");
        visit.Act("Chaal");
        visit.AssertBalance(970);
    }

    // Back from a cut, a question to the player that is still on show may have been answered by the server's clock.
    [Fact]
    public void AQuestionThatTheServerTookAsAcceptedDuringACutAsksNothingOfTheSeat()
    {
        // Here the server takes silence for acceptance, so the player loses to the pair while the
        // connection is down.
        using var visit = new Visit(arrange: house => (house.FirstShowRound, house.AcceptsUnansweredSideShows) = (1, true));
        var app = visit.App;
        visit.Deal(Nothing, Pair, Trail);
        visit.Act("Chaal");
        visit.RivalBets(2, 10, shows: true);
        app.WaitForText("Remaining Time 9");
        app.Network.DropSocket();
        app.Run(11);
        app.Network.RestoreSocket();
        app.Until(MySocket.socketConnected, 3);
        app.Until(() => !app.Sees("Accept"), 3, "the question to go with the next turn of another");
        Assert.False(app.CanPress("See"));
        // Seats 3 and 2 bet one after the other with no turn for seat 1 between them, since the
        // server has it out of the hand.
        visit.RivalBets(3, 10);
        visit.RivalBets(2, 10);
        Assert.False(app.CanPress("See"));
        visit.Rival(3, "teenpatti_callpack");
        // Three boots, the player's bet, two bets from seat 2 and one from seat 3 make 30 + 10 +
        // 20 + 10 = 70.
        app.WaitForText("+ 70");
        Assert.Empty(app.Network.EmitsOf(TableEvents.See));
        visit.AssertBalance(980);
    }

    // Nothing tells the player, back from the cut, who lost: only a turn shows the own seat still in the hand.
    [Theory]
    [InlineData(Nothing, "lost")]
    [InlineData(Trail, "won")]
    public void ASideShowWhoseEndWasLostInACutEndsItsArrowAndAsksNothingOfTheSeat(string cards, string outcome)
    {
        using var visit = new Visit(arrange: house => house.FirstShowRound = 1);
        var app = visit.App;
        visit.Deal(cards, Pair, outcome == "lost" ? Trail : Nothing);
        visit.Act("Side show");
        var arrow = app.Find<Line>("arrow");
        Assert.True(arrow.Active);
        // The answer and the next bet both fall into the cut, so the client hears of neither and
        // is left with the arrow of an open question.
        app.Network.DropSocket();
        visit.Rival(3, "teenpatti_sideshow_status", """{"status":1,"otherplayerseat":1}""");
        visit.RivalBets(2, 10);
        app.Network.RestoreSocket();
        app.Until(MySocket.socketConnected, 3);
        app.Run(0.3);
        Assert.False(arrow.Active);
        if (outcome == "won")
        {
            // Seat 3 is out, so the turn after seat 2 is the player's, and with it See comes back.
            // The boot, the side show and the chaal take 30 coins.
            app.Until(() => app.CanPress("See"), 3, "See at the own turn");
            visit.Act("Chaal");
            visit.AssertBalance(970);
            return;
        }

        Assert.False(app.CanPress("See"));
        visit.RivalBets(3, 10);
        Assert.False(app.CanPress("See"));
        visit.Rival(2, "teenpatti_callpack");
        // Three boots, the price of the side show and one bet from each rival make 30 + 10 + 20 =
        // 60.
        app.WaitForText("+ 60");
        Assert.Empty(app.Network.EmitsOf(TableEvents.See));
        visit.AssertBalance(980);
    }

    // The own turn shows the seat still in the hand, so the last blind round sees its cards at once, before any bet.
    [Fact]
    public void ASeatUnsureAfterACutSeesItsCardsAtTheLastBlindRound()
    {
        using var visit = new Visit(arrange: house => (house.FirstShowRound, house.MaxBlind) = (1, 2));
        var app = visit.App;
        visit.Deal(Trail, Pair, Nothing);
        visit.Act("Side show");
        app.Network.DropSocket();
        visit.Rival(3, "teenpatti_sideshow_status", """{"status":1,"otherplayerseat":1}""");
        visit.RivalBets(2, 10);
        app.Network.RestoreSocket();
        app.Until(MySocket.socketConnected, 3);
        visit.Act("Chaal");
        // The side show's own bet goes out as a Chaal event, hence the first entry. See must come
        // before the second, which then costs 20 instead of 10: 1000 - 10 - 10 - 20 = 960.
        var sent = app.Network.Emits.Select(emit => emit.Name).Where(name => name is TableEvents.See or TableEvents.Chaal);
        Assert.Equal([TableEvents.Chaal, TableEvents.See, TableEvents.Chaal], sent);
        visit.AssertBalance(960);
    }

    [Fact]
    public void ALossReportedBeforeItsSideShowIsNoMissedTurn()
    {
        using var visit = new Visit();
        visit.Deal(Nothing, Pair);
        visit.App.Network.Push("teenpatti_otherplayercardstatus", """{"seat":1,"watching":true,"cardStatus":false,"playStatus":"Lose"}""");
        visit.App.Run(0.5);
        Assert.True(visit.App.Sees("Lose"));
        Assert.False(visit.App.CanPress("I'm back") || visit.App.Sees("Packed"));
    }

    /// <summary>
    /// Seat 3 leaves while the question is open, so the turn that follows falls to the player,
    /// whether the question is refused or left to lapse. The panel has to change from the question
    /// straight to the actions.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheOwnTurnStraightAfterBeingAskedOffersTheActions(bool answers)
    {
        using var visit = new Visit(arrange: house => house.FirstShowRound = 1);
        visit.Deal(Nothing, Pair, Trail);
        visit.Act("Chaal");
        visit.RivalBets(2, 10, shows: true);
        visit.Rival(3, "teenpatti_player_disconnect");
        if (answers)
            visit.App.Press("Reject");
        // With two players left, Show is on offer. It costs 10 like a blind bet and is lost to the
        // pair: 1000 - 30 = 970.
        visit.Act("Show");
        visit.AssertBalance(970);
    }
}
