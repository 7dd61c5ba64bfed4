/*
 * Plays the purchase of tambola tickets from the set chooser through the buy page to the booking,
 * mostly with answers that are late, lost or wrong. Enter opens a game on its chooser, Choose
 * jumps to the page of a set and Buy presses through the confirmation. Held acknowledgements let a
 * test decide when an answer arrives, and the counts of emits show what the app asked for. The
 * rule behind most tests is that a set whose booking may have gone through is not offered again
 * until the server has said that it did not.
 */
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Tambola;

public class BuyTests
{
    private const string Booking = "tambolaTicketBooking";
    private const string ChooserQuery = "tambolaGetAllTickets";
    private const string PageQuery = "tambolaGetAllTicketsPerSet";
    private const string OwnSets = "getBoughtTicketByUserId";
    private const string Failure = """{"status":0,"message":"Try later"}""";
    /// <summary>
    /// A good answer with an empty list, which is what lets the app treat an unanswered set as not
    /// booked.
    /// </summary>
    private const string NoSets = """{"status":1,"sets":[]}""";

    /// <summary>
    /// A buy page holds six tickets, so one set of six, two of three, three of two or six of one.
    /// With 128 tickets in pairs there are 64 sets on 22 pages; the last has index 21 and only set
    /// 64. The chooser shows 50 sets at a time, so set 64 is in the range 51-64.
    /// </summary>
    [Theory]
    [InlineData(6, 600, "51-100", new[] { 100 }, 99)]
    [InlineData(3, 180, "51-60", new[] { 59, 60 }, 29)]
    [InlineData(2, 128, "51-64", new[] { 64 }, 21)]
    [InlineData(1, 100, "51-100", new[] { 97, 98, 99, 100 }, 16)]
    public void ThePagingHoldsForEachSetSize(int size, int tickets, string range, int[] lastSets, int lastPage)
    {
        using var app = TestApp.InLobby();
        // With 52 sets sold the first 50 hold nothing free, so the chooser opens on the second
        // range, where 51 and 52 are marked as sold.
        var game = Enter(app, size, tickets, soldUpTo: 52);
        Assert.True(app.Sees(range));
        Assert.False(app.CanPress("next sets"));
        Assert.Equal(Enumerable.Range(51, game.SetCount - 50).Select(set => (set, game.Owners.ContainsKey(set))),
            app.All<TicketNumber>().Select(cell => (cell.ID, cell.status)));

        Choose(app, lastSets[^1]);
        Assert.Equal(lastPage, (int)app.Network.EmitsOf(PageQuery)[^1].Json["page"]!);
        Assert.Equal(lastSets.Select(set => $"{set}"), app.All<BookTicketSet>().Select(view => view.setId));
        Assert.Equal(lastSets.SelectMany(game.TicketsOf)
            .Select(ticket => ticket.Cells.Select(cell => cell == 0 ? "" : $"{cell}")),
            app.All<SimpleTicket>().Select(ticket => ticket.ticketNumbersText.Select(label => label.Text)));
        Assert.False(app.CanPress("next page"));

        // The page that did not come is asked for again rather than skipped.
        app.Network.ReplaceAck(PageQuery, null, once: true);
        app.Press("previous page");
        // The first press gets no page and the second must ask for the same one. With sets of six
        // the first ticket is then (99 - 1) * 6 + 1 = 589; skipping a page would give 583.
        app.Press("previous page");
        app.Reach("next page");
        Assert.Equal($"{((lastPage - 1) * 6) + 1}", app.All<SimpleTicket>()[0].ticketNameText.Text);
        app.Snap("tambola", $"buy_sets_of_{size}");
    }

    [Theory]
    [InlineData(Failure)]
    [InlineData("""{"allTickets":[]}""")]
    [InlineData(null)]
    public void ABadReplyEndsTheChoosersSkipping(string? reply)
    {
        using var app = TestApp.InLobby();
        app.ExpectsErrors = true;
        app.Network.ReplaceAck(ChooserQuery, reply);
        // The replacement meant for one use answers first. It lists a single booked ticket, which
        // makes the chooser skip on, and the second request meets the bad reply. Skipping must end
        // there, although 500 single tickets fill more ranges.
        app.Network.ReplaceAck(ChooserQuery, """{"allTickets":[{"ticketid":1,"booked":true}]}""", once: true);
        Enter(app, 1, 500);
        Assert.Equal(2, app.Network.EmitsOf(ChooserQuery).Count);
        Assert.True(app.CanPress("close"));
    }

