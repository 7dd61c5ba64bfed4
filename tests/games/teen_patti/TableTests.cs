/*
 * Exercises a seat at a Teen Patti table: where the players are drawn, what a newcomer sees in
 * mid-round, how the balance follows reports and tips, and how a seat is given up. Visit brings
 * the player to the table list, Sit or a press on Play leads on to a table, and Deal and RivalBets
 * play the hands, while app.Network loses, delays or mutes chosen messages. Two rules recur: the
 * balance on show ends on the server's newest figure, and a tip or leave of unknown fate is
 * neither forgotten nor counted twice. The sums start from 1000 coins and a boot of 10.
 */
using com.corvanta.teenPatti;
using Zorbanu.Look;

namespace Zorbanu.Tests.TeenPattiTable;

public class TableTests
{
    /// <summary>
    /// Place 2 is the player's own, whatever the seat number, and the others follow by (seat -
    /// ownSeat + 2) modulo 5. With own seat 4, seat 5 gets place 3, and seat 1 comes to -1, which
    /// wraps to 4.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 2, 3, 4, 0, 1 })]
    [InlineData(2, new[] { 1, 2, 3, 4, 0 })]
    [InlineData(3, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(4, new[] { 4, 0, 1, 2, 3 })]
    [InlineData(5, new[] { 3, 4, 0, 1, 2 })]
    public void TheOwnSeatIsAtTheBottomAndTheOthersFollowRound(int ownSeat, int[] placeOfSeat)
    {
        using var visit = new Visit();
        // Seats fill from the lowest number, so the count of rivals who come first fixes the
        // player's seat. The rest come afterwards and bring the table to five.
        visit.AddRivals(ownSeat - 1);
        visit.Sit();
        visit.AddRivals(5 - ownSeat);
        visit.App.Run(0.3);
        // Rivals has no entry for the player's own seat, so the lookup falls back to the app's
        // player there. Single also fails if a name plate shows no text or more than one.
        Assert.Equal(
            Enumerable.Range(1, 5).Select(seat => visit.Rivals.GetValueOrDefault(seat)?.Player ?? visit.App.Player)
                .Select(player => player.UserName.ToUpperInvariant()),
            placeOfSeat.Select(place => visit.App.Texts(PlayerManager.Instance!.playerList[place].nameText).Single()));
    }

    /// <summary>
    /// Runs 52 codes, rank before suit letter, through the index to the face. The position in the
    /// rank string plus one is the card's number: A is 1, T is 10 and K is 13. Despite its name,
    /// GetBackCardSprite is what returns the face.
    /// </summary>
    [Fact]
    public void EveryCardCodeHasItsFace()
    {
        using var visit = new Visit();
        (char Letter, Suit Suit)[] suits = [('s', Suit.Spades), ('h', Suit.Hearts), ('d', Suit.Diamonds), ('c', Suit.Clubs)];
        foreach (var (letter, suit) in suits)
        {
            foreach (var (i, rank) in "A23456789TJQK".Index())
            {
                var index = com.corvanta.teenPatti.HelperClass.GetSpriteIndex($"{rank}{letter}");
                Assert.Equal(new CardFace(i + 1, suit), CardManager.Instance!.GetBackCardSprite(index));
            }
        }
    }

    /// <summary>
    /// The join reaches the server, but its reply is held, so news of the seated players arrives
    /// before the client knows its own seat. It must be kept and drawn once the reply is there.
    /// </summary>
    [Fact]
    public void JoiningMidRoundWatchesUntilTheNextEvenIfTheSeatsOvertakeTheReply()
    {
        using var visit = new Visit();
        var app = visit.App;
        visit.AddRivals(2);
        visit.Rival(1, "teenpatti_cardseen");
        visit.RivalBets(1, 20);
        var held = app.Network.HoldAck("teenpatti_player_connect");
        app.Press(visit.PlayButton());
        app.Run(0.3);
        held.Release();
        app.WaitForText("Waiting for next round to start");
        app.Run(0.4);
        visit.Snap("watching");
        // Seat 1 has paid a boot of 10 and a bet of 20, shown as 30; with the boot of seat 2 the
        // pot is 40. The newcomer has paid nothing yet.
        Assert.Equal(["Seen", "30", "ZB100002", "Chaal"], app.Texts(Visit.At(1).Node));
        Assert.Equal("40", PotManager.Instance!.potAmountText.Text);
        Assert.Equal(Visit.At(2).BarPosition + new Vector2(-81, 54), app.Find<Node>("dealer icon").CanvasPosition);

        // This pack leaves one player and ends the hand. The newcomer is dealt into the next one
        // for a single boot, 1000 - 10 = 990.
        visit.Rival(2, "teenpatti_callpack");
        app.WaitForText("Game Start in 3", 15);
        app.Until(() => app.CanPress("See"));
        Assert.False(app.Sees("Waiting") || app.CanPress("I'm back"));
        visit.AssertBalance(990);
    }

    /// <summary>
    /// The held reply leaves time for the two rivals to be announced before the cut ends the join.
    /// What was gathered for that table must be dropped, since the player is alone at table 0.
    /// </summary>
    [Fact]
    public void ThePlayersOfAJoinThatWasCutOffAreNotSeatedAtTheNextTable()
    {
        using var visit = new Visit();
        var app = visit.App;
        visit.AddRivals(2);
        app.Network.HoldAck("teenpatti_player_connect", once: true);
        app.Press(visit.PlayButton());
        app.Run(0.3);
        app.Network.DropSocket();
        app.Run(0.3);
        app.Network.RestoreSocket();
        app.Until(MySocket.socketConnected);
        app.Press(visit.PlayButton(table: 0));
        app.Reach("leave table");
        app.Run(0.3);
        Assert.Equal(["ZB100001"], app.All<com.corvanta.teenPatti.Player>().Select(player => player.PlayerName));
    }

    /// <summary>
    /// The first four reports hold no usable number: it is missing, null, a word, or too large for
    /// an int. The last comes as text with a fraction, which the label shows in full while the
    /// whole-number User.coin drops the half.
    /// </summary>
    [Theory]
    [InlineData("{}", "1000", 1000)]
    [InlineData("""{"coins":null}""", "1000", 1000)]
    [InlineData("""{"coins":"many"}""", "1000", 1000)]
    [InlineData("""{"coins":1e30}""", "1000", 1000)]
    [InlineData("""{"coins":"87654321.5"}""", "87654321.5", 87_654_321)]
    public void OnlyAReadableBalanceReplacesTheOneOnShow(string report, string shown, int coins)
    {
        using var visit = new Visit();
        // The join's reply is spoilt as well, so the 1000 has to survive the joining and not just
        // the report.
        visit.App.Network.TransformAck("teenpatti_player_connect", reply => reply["coins"] = "many");
        visit.Sit();
        visit.App.Network.Push("teenpatti_playercoins", report);
        visit.App.Frame();
        Assert.Equal((shown, coins), (ChipManager.Instance!.totalChiptext.ShownText, User.coin));
    }

    /// <summary>
    /// One visit goes through refused amounts, a tip that is taken, one answered without a balance
    /// and one never answered. The steps build on each other: another tip in between would shift
    /// the 995 and the count of three events.
    /// </summary>
    [Fact]
    public void ATipIsCheckedSentOnceAndFliesToTheDealer()
    {
        using var visit = new Visit();
        var app = visit.App;
        visit.Sit();
        app.Press("Tip");
        app.Run(0.4);
        Assert.False(app.CanPress("Send"));
        // Since 5 is sent further down, 4 fails just under the smallest tip, and 1001 is one coin
        // more than the player has. Neither may be sent, or the event found below would not be the
        // single one.
        foreach (var (amount, complaint) in new[] { ("4", "tip is greater than 5"), ("1001", "unsufficent fund") })
        {
            app.Fill("Tip amount", amount);
            app.Press("Send");
            Assert.True(app.Sees(complaint));
        }

        visit.Snap("tip");
        var tip = app.All<Tip>().Single();
        // With the answer held, the second Send falls into the wait for the first and must not
        // send another tip.
        var held = app.Network.HoldAck("teenpatti_tip");
        app.Fill("Tip amount", "5");
        app.Press("Send");
        app.Press("Send");
        held.Release();
        app.Run(0.5);
        Assert.Equal("""{"amount":5}""", Assert.Single(app.Network.EmitsOf("teenpatti_tip")).Argument);
        Assert.True(tip.chip.Node.Active && tip.dealerTotalValueCollectedText.Text == "5" && app.Sees("Meera"));
        visit.AssertBalance(995);

        // This answer reports success but carries no balance, so 995 stays on show.
        app.Network.ReplaceAck("teenpatti_tip", """{"status":1}""");
        app.Press("Tip");
        app.Press("tip 10");
        app.Press("Send");
        app.Run(0.5);
        visit.AssertBalance(995);

        // An answer that never comes ends the wait and says so; the tip, which may have gone through, is not offered again.
        app.Network.HoldAck("teenpatti_tip");
        app.Press("Tip");
        app.Press("tip 10");
        app.Press("Send");
        app.Run(MySocket.AnswerLimit + 0.1);
        app.SnapEachSize("teen_patti", "tip_unanswered");
        Assert.True(app.Sees(Tip.UnknownFateMessage) && tip.tipAmountInputField.Text == "");
        Assert.False(app.CanPress("Send"));
        Assert.Equal(3, app.Network.EmitsOf("teenpatti_tip").Count);
        visit.AssertBalance(995);

        // The next table's dealer has her own tips.
        app.Press("close");
        app.Run(0.5);
        app.Press("leave table");
        app.Until(() => app.CanPress("Play"), 4);
        app.Press(visit.PlayButton(0));
        app.Reach("leave table");
        Assert.Equal("0", tip.dealerTotalValueCollectedText.Text);
    }

    // Whatever the server did with a tip, the balance ends on its figure: lowered once, and never taken back to an older one.
    [Theory]
    [InlineData("seen to fly, its answer lost", 990)]
    [InlineData("unseen, answered late", 990)]
    [InlineData("unseen, a newer balance reported, then answered late", 700)]
    [InlineData("unseen, a later tip answered, then answered late", 980)]
    [InlineData("unseen, a balance counting it reported, then its flight, its answer lost", 990)]
    [InlineData("unseen, its answer lost in a cut, then a balance reported", 990)]
    public void ATipThatTheServerTookLowersTheBalanceOnce(string fate, int balance)
    {
        using var visit = new Visit(arrange: house => house.HoldsSeatsOfThoseAway = true);
        var app = visit.App;
        visit.Sit();
        // The text of the row steers the test: its start tells whether the tip is seen to fly, its
        // end whether the answer is lost, and phrases inside it pick the later step. "unseen" does
        // not start with "seen", which keeps the two apart. A new row has to use the same phrases.
        var isSeen = fate.StartsWith("seen", StringComparison.Ordinal);
        var isLost = fate.EndsWith("answer lost", StringComparison.Ordinal);
        // While this event is muted, the client gets no sign that the tip went through.
        var muted = isSeen ? null : app.Network.Mute("teenpatti_otherdealertip");
        using var lost = isLost ? app.Network.LoseAck("teenpatti_tip", once: true) : null;
        var held = app.Network.HoldAck("teenpatti_tip", once: true);
        app.Press("Tip");
        app.Press("tip 10");
        app.Press("Send");

        // A quiet table tells nothing after a cut, so within a turn the player is sent back to the list.
        if (fate.Contains("in a cut", StringComparison.Ordinal))
        {
            app.Run(1);
            app.Network.DropSocket();
            app.Run(1);
            app.Network.RestoreSocket();
            app.Until(MySocket.socketConnected, 3);
            app.Run(0.3);
        }
        else
        {
            app.Run(10.5);
        }

        // A tip seen to fly went through; any other may have. Asked to try again, the player might tip twice.
        Assert.Equal(!isSeen, app.Sees(Tip.UnknownFateMessage));
        Assert.False(app.Sees(MySocket.NoAnswerMessage) || app.CanPress("Send"));
        Assert.Single(app.Network.EmitsOf("teenpatti_tip"));
        if (fate.EndsWith("then a balance reported", StringComparison.Ordinal))
        {
            app.Network.Push(TableEvents.Coins, """{"coins":990}""");
        }
        else if (fate.Contains("a newer balance", StringComparison.Ordinal))
        {
            // The ledger is set along with the report, so 700 is the server's own figure. The held
            // answer dates from before it and must not bring the older balance back.
            app.Server.Ledger.SetBalance(app.Player, 700);
            app.Network.Push(TableEvents.Coins, """{"coins":700}""");
        }
        else if (fate.Contains("a later tip", StringComparison.Ordinal))
        {
            // The hold was for one answer, so this tip is answered at once and brings the balance
            // to 980. The first tip's answer comes after it and must not raise the balance to 990
            // again.
            app.Press("tip 10");
            app.Press("Send");
            app.Run(0.3);
            Assert.Equal(2, app.Network.EmitsOf("teenpatti_tip").Count);
        }
        else if (fate.Contains("counting it", StringComparison.Ordinal))
        {
            // The reported 990 already counts the tip, so the flight shown afterwards must not
            // take off another 10 and leave 980.
            app.Network.Push(TableEvents.Coins, """{"coins":990}""");
            muted!.Dispose();
            app.Network.Push(TableEvents.SeatTip, $$"""{"totaltip":"10","seat":{{PlayerManager.CurrentPlayerSeat}},"amount":10}""");
        }

        app.Run(0.2);
        held.Release();
        app.Run(0.2);
        visit.AssertBalance(balance);
        if (app.All<Tip>().Single().tweener.isOpen)
            app.Press("close");
        app.Run(0.5);
        app.Press("leave table");
        app.Until(() => app.CanPress("Play"), 4);
        // The list shows the balance in a label of its own, which must agree with the table's
        // after the player has left.
        Assert.Equal($"{balance}", app.All<TeenPattiLobby>().Single().coinText.Text);
        muted?.Dispose();
    }

    // Each balance that the table takes while a tip's answer is held is newer than that answer, which cannot undo it.
    [Theory]
    [InlineData("a later tip seen to fly", 980)]
    [InlineData("chips paid for", 1490)]
    [InlineData("a table joined again", 1490)]
    public void AHeldTipAnswerDoesNotUndoABalanceTakenSince(string since, int balance)
    {
        using var visit = new Visit();
        var app = visit.App;
        visit.Sit();
        // This hold is not limited to one answer, so a later tip's answer is held too, and its
        // flight is the sign by which the balance falls.
        var held = app.Network.HoldAck("teenpatti_tip");
        app.Press("Tip");
        app.Press("tip 10");
        app.Press("Send");
        app.Run(10.5);
        Assert.False(app.All<Tip>().Single().tweener.isOpen);
        if (since.Contains("tip", StringComparison.Ordinal))
        {
            app.Press("Tip");
            app.Press("tip 10");
            app.Press("Send");
            app.Run(0.5);
            Assert.Equal(2, app.Network.EmitsOf("teenpatti_tip").Count);
        }
        else
        {
            // The deposit is posted in the ledger alone, so the client learns of it only by asking
            // after the payment or by joining again: 1000 - 10 + 500 = 1490, against 990 before
            // it.
            app.Server.Ledger.Post(app.Player, 500, "Deposit");
            if (since.Contains("paid", StringComparison.Ordinal))
            {
                app.All<TeenPattiPayment>().Single().paymentDone.action.Raise();
                app.Run(1);
            }
            else
            {
                // The join's own reply tells the balance, whether or not a report of it follows.
                using var unreported = app.Network.Mute(TableEvents.Coins);
                app.Press("leave table");
                app.Until(() => app.CanPress("Play"), 4);
                visit.Sit();
                app.Run(0.5);
            }
        }

        held.Release();
        app.Run(0.3);
        visit.AssertBalance(balance);
    }

    /// <summary>
    /// With nothing stored the switch counts as on. A stored 0 is off and a press makes it 1; a
    /// stored 2 does not vibrate either, yet a press turns it into 0.
    /// </summary>
    [Theory]
    [InlineData(null, true, "0")]
    [InlineData("0", false, "1")]
    [InlineData("2", false, "0")]
    public void TheOwnTurnVibratesOnlyWhileTheSwitchIsOn(string? stored, bool vibrates, string afterPress)
    {
        using var visit = new Visit();
        if (stored != null)
            visit.App.Storage.Preferences["vibrate"] = stored;
        visit.Deal("As Ks Qs", "2c 3d 9h");
        // The deal itself must not vibrate, so whatever is counted after AwaitTurn comes from the
        // own turn.
        Assert.Equal(0, visit.App.Desk.Vibrations);
        visit.AwaitTurn();
        Assert.Equal(vibrates, visit.App.Desk.Vibrations > 0);
        visit.App.Press("vibration");
        Assert.Equal(afterPress, visit.App.Storage.Preferences["vibrate"]);
    }

    [Theory]
    [InlineData("connected")]
    [InlineData("cut off")]
    [InlineData("unanswered")]
    public void TheExitButtonLeadsBackToTheListAndToAnotherHand(string connection)
    {
        using var visit = new Visit();
        var app = visit.App;
        visit.PackTheFirstHand();
        if (connection == "cut off")
            app.Network.DropSocket();
        using var held = connection == "unanswered" ? app.Network.HoldAck("teenpatti_player_disconnect", once: true) : null;
        // In the cut-off case the button is pressed while the socket is down, and the connection
        // returns right after. The leave still has to reach the server, or the seat checked below
        // would remain.
        app.Run(0.1);
        app.Press("leave table");
        app.Network.RestoreSocket();

        // Busy until the server has had its say, or the wait for it is over; the way out of the game stays open.
        app.Run(0.5);
        Assert.True(!app.CanPress("leave table") && app.CanPress("close"));
        // AnswerLimit covers the unanswered case, in which the whole wait runs out, and the 3 on
        // top leave time for the way back to the list.
        app.Until(() => app.CanPress("Play"), MySocket.AnswerLimit + 3);
        Assert.False(visit.Table.IsSeated(app.Player));
        Assert.True(app.Sees("990"));
        if (connection == "unanswered")
            return;

        // Seated during the countdown, the player never hears that the last result is over.
        visit.AddRivals(1);
        app.Run(5.5);
        visit.Sit();
        // The rival of the first hand and the new one hold seats 1 and 2, so both bet before the
        // player in seat 3. The boot and the chaal take 990 down to 970.
        visit.RivalBets(1, 10);
        visit.RivalBets(2, 10);
        visit.Act("Chaal");
        visit.AssertBalance(970);
    }

    /// <summary>
    /// The client cannot tell a leave that never arrived from one whose answer was lost, so it
    /// sends both again on reconnecting, which makes two events. An answer settles the matter even
    /// after the wait is over, and then one event is all.
    /// </summary>
    [Theory]
    [InlineData("lost on the way")]
    [InlineData("lost after the server took it")]
    [InlineData("late")]
    public void ALeaveIsOwedUntilTheServerAnswersIt(string fate)
    {
        using var visit = new Visit();
        var app = visit.App;
        visit.PackTheFirstHand();
        if (fate == "lost on the way")
            app.Network.FreezeSocket();
        using var lost = fate == "lost after the server took it" ? app.Network.LoseAck(TableEvents.Leave, once: true) : null;
        using var held = fate == "late" ? app.Network.HoldAck(TableEvents.Leave, once: true) : null;
        app.Press("leave table");
        app.Run(10.5);
        if (lost != null)
            visit.Snap("leave_unanswered");
        Assert.True(app.CanPress("Play") && app.Sees(com.corvanta.teenPatti.Hud.UnansweredMessage));
        if (held != null)
        {
            held.Release();
            app.Run(0.2);
        }

        // Whatever the server did with the first, it hears the leave again on the next connection, unless it answered.
        app.Network.DropSocket();
        app.Run(0.5);
        app.Network.RestoreSocket();
        app.Until(MySocket.socketConnected, 3);
        app.Run(0.5);
        Assert.Equal(fate == "late" ? 1 : 2, app.Network.EmitsOf(TableEvents.Leave).Count);
        Assert.False(visit.Table.IsSeated(app.Player));
        Assert.Equal("990", app.All<TeenPattiLobby>().Single().coinText.Text);
    }

    // A server that neither took the leave nor said so goes on dealing the seat in, boot after boot.
    [Fact]
    public void ALeaveNeitherTakenNorAnsweredGoesAgainOnceTheTableShowsTheSeat()
    {
        using var visit = new Visit();
        var app = visit.App;
        visit.PackTheFirstHand();
        // Replaced with null, the leave has no effect at the server, and with its answer lost the
        // client hears nothing. Both apply once, so the second leave is handled normally.
        using (app.Network.ReplaceAck(TableEvents.Leave, null, once: true))
        using (app.Network.LoseAck(TableEvents.Leave, once: true))
        {
            app.Press("leave table");
            app.Run(7);
        }

        // The next hand's countdown shows the seat, before its boot is taken.
        Assert.True(visit.Table.IsSeated(app.Player));
        app.Until(() => !visit.Table.IsSeated(app.Player), 2, "the leave sent again");
        app.Run(3.5);
        Assert.True(app.CanPress("Play") && app.Sees(com.corvanta.teenPatti.Hud.UnansweredMessage));
        app.Run(20);
        // Twenty more seconds give time for further hands. Two leaves and an unchanged 990 show
        // that the second freed the seat and that none followed it. The connection was not cut, so
        // the sight of the seat must have prompted the second leave.
        Assert.Equal(2, app.Network.EmitsOf(TableEvents.Leave).Count);
        Assert.True(MySocket.socketConnected());
        Assert.Equal(990, app.Server.Ledger.Of(app.Player).Sum(entry => entry.Amount));
        Assert.Equal("990", app.All<TeenPattiLobby>().Single().coinText.Text);
    }

    [Theory]
    [InlineData("back key")]
    [InlineData("logged out")]
    public void LeavingTheSceneGivesUpTheSeatAndEveryHandler(string way)
    {
        using var visit = new Visit();
        var app = visit.App;
        // Counted with the list open, before sitting down. Opening the scene a second time must
        // give the same number, as a handler left behind would add to it.
        var listeners = MySocket.io!.ListenerCount;
        visit.Sit();
        // Seat 2 is not the player's, so this logout must not take the player out of the scene.
        app.Network.Push("teenpatti_logout_from_running_game", """{"seat":2}""");
        app.Run(0.5);
        if (way == "back key")
        {
            app.PressKey(Key.Escape);
            app.Press("Yes");
        }
        else
        {
            // Nine coins do not cover a boot of 10, so the server puts the player out and the
            // scene closes without a key being pressed.
            app.Server.Ledger.SetBalance(app.Player, 9);
        }

        app.WaitForScene(SceneIndex.LobbyScene);
        Assert.False(visit.Table.IsSeated(app.Player));
        visit.Open();
        Assert.Equal(listeners, MySocket.io.ListenerCount);
        app.Press("close");
        app.WaitForScene(SceneIndex.LobbyScene);
    }

    [Fact]
    public void BrokenEventsLeaveTheTableStanding()
    {
        using var visit = new Visit();
        var app = visit.App;
        visit.Deal("As Ks Qs", "2c 3d 9h");
        app.ExpectsErrors = true;
        // The entries are broken in different ways: no argument, an empty object, a list, text
        // that is not JSON, then seats beyond the five, numbers too large for an int, values of
        // the wrong type and a card code that does not exist.
        string?[] payloads =
        [
            null, "{}", "[7,null]", "<html>",
            """{"seat":9,"seats":1e99,"asked_seat":1,"askedby_seat":1,"sideshow":1,"chaalValue":{"x":1},"coins":1e30}""",
            """{"data":{"2":{"cards":["Zs",4]},"8":3},"winner":{"seat":8},"winamount":1e300,"seat":2,"amount":1e300}""",
        ];
        // The names are read by reflection, so a new constant in TableEvents is covered without a
        // change here. Its public fields must be static strings, or reading them this way fails.
        foreach (var name in typeof(TableEvents).GetFields().Select(field => (string)field.GetValue(null)!))
        {
            foreach (var payload in payloads)
                app.Network.Push(name, payload);
            // The pause gives delayed effects of the payloads time to run before the next event
            // name is tried.
            app.Run(3.2);
        }

        // Play may go on between the broken events, so the expected balance is what the server
        // holds at the end and not a fixed sum.
        visit.AssertBalance(app.Player.Coins);
    }
}