    [Fact]
    public void AFirstPageThatDidNotComeIsNotSkipped()
    {
        using var app = TestApp.InLobby();
        app.Network.ReplaceAck(PageQuery, null, once: true);
        // Both the first page and the first range fail. Going forward must therefore load range
        // 1-15 and set 1, not what would come after them.
        app.Network.ReplaceAck(ChooserQuery, null, once: true);
        Enter(app, 6, 90);
        Assert.Empty(app.All<BookTicketSet>());
        app.Press("next sets");
        app.WaitForText("1-15");
        app.Press("close");
        app.Press("next page");
        app.WaitForText("Set ID: 1");
    }

    [Fact]
    public void QuickBookBuysFromTheChooserAndIgnoresSoldSets()
    {
        using var app = TestApp.InLobby();
        var game = Enter(app, 3, 90, soldUpTo: 2);
        app.Press("quick book");
        Choose(app, 2);
        // Set 2 is sold, so tapping it in quick mode must not lead to a confirmation.
        Assert.False(app.CanPress("Confirm"));
        Choose(app, 12);
        app.Press("Confirm");
        app.Run(0.4);
        // Set 12 of three tickets starts at (12 - 1) * 3 + 1 = 34, so the boxes are 34 to 36.
        Assert.Equal($$"""{"userid":"{{User.id}}","gameid":"{{game.Id}}","boxes":[34,35,36]}""",
            app.Network.EmitsOf(Booking).Single().Argument);
        Assert.True(app.All<TicketNumber>()[11].status);
    }

    [Fact]
    public void AnAwaitedBookingIsNotOfferedAgainAndMarksItsOwnSet()
    {
        using var app = TestApp.InLobby();
        var game = Enter(app, 6, 90);
        Choose(app, 1);
        var hold = app.Network.HoldAck(Booking);
        Buy(app);
        // While the answer is awaited the button is shut, so a second press cannot book the set
        // twice.
        Assert.False(app.CanPress("BUY"));
        app.Press("next page");
        app.WaitForText("Set ID: 2");
        // The answer arrives while set 2 is on show. It has to count for set 1, or the next
        // purchase could not buy set 2.
        hold.Release();
        app.WaitForText("Ticket buy successfully");
        Assert.Single(app.Network.EmitsOf(Booking));
        Buy(app);
        Assert.Equal([1, 2], game.SetsOf(app.Player));
        // Two sets of six tickets at 10 each cost 120 of the 10000 coins.
        Assert.True(app.Sees("₹ 9880"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABookingLeftUnansweredIsOfferedAgainOnlyOnceTheServerSaysItDidNotGoThrough(bool reachedServer)
    {
        using var app = TestApp.InLobby();
        var game = Enter(app, 6, 90);
        Choose(app, 1);
        using var lateAnswer = LeaveUnanswered(app, reachedServer);

        // The first check gets no answer either, so the player's next press asks again before anything is offered. Neither
        // silence is told as a failure to try again.
        using var firstCheck = app.Network.HoldAck(OwnSets, once: true);
        Buy(app);
        app.Run(MySocket.AnswerLimit);
        app.WaitForText(BookTicketSet.BookingUnanswered("1"));
        // The app has started a check by itself. Until it is answered the set cannot be bought,
        // but the player can still leave.
        Assert.True(app.CanPress("back") && !app.CanPress("BUY"), "the check is on its way");
        app.Snap("tambola", "booking_unanswered");
        app.Run(MySocket.AnswerLimit + 0.5);
        Assert.Single(app.Network.EmitsOf(OwnSets));
        Assert.True(app.Sees(BookTicketSet.CheckUnanswered("1")) && !app.Sees(MySocket.NoAnswerMessage));

        // This press sends a second check, which is answered. If the server has the set, it is
        // marked as sold; if not, the confirmation is offered.
        app.Press("BUY");
        app.Run(0.4);
        Assert.Equal(!reachedServer, app.CanPress("Confirm"));
        if (!reachedServer)
            app.Press("Confirm");
        app.WaitForText("Ticket buy successfully");
        // The first answer is let go after the matter is settled and must change neither the
        // balance nor the button.
        lateAnswer.Dispose();
        app.Run(0.5);
        Assert.Equal([1], game.SetsOf(app.Player));
        Assert.Equal(10000 - 60, app.Player.WholeCoins);
        Assert.True(app.Sees("SOLD") && app.Sees("₹ 9940") && !app.CanPress("BUY"));
        Assert.Equal(reachedServer ? 1 : 2, app.Network.EmitsOf(Booking).Count);
    }

    // The check made while the socket was down goes nowhere, so the return checks again, unasked.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABookingCutOffByADropIsCheckedOnceTheSocketIsBack(bool reachedServer)
    {
        using var app = TestApp.InLobby();
        var game = Enter(app, 6, 90);
        Choose(app, 1);
        using var lostAnswer = LeaveUnanswered(app, reachedServer);
        Buy(app);
        // The drop ends the wait for the answer, so the fate of the booking is unknown while the
        // socket is down.
        app.Network.DropSocket();
        app.Run(4);
        app.Network.RestoreSocket();
        app.Until(MySocket.socketConnected, 3);
        app.Run(0.5);
        // One check reaches the server, the one sent on the return.
        Assert.Single(app.Network.EmitsOf(OwnSets));
        Assert.Equal(reachedServer, app.Sees("SOLD"));
        Assert.Equal(reachedServer, app.Sees("Ticket buy successfully"));
        Assert.Equal(!reachedServer, app.Sees(BookTicketSet.NotBooked("1")));
        if (!reachedServer)
        {
            // The check has already said that the set is free, so the confirmation comes without
            // another one.
            app.Press("BUY");
            app.Run(0.4);
            app.Press("Confirm");
            app.WaitForText("Ticket buy successfully");
        }

        Assert.Single(app.Network.EmitsOf(OwnSets));
        Assert.Equal([1], game.SetsOf(app.Player));
        Assert.Equal(10000 - 60, app.Player.WholeCoins);
        Assert.True(app.Sees("SOLD") && app.Sees("₹ 9940") && !app.CanPress("BUY"));
        Assert.Equal(reachedServer ? 1 : 2, app.Network.EmitsOf(Booking).Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALateBookingCountsAsIfItHadComeInTime(bool anotherSetMeanwhile)
    {
        using var app = TestApp.InLobby();
        var game = Enter(app, 3, 90);
        Choose(app, 1);
        var late = app.Network.HoldAck(Booking, once: true);
        // The check is made to say that the player owns nothing, although the held booking has
        // gone through. The set is then offered again by mistake of timing, and the late answer
        // has to put it right.
        app.Network.ReplaceAck(OwnSets, NoSets, once: true);
        // Sets of three lie two to a page, so the button of the first view is tapped directly; a
        // press by caption could mean either.
        app.Tap(app.All<BookTicketSet>()[0].buyButton);
        app.Press("Confirm");
        app.Run(10.5);
        Assert.True(app.All<BookTicketSet>()[0].buyButton.Interactable, "the check ran before the server applied the booking");

        // The late reply carries the balance of its time, from before this booking.
        if (anotherSetMeanwhile)
        {
            app.Tap(app.All<BookTicketSet>()[1].buyButton);
            app.Press("Confirm");
            app.WaitForText("Ticket buy successfully");
        }

        late.Release();
        app.Run(1);
        Assert.Equal(anotherSetMeanwhile ? [1, 2] : [1], game.SetsOf(app.Player));
        // With a second set bought in between, the late answer's balance is out of date. The
        // balance shown must be the server's current one.
        Assert.Equal(app.Player.WholeCoins, User.coin);
        var first = app.All<BookTicketSet>()[0];
        Assert.True(app.Sees($"₹ {app.Player.WholeCoins}") && first.buttonText.Text == "SOLD" && !first.buyButton.Interactable);
        Assert.Equal(anotherSetMeanwhile ? 2 : 1, app.Network.EmitsOf(Booking).Count);
    }

    [Fact]
    public void ALateRefusalChangesNothingDoneSince()
    {
        using var app = TestApp.InLobby();
        app.ExpectsErrors = true;
        var game = Enter(app, 6, 90);
        Choose(app, 1);
        // The refusal is the answer to the first booking only; the second one reaches the server
        // and succeeds.
        app.Network.ReplaceAck(Booking, Failure, once: true);
        var late = app.Network.HoldAck(Booking, once: true);
        Buy(app);
        app.Run(10.5);
        Buy(app);
        app.WaitForText("Ticket buy successfully");
        late.Release();
        app.Run(1);
        Assert.Equal([1], game.SetsOf(app.Player));
        // By the time the refusal arrives the set is owned, so it may neither reopen the button
        // nor show its message.
        Assert.True(app.Sees("SOLD") && app.Sees("₹ 9940") && !app.Sees("Try later"));
    }

    // Late replies of the booking and its checks may come in either order, and the checks may have been answered before the
    // server applied the booking.
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void AfterTwoUnansweredChecksAPressChecksAgainAndNoOrderOfLateRepliesUndoesTheBooking(bool bookingFirst, bool checksSawNoSet)
    {
        using var app = TestApp.InLobby();
        var game = Enter(app, 6, 90);
        Choose(app, 1);
        var booking = app.Network.HoldAck(Booking, once: true);
        // In the cases with a stale view, every check is answered as if the set were free. The
        // answer is replaced here and held by the next statement.
        using var stale = checksSawNoSet ? app.Network.ReplaceAck(OwnSets, NoSets) : null;
        var checks = app.Network.HoldAck(OwnSets);
        Buy(app);
        app.Run(10.5);
        // The first wait lets the booking run out and the second lets the check that followed it
        // run out.
        app.Run(10.5);
        // Each press sends one more check, the second and then the third, and none of them may
        // lead to a confirmation.
        for (var check = 2; check <= 3; check++)
        {
            app.Press("BUY");
            app.Run(0.4);
            Assert.False(app.CanPress("Confirm"), "a set whose fate is unknown is not offered");
            Assert.Equal(check, app.Network.EmitsOf(OwnSets).Count);
            app.Run(10.5);
        }

        (bookingFirst ? booking : checks).Release();
        app.Run(0.5);
        (bookingFirst ? checks : booking).Release();
        app.Run(1);
        Assert.Equal([1], game.SetsOf(app.Player));
        Assert.Equal(10000 - 60, app.Player.WholeCoins);
        // Whichever answer comes first, the booking wins. A stale check saying that the set is
        // free must not undo it.
        Assert.True(app.Sees("SOLD") && app.Sees("₹ 9940") && !app.CanPress("BUY"));
        Assert.Single(app.Network.EmitsOf(Booking));
    }

    [Fact]
    public void ACheckAnsweredLateSaysNothingOfABookingSentAfterIt()
    {
        using var app = TestApp.InLobby();
        var game = Enter(app, 6, 90);
        Choose(app, 1);
        // The first booking never reaches the server, so the first two checks find the set free.
        using var lost = LeaveUnanswered(app, reachedServer: false);
        var checks = app.Network.HoldAck(OwnSets);
        Buy(app);
        // One wait is for the lost booking and the next for its check. The press that follows
        // sends the second check.
        app.Run(10.5);
        app.Run(10.5);
        app.Press("BUY");
        app.Run(0.4);

        // The first check finds the set free. While the second is out nothing is offered; after it, the set is booked again.
        checks.ReleaseOne();
        app.Run(10.5);
        var booking = app.Network.HoldAck(Booking, once: true);
        Buy(app);
        app.Run(10.5);
        app.Run(10.5);

        // The second check was answered before that booking, so it cannot say that the set is free.
        checks.ReleaseOne();
        app.Run(0.5);
        app.Press("BUY");
        app.Run(0.4);
        Assert.False(app.CanPress("Confirm"), "a set whose fate is unknown is not offered");
        booking.Release();
        // The remaining checks are let go after the booking, so even their answers cannot take the
        // sale back.
        checks.Release();
        app.Run(1);
        Assert.Equal([1], game.SetsOf(app.Player));
        Assert.Equal(10000 - 60, app.Player.WholeCoins);
        Assert.True(app.Sees("SOLD") && app.Sees("₹ 9940"));
        // The lost booking and the one that succeeded; no third was sent while the fate was
        // unknown.
        Assert.Equal(2, app.Network.EmitsOf(Booking).Count);
    }

    [Fact]
    public void AFirstPageThatComesAfterTheBuyPageHasOpenedIsShownThen()
    {
        using var app = TestApp.InLobby();
        // The game is set up by hand instead of through Enter, because the first page has to be
        // held before the player joins.
        var game = app.Hall.Add(new TambolaGame("Test Housie", 6, 90, 10) { CrowdShare = 0 }, 100);
        app.OpenTambola();
        var late = app.Network.HoldAck(PageQuery, once: true);
        app.Tap(app.Card(game).joinButton);
        // The wait for the page has to run out before the buy page opens, which is why the page is
        // still empty behind the chooser.
        app.Run(10.5);
        app.WaitForScene(SceneIndex.TambolaTicketBuy);
        app.Press("close");
        Assert.False(app.Sees("Set ID: 1"));
        late.Release();
        app.Run(0.5);
        Assert.True(app.Sees("Set ID: 1") && app.CanPress("BUY") && app.CanPress("next page"));
        // The late page counts as the first, so the next press must bring set 2 and not set 1
        // again.
        app.Press("next page");
        app.Run(0.5);
        Assert.Equal("2", app.All<BookTicketSet>()[0].setId);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALatePageIsShownUnlessAnotherWasAskedForSince(bool jumpedMeanwhile)
    {
        using var app = TestApp.InLobby();
        Enter(app, 6, 90);
        app.Press("close");
        var late = app.Network.HoldAck(PageQuery, once: true);
        app.Press("next page");
        app.Run(10.5);
        app.WaitForText(MySocket.NoAnswerMessage);
        // The page that did not come leaves the old one on show.
        Assert.Equal("1", app.All<BookTicketSet>()[0].setId);
        if (jumpedMeanwhile)
        {
            app.Press("Choose Set");
            app.Run(0.5);
            Choose(app, 5);
            app.Run(0.5);
        }

        late.Release();
        app.Run(0.5);
        // Without a jump the late page is still the one wanted, and set 2 starts with ticket 7.
        // After the jump to set 5, which starts with ticket 25, the late page is out of date and
        // must be dropped.
        Assert.Equal(jumpedMeanwhile ? "5" : "2", app.All<BookTicketSet>()[0].setId);
        Assert.True(app.CanPress("previous page") && app.CanPress("next page"));
        Assert.Equal(jumpedMeanwhile ? "25" : "7", app.All<SimpleTicket>()[0].ticketNameText.Text);
    }

    // The refresh of a running game, given up in the lobby, comes while the player is buying in another game.
    [Fact]
    public void ALateRecordOfAnotherGameIsNotTakenForTheGameOnSale()
    {
        using var app = TestApp.InLobby();
        // The two games differ in set size, so taking one record for the other would change the
        // paging.
        var running = app.Hall.Add(new TambolaGame("Running Housie", 1, 90, 10) { CrowdShare = 0 }, -10);
        var onSale = app.Hall.Add(new TambolaGame("Test Housie", 6, 90, 10) { CrowdShare = 0 }, 100);
        app.OpenTambola();
        var late = app.Network.HoldAck("tambolaGameById");
        app.Tap(app.Card(running).joinButton);
        app.Run(MySocket.AnswerLimit + 0.5);
        app.WaitForScene(SceneIndex.TambolaGameScene);
        app.BackToTambola();
        app.Join(onSale);
        // The abandoned record of the running game arrives now and must not replace the game the
        // player is buying in.
        late.ReleaseOne();
        app.Run(0.5);
        Assert.Equal(onSale.Id, GameManager.gameSchema.gamehistory);

        // Set 3 of six tickets lies on the third buy page; a set of one ticket would lie on the first.
        Choose(app, 3);
        app.WaitForText("Set ID: 3");
        late.Release();
    }

    /// <summary>
    /// One reply lacks the list and the other the status. Neither may be read as an empty list of
    /// sets, since that would offer a booked set again.
    /// </summary>
    [Theory]
    [InlineData("""{"status":1}""")]
    [InlineData("""{"sets":[]}""")]
    public void ACheckThatDoesNotListThePlayersSetsOffersNothingAgain(string check)
    {
        using var app = TestApp.InLobby();
        var game = Enter(app, 6, 90);
        Choose(app, 1);
        using var lateAnswer = app.Network.HoldAck(Booking, once: true);
        app.Network.ReplaceAck(OwnSets, check, once: true);
        Buy(app);
        app.Run(MySocket.AnswerLimit + 0.5);
        Assert.Equal($$"""{"gameid":"{{game.Id}}","userid":"{{User.id}}","page":0}""",
            app.Network.EmitsOf(OwnSets).Single().Argument);

        // The replaced reply is used up, so this press gets the real list, finds set 1 in it and
        // shows the sale without booking again.
        app.Press("BUY");
        app.Run(0.4);
        Assert.False(app.CanPress("Confirm"));
        app.WaitForText("Ticket buy successfully");
        Assert.Equal(2, app.Network.EmitsOf(OwnSets).Count);
        Assert.Single(app.Network.EmitsOf(Booking));
        Assert.Equal([1], game.SetsOf(app.Player));
    }

    [Fact]
    public void WithheldPagesEndTheirWaitAndTheWaysOutAlwaysAnswer()
    {
        using var app = TestApp.InLobby();
        var chooserPage = app.Network.HoldAck(ChooserQuery, once: true);
        var game = Enter(app, 6, 300);
        app.Run(0.5);
        Assert.True(app.CanPress("close") && !app.CanPress("next sets"));
        app.Snap("tambola", "chooser_waiting");
        app.Run(10.5);
        app.WaitForText(MySocket.NoAnswerMessage);
        Assert.False(app.Sees("1-50"));
        // The answer comes after the app has given up on it and still fills the chooser.
        chooserPage.Release();
        app.WaitForText("1-50");
        // 300 tickets in sets of six make exactly 50 sets, so there is no second range.
        Assert.False(app.CanPress("next sets"));

        // A set confirmed while its page is on its way is booked when the page comes; if it never does, the player is told.
        app.Press("quick book");
        // The page is held until the end of this block. Inside it the booking must not be sent,
        // and letting the page go releases both.
        using (app.Network.HoldAck(PageQuery, once: true))
        {
            Choose(app, 40);
            app.Press("Confirm");
            app.Run(0.4);
            Assert.True(app.CanPress("close"));
            Assert.Empty(app.Network.EmitsOf(Booking));
        }

        app.WaitForText("Ticket buy successfully");
        // This page never comes, so the confirmed set 45 must be dropped with a message, and only
        // set 40 is paid for.
        app.Network.LoseAck(PageQuery, once: true);
        Choose(app, 45);
        app.Press("Confirm");
        app.Run(MySocket.AnswerLimit + 0.5);
        app.WaitForText(TicketFrontPage.SetNotOnShow);
        Assert.Equal([40], game.SetsOf(app.Player));
        Assert.Equal(10000 - 60, app.Player.WholeCoins);
        app.Press("close");
        app.BackToTambola();
    }

    [Fact]
    public void PagesAskedForDuringAStallAreFetchedAgainOnceTheLinkIsBack()
    {
        using var app = TestApp.InLobby();
        var game = app.Hall.Add(new TambolaGame("Test Housie", 6, 90, 10) { CrowdShare = 0, SoldUpTo = 3 }, 100);
        app.OpenTambola();
        // The link stalls without being closed, so the app first runs into its answer limit and
        // learns only later, from the ping, that the connection is gone.
        app.Network.FreezeSocket();
        app.Tap(app.Card(game).joinButton);
        app.Run(MySocket.AnswerLimit);
        app.WaitForText(MySocket.NoAnswerMessage);
        app.WaitForScene(SceneIndex.TambolaTicketBuy);
        app.Until(() => !MySocket.socketConnected(), 15, "the ping timeout");
        app.Network.RestoreSocket();
        app.Until(MySocket.socketConnected, 3);
        app.Run(0.5);
        // No button was pressed since the link came back; the range and the page behind it were
        // fetched again by the app.
        Assert.True(app.Sees("1-15"));
        Assert.Equal(Enumerable.Range(1, 15).Select(set => (set, game.Owners.ContainsKey(set))),
            app.All<TicketNumber>().Select(cell => (cell.ID, cell.status)));
        app.Press("close");
        Assert.True(app.Sees("Set ID: 1") && app.Sees("SOLD"));
        app.Press("next page");
        app.WaitForText("Set ID: 2");
    }

    // The last free set goes after the lobby's list, so the chooser skips to the last page and finds nothing free there.
    [Fact]
    public void BackFromACutTheChooserStaysOnThePageThePlayerTurnedTo()
    {
        using var app = TestApp.InLobby();
        var game = app.Hall.Add(new TambolaGame("Test Housie", 6, 600, 10) { CrowdShare = 0, SoldUpTo = 99 }, 100);
        app.OpenTambola();
        // Set 100 is sold on the server after the lobby took its list, so the game still looks
        // open when the player joins.
        app.Book(game, 100);
        app.Join(game);
        Assert.True(app.Sees("51-100"));
        app.Press("previous sets");
        app.WaitForText("1-50");
        app.Network.DropSocket();
        app.Run(1);
        app.Network.RestoreSocket();
        app.Until(MySocket.socketConnected, 3);
        app.Run(1);
        // The chooser asks for range 0, skips to 1 and is turned back to 0 by the player. After
        // the cut it asks for 0 once more and does not skip again, although nothing is free there.
        Assert.Equal([0, 1, 0, 0], app.Network.EmitsOf(ChooserQuery).Select(emit => (int)emit.Json["page"]!));
        Assert.True(app.Sees("1-50") && !app.Sees("51-100"));
    }

    /// <summary>
    /// An answer without a balance still counts as a sale and keeps the old coins. A refusal shows
    /// the server's message, and a missing answer shows none; both leave the set for sale.
    /// </summary>
    [Theory]
    [InlineData("""{"status":1,"user":{"coins":350}}""", "SOLD", 350)]
    [InlineData("""{"user":{}}""", "SOLD", 10000)]
    [InlineData(Failure, "BUY", 10000)]
    [InlineData(null, "BUY", 10000)]
    public void TheReplyDecidesTheButtonAndTheBalance(string? reply, string caption, int coins)
    {
        using var app = TestApp.InLobby();
        app.ExpectsErrors = true;
        Enter(app, 6, 90);
        Choose(app, 1);
        app.Network.ReplaceAck(Booking, reply, once: true);
        Buy(app);
        Assert.True(app.Sees(caption) && app.Sees($"₹ {coins}"));
        Assert.Equal(reply == Failure, app.Sees("Try later"));
        if (caption == "SOLD")
            return;
        // The replaced reply served one booking only, so the second try reaches the server and
        // must succeed.
        Buy(app);
        Assert.True(app.Sees("SOLD"));
    }

    [Fact]
    public void APlayerShortOfOneTicketsPriceAddsCashAndComesBackToBuy()
    {
        // With 19 coins the first ticket, at 10, can be paid and leaves 9, one short of the next.
        using var app = TestApp.InLobby(19);
        var game = Enter(app, 1, 90);
        Choose(app, 1);
        Buy(app);
        app.Press("BUY");
        app.Press("Add Cash");
        app.WaitForScene(SceneIndex.PaymentScene);
        // The second press leads to the payment scene without sending a booking.
        Assert.Single(app.Network.EmitsOf(Booking));
        app.LeaveByBackKey(SceneIndex.TambolaLobby);

        // The money arrives only after the player has come back from the browser, so the payment scene never sees it.
        app.Tap(app.Card(game).joinButton);
        app.Press("Add Cash");
        app.WaitForScene(SceneIndex.PaymentScene);
        app.Server.Ledger.Post(app.Player, 100, "Deposit", "late");
        app.BackToTambola();
        // The 9 coins left and the deposit of 100. Coming back must fetch the balance again, since
        // no scene was told of the deposit.
        Assert.True(app.Sees("₹ 109"));
        app.Join(game);
        app.LeaveByBackKey(SceneIndex.TambolaLobby);
        app.LeaveByBackKey(SceneIndex.LobbyScene);
    }

    private static TambolaGame Enter(TestApp app, int size, int tickets, int soldUpTo = 0)
    {
        var game = app.Hall.Add(new TambolaGame("Test Housie", size, tickets, 10) { CrowdShare = 0, SoldUpTo = soldUpTo }, 100);
        app.OpenTambola();
        app.Join(game);
        return game;
    }

    /// <summary>
    /// The set must be in the range the chooser shows at that moment; otherwise First throws.
    /// </summary>
    private static void Choose(TestApp app, int set) => app.Tap(app.All<TicketNumber>().First(cell => cell.ID == set).button);

    /// <summary>
    /// Works on the set on show and needs both buttons to be reachable. The 0.4 seconds give an
    /// answer that is not held time to arrive.
    /// </summary>
    private static void Buy(TestApp app)
    {
        app.Press("BUY");
        app.Press("Confirm");
        app.Run(0.4);
    }

    // The next booking gets no answer: the server books the set and its answer is held, or the server never hears of it.
    private static IDisposable LeaveUnanswered(TestApp app, bool reachedServer)
    {
        // The server does book the set here and only its answer waits, so disposing the result
        // delivers it late.
        if (reachedServer)
            return app.Network.HoldAck(Booking, once: true);
        var lost = app.Network.LoseAck(Booking, once: true);
        // The replaced answer keeps the booking from the server, so the set stays free and the
        // coins stay with the player.
        app.Network.ReplaceAck(Booking, "{}", once: true);
        return lost;
    }
}
