/*
 * Drives the tambola lobby in a sandboxed app against a scripted server, and checks what the
 * cards, date row, filters, ticket panel and loading screen show. A test usually opens an app,
 * bends the network first (replacing, holding or muting an answer, or pushing an event), then
 * opens the lobby, runs the clock and reads the live nodes. The order matters, because an answer
 * changed after the query has gone out comes too late for it. Several tests hold a reply past the
 * socket's time limit and then release it, to check which late answers still count. ListedGames
 * and Refocus serve more than one test.
 */
using System.Text.Json.Nodes;
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Tambola;

public class LobbyTests
{
    private const string Area = "tambola";
    private const string DateQuery = "tambolaDateWiseGames";
    /// <summary>
    /// A bare JSON property, without braces, so each row can append more properties to it. The time
    /// is UTC and the cards show it five and a half hours later: 14:30 becomes 08:00 PM.
    /// </summary>
    private const string Start = "\"start\":\"2026-01-15T14:30:00Z\"";

    /// <summary>
    /// Each row is one game record with the texts it must give. Minutes are not carried into hours,
    /// so 3725 seconds read 62:05, and a counter sent as a string works like a number. An end
    /// outranks a running counter, as does a showMessage with a null start. Without a ticketSet the
    /// card reads All Sold, while a booked count of 11 leaves it at Buy.
    /// </summary>
    [Theory]
    [InlineData($"{Start},\"ticketSet\":6,\"boxes\":60", "08:00 PM 15 Jan", "Buy")]
    [InlineData($"{Start},\"ticketSet\":6,\"boxes\":60,\"totalBookedTicket\":11,\"postponed\":true",
        "Rescheduled\n08:00 PM 15 Jan", "Buy")]
    [InlineData($"{Start},\"boxes\":60", "08:00 PM 15 Jan", "All Sold")]
    [InlineData($"{Start},\"counter\":3725", "Remaining Time 62:05", "Join")]
    [InlineData($"{Start},\"counter\":\"299\"", "Remaining Time 04:59", "Live")]
    [InlineData($"{Start},\"started\":true", " Game Started", "Live")]
    [InlineData($"{Start},\"counter\":5,\"end\":\"x\"", "Game Completed", "Completed")]
    [InlineData("\"start\":null,\"showMessage\":\"Soon\",\"counter\":5,\"ticketSet\":1,\"boxes\":1", "Soon", "Buy")]
    public void ACardFollowsItsGamesState(string record, string timing, string button)
    {
        using var app = TestApp.InLobby();
        app.Network.ReplaceAck(DateQuery, $"{{\"gameList\":[{{{record}}}]}}");
        app.OpenTambola();
        var card = app.All<GameListItem>()[0];
        // All Sold is the one text here whose button must refuse presses; even a completed game's
        // button stays usable.
        Assert.Equal((timing, button, button != "All Sold"),
            (card.DateTimingText.Text, card.joinButtonText.Text, card.joinButton.Interactable));
    }

    /// <summary>
    /// Every answer to the date query says 310 seconds, so regaining focus starts the countdown
    /// afresh. About 11 seconds later it must read 299, or 04:59. A first countdown still running
    /// would have lost 14 seconds by then and would write 04:56 over it.
    /// </summary>
    [Fact]
    public void ANewRecordLeavesOneCountdown()
    {
        using var app = TestApp.InLobby();
        app.Network.ReplaceAck(DateQuery, $"{{\"gameList\":[{{{Start},\"counter\":310}}]}}");
        app.OpenTambola();
        app.Run(3);
        Refocus(app);
        app.Run(11.3);
        Assert.True(app.Sees("Remaining Time 04:59") && app.Sees("Live"));
    }

    [Fact]
    public void TheDateRowFollowsTheServersDates()
    {
        using var app = TestApp.InLobby();
        app.OpenTambola();
        // The date goes out month first, at midnight. Single also proves that opening the lobby
        // asks for the games once.
        Assert.Equal("01/15/2026 00:00:00", (string?)app.Network.EmitsOf(DateQuery).Single().Json["date"]);
        app.Press("16 Jan");
        app.WaitForText("Family Housie");
        app.Snap(Area, "tomorrow");

        // Whatever the reply, the lit date is the one whose games are listed.
        Assert.Equal(["16 Jan*", "17 Jan", "20 Jan", "21 Jan"], RowAfter(16, 17, 20, 21));
        // The lit date stays lit while the server still lists it, even when an earlier one appears
        // before it. Once it is gone the first date left is lit: with 16 lit, a list of 15 and 17
        // lights 15.
        Assert.Equal(["15 Jan", "16 Jan*", "20 Jan", "21 Jan"], RowAfter(15, 16, 20, 21));
        Assert.Equal(["15 Jan*", "17 Jan", "20 Jan", "21 Jan"], RowAfter(15, 17, 20, 21));
        Assert.Equal(["17 Jan*"], RowAfter(17));
        Assert.Equal(["17 Jan*", "25 Jan"], RowAfter(17, 25));
        app.Press("25 Jan");
        app.WaitForText("No Game");
        app.Run(0.5);
        app.Snap(Area, "no_game");
        Assert.Equal(["25 Jan*"], RowAfter(25));
        // With no dates at all, nothing is lit and no game may stay listed. The next list has to
        // light a date from that empty state.
        Assert.Equal([], RowAfter());

        // A list that does not come leaves no other date's cards under the one lit.
        Assert.Equal(["16 Jan*"], RowAfter(16));
        // Only the next query fails. The push drops 16, the lit date, so the row moves to 17 and
        // asks for its games, and that is the request which gets the error.
        app.Network.ReplaceAck(DateQuery, """{"status":0,"message":"Try later"}""", once: true);
        app.ExpectsErrors = true;
        app.Network.Push("tambolaNewDateAdded", """{"list":["2026-01-17"]}""");
        app.WaitForText("Try later");
        Assert.True(app.Sees("17 Jan"));
        Assert.Empty(ListedGames(app));

        // Pushes a new date list, checks that the cards match the lit date, and returns the labels
        // with a star on the lit one. Days must have two digits, since they go into the date
        // unpadded. The labels are read only when the result is enumerated, so compare them before
        // pushing again.
        IEnumerable<string> RowAfter(params int[] days)
        {
            app.Network.Push("tambolaNewDateAdded",
                new JsonObject { ["list"] = days.ToJsonArray(day => $"2026-01-{day}") }.ToJsonString());
            app.Run(0.2);
            var lit = app.All<DateButton>().Where(button => button.ToggleState).Select(button => button.dateTime.Date).ToList();
            // Both sides are sorted, so this compares which games are listed and not their order.
            // With nothing lit, both must be empty.
            Assert.Equal(app.Hall.Games.Where(game => lit.Contains(game.Start.Date)).Select(game => game.Id).Order(),
                ListedGames(app).Order());
            return app.All<DateButton>().Select(button => button.dateText.Text + (button.ToggleState ? "*" : ""));
        }
    }

    [Fact]
    public void AGameAboutToStartLeavesTheTopCardAndTheListAgreeing()
    {
        using var app = TestApp.InLobby();
        // The game starts three seconds outside the countdown window, so the 3.5 seconds run below
        // carry it across while the lobby is open. The first assertion confirms that it holds the
        // top card until then.
        var game = app.Hall.Add(new TambolaGame("Big Start", 6, 90, 10) { JackpotPrice = 900000 }, TambolaHall.CountdownSeconds + 3);
        app.OpenTambola();
        var top = app.All<GameListManager>()[0].topGameListItem;
        Assert.Equal((game.Id, "Buy"), (top.gameScheme.gamehistory, top.joinButtonText.Text));
        app.Run(3.5);
        var card = app.Card(game);
        Assert.NotEqual("Buy", card.joinButtonText.Text);
        // The top card must have moved on to a game that can still be bought, while the started
        // game's own card no longer says Buy.
        Assert.True(app.Hall.Games.Single(other => other.Id == top.gameScheme.gamehistory).IsOnSale);
        Assert.Equal("Buy", top.joinButtonText.Text);
        app.Snap(Area, "started_soon");
    }

    /// <summary>
    /// The top card is a GameListItem too, so it is taken out by reference; otherwise its game
    /// would be counted along with the date's list.
    /// </summary>
    private static IEnumerable<string> ListedGames(TestApp app)
    {
        var top = app.All<GameListManager>()[0].topGameListItem;
        return app.All<GameListItem>().Where(card => card != top).Select(card => card.gameScheme.gamehistory);
    }

    [Fact]
    public void TheBumperAndResultFiltersAndTheCardsPanels()
    {
        using var app = TestApp.InLobby();
        // The key is static and has to be set before the scene loads, so that the lobby opens on
        // the bumper games and sends no date query.
        GameBanner.key = GameBanner.bumperKey;
        Loader.Instance!.LoadScene(SceneIndex.TambolaLobby);
        app.WaitForScene(SceneIndex.TambolaLobby);
        Assert.Empty(app.Network.EmitsOf(DateQuery));
        Assert.Equal(["Weekend Bumper", "Maha Bumper"], Listed());
        app.Press("Results");
        app.WaitForText("No Result");

        app.Press("15 Jan");
        app.WaitForText("Jaldi Housie");
        app.Press("Results");
        Assert.Equal(["Morning Housie"], Listed());
        app.Press("15 Jan");
        app.Press("Bumper");
        // The two presses on 15 Jan account for both queries. Results and Bumper must not send a
        // date query of their own.
        Assert.Equal(2, app.Network.EmitsOf(DateQuery).Count);
        Assert.NotNull(app.Network.EmitsOf("tambolaDateBumperGames")[^1].Json["date"]);

        app.Run(3);
        app.Press("rules");
        app.Reach("close");
        app.Snap(Area, "rules");
        app.Press("close");
        app.Press("prizes");
        app.Reach("close");
        Assert.StartsWith("1.  Quick 5\t\t1500\n2.  Quick 7", app.All<RewardPanel>()[0].rewardText.Text,
            StringComparison.Ordinal);
        app.Snap(Area, "prize_list");
        // Leaving straight after focus returns checks that back still works when the lobby has
        // just been told to refresh.
        Refocus(app);
        app.Press("back");
        app.Until(() => Scenes.ActiveIndex == SceneIndex.LobbyScene);

        // Drops the last card found by position, unlike ListedGames, which drops the top card by
        // reference. It reads the cards anew on each call.
        IEnumerable<string> Listed() => app.All<GameListItem>().SkipLast(1).Select(card => card.matchNameText.Text);
    }

    /// <summary>
    /// The ticket costs 50, so 49 coins fail on balance although nothing is sold. With enough coins
    /// the sales decide: 90 divided by 6 gives 15, and the rows lie on either side of it, 16 sold
    /// out and 14 still open.
    /// </summary>
    [Theory]
    [InlineData(49, 0, "Low balance")]
    [InlineData(50, 16, "Sold out")]
    [InlineData(50, 14, "Buy Tickets")]
    public void JoiningChecksOneTicketsPriceAndThenTheSales(int coins, int sold, string outcome)
    {
        using var app = TestApp.InLobby(coins);
        var game = app.Hall.Add(new TambolaGame("Dear", 6, 90, 50), 60);
        // Changes only the reply the client reads, not the hall's own sales. It edits the first
        // game in the list, so the game added above must come first there.
        app.Network.TransformAck(DateQuery, reply => reply["gameList"]![0]!["totalBookedTicket"] = sold);
        app.OpenTambola();
        app.Tap(app.Card(game).joinButton);
        app.WaitForText(outcome);
        app.Run(0.4);
        Assert.False(Loader.Instance!.loaderPanel.Active);
        app.Snap(Area, outcome.ToLowerInvariant().Replace(' ', '_'));
    }

    [Theory]
    [InlineData("""{"status":0,"message":"Try later"}""")]
    [InlineData("{}")]
    [InlineData(null)]
    public void AFailedRefreshNeverShowsTheGameJoinedBefore(string? reply)
    {
        using var app = TestApp.InLobby();
        app.ExpectsErrors = true;
        app.OpenTambola();
        // Joining a finished game first fills the board and the rewards, which gives the next
        // scene something stale to show.
        app.Join(app.Game("Morning Housie"));
        Assert.True(app.Sees("video Stream Completed") && app.Sees("You have no tickets in this game"));
        app.Snap(Area, "result");
        app.BackToTambola();

        // With draws muted, a highlighted cell in the second game could only be left over from the
        // first.
        app.Network.Mute("tambolaDrawNumber");
        app.Network.ReplaceAck("tambolaGameById", reply);
        app.Join(app.Game("Lucky Ninety"));
        Assert.True(app.Sees($"GameID: TB{app.Game("Lucky Ninety").Serial}"));
        Assert.DoesNotContain(app.All<GameBoard>()[0].array, cell => cell.Color == HelperClass.highlightColor);
        Assert.Empty(app.All<RewardManager>()[0].parentTransform.Children);
    }

    // The game ends while the refresh is held: the scene opens on the list's record, with the video, and its own read
    // says the game is over.
    [Fact]
    public void ARecordThatSaysTheGameIsOverClosesTheVideo()
    {
        using var app = TestApp.InLobby();
        var game = app.Hall.Add(new TambolaGame("Ending Housie", 1, 90, 10) { CrowdShare = 0 }, -10);
        app.OpenTambola();
        // Only the first request is held. The scene's own read, the second one, gets through and
        // brings the news that the game has ended.
        using var late = app.Network.HoldAck("tambolaGameById", once: true);
        app.Tap(app.Card(game).joinButton);
        // Moves the server alone past the last draw, so the client still has the list's older
        // record when it stops waiting for the held answer.
        app.Server.Tick(app.Server.Time + (game.LastDraw * TambolaHall.DrawSeconds));
        Assert.NotNull(game.End);
        app.Run(MySocket.AnswerLimit + 0.5);
        app.WaitForScene(SceneIndex.TambolaGameScene);
        app.Run(0.5);
        Assert.Equal(2, app.Network.EmitsOf("tambolaGameById").Count);
        Assert.True(app.Sees("video Stream Completed"));
        Assert.False(app.All<VideoPlayer>()[0].webView.Active);
    }

    [Fact]
    public void BoughtTicketsComePageByPageAndALostPageIsAskedForAgain()
    {
        using var app = TestApp.InLobby();
        var (game, other) = (app.Game("Chai Time"), app.Game("Jaldi Housie"));
        app.Book(game, game.FreeSets.Take(7));
        app.Book(other, other.FreeSets.Take(1));
        app.OpenTambola();
        app.Tap(app.Card(game).myTicketButton);
        Assert.True(app.Sees("Total Tickets: 7"));
        app.Snap(Area, "my_tickets");

        // The first Load More gets no answer, so the second must ask for the same page again. The
        // rows must then be all seven sets, in order, with none skipped or doubled.
        app.Network.ReplaceAck("getBoughtTicketByUserId", null, once: true);
        app.Press("Load More");
        app.Press("Load More");
        app.Run(0.2);
        Assert.Equal(game.SetsOf(app.Player).Select(set => $"Set ID: {set}"),
            app.All<TicketSet>().Select(row => row.setIdText.Text));
        Assert.False(app.CanPress("Load More"));

        app.Press("close");
        app.Run(0.4);
        app.Tap(app.Card(game).myTicketButton);
        app.Press("close");
        app.Run(0.4);
        app.ExpectsErrors = true;
        // The seven-set game was open just before, so a failed query for the other game must not
        // leave its Load More button behind.
        app.Network.ReplaceAck("getBoughtTicketByUserId", """{"status":0,"message":"Try later"}""", once: true);
        app.Tap(app.Card(other).myTicketButton);
        Assert.True(app.Sees("Try later") && !app.CanPress("Load More"));

        app.Press("close");
        app.Run(0.4);
        app.Tap(app.Card(other).myTicketButton);
        Assert.Equal(other.TicketsOf(other.SetsOf(app.Player)[0]).Select(ticket => $"{ticket.Id}"),
            app.All<SimpleTicket>().Select(ticket => ticket.ticketNameText.Text));
    }

    /// <summary>
    /// Both rows let the first query time out before its answer arrives. The answer is dropped only
    /// if another game's tickets were asked for meanwhile.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LateBoughtTicketsAreShownUnlessAnotherGamesWereAskedForSince(bool askedAnother)
    {
        using var app = TestApp.InLobby();
        var (game, other) = (app.Game("Chai Time"), app.Game("Jaldi Housie"));
        app.Book(game, game.FreeSets.Take(7));
        app.Book(other, other.FreeSets.Take(1));
        app.OpenTambola();
        var late = app.Network.HoldAck("getBoughtTicketByUserId", once: true);
        app.Tap(app.Card(game).myTicketButton);
        app.Run(10.5);
        app.WaitForText(MySocket.NoAnswerMessage);
        Assert.False(app.Sees("Total Tickets: 7"));
        if (askedAnother)
        {
            app.Tap(app.Card(other).myTicketButton);
            app.WaitForText("Total Tickets: 1");
        }

        late.Release();
        app.Run(0.5);
        Assert.True(app.Sees(askedAnother ? "Total Tickets: 1" : "Total Tickets: 7"));
        // A first page holds five sets, so the seven booked give five rows. Only live rows count.
        Assert.Equal(askedAnother ? 1 : 5, app.All<TicketSet>().Count(row => row.Node.IsLive));
    }

    /// <summary>
    /// The rows run from no answer to valid JSON of the wrong shape. The last mixes wrong element
    /// types with numbers at the edge: its two prizes add up to 4,000,000,000, more than a 32-bit
    /// integer can hold.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("null")]
    [InlineData("<html>")]
    [InlineData("""{"status":0}""")]
    [InlineData("""{"list":[1,{}],"gameList":[[],{"boxes":2147483647,"ticketSet":1,"rewards":[{"prize":2e9},{"prize":2e9}]}]}""")]
    public void TheLoadingScreenComesDownWhateverTheReplies(string? reply)
    {
        using var app = TestApp.InLobby();
        app.ExpectsErrors = true;
        foreach (var query in new[] { "getFutureGameDates", "tambolaGetTopGame", DateQuery })
            app.Network.ReplaceAck(query, reply);
        app.OpenTambola();
        Assert.True(app.CanPress("Bumper"));
    }

    [Theory]
    [InlineData("getFutureGameDates", "16 Jan")]
    [InlineData("tambolaGetTopGame", "the top game")]
    [InlineData(DateQuery, "Morning Housie")]
    public void AWithheldQueryLiftsTheLoadingScreenAndSaysSoAndItsLateReplyCounts(string query, string shown)
    {
        using var app = TestApp.InLobby();
        using var hold = app.Network.HoldAck(query, once: true);
        app.Press("Tambola");
        app.Until(() => Scenes.ActiveIndex == SceneIndex.TambolaLobby);
        app.Run(1);
        // While a query is outstanding the player can leave but not use the filters.
        Assert.True(app.CanPress("back") && !app.CanPress("Bumper"));
        app.Snap(Area, $"waiting_for_{query}");
        app.Run(10.5);
        app.WaitForText(MySocket.NoAnswerMessage);
        Assert.True(app.CanPress("Bumper"));
        Assert.False(Shows(shown));
        hold.Release();
        app.Run(0.5);
        Assert.True(Shows(shown));
        app.Press("back");
        app.WaitForScene(SceneIndex.LobbyScene);

        // The top game is recognised by its card being live, not by a name. Other things count as
        // shown if their text is visible or a live card carries that game name.
        bool Shows(string thing) => thing == "the top game"
            ? app.All<GameListManager>()[0].topGameListItem.Node.IsLive
            : app.Sees(thing) || app.All<GameListItem>().Exists(card => card.Node.IsLive && card.gameScheme.name == thing);
    }

    [Fact]
    public void ALateTopGameGivesWayToOneAskedForSince()
    {
        using var app = TestApp.InLobby();
        // The replacement and the hold both apply to the first request, so the late answer is an
        // empty list. The push below makes the lobby ask again, and that normal answer must
        // survive the empty one.
        using var empty = app.Network.ReplaceAck("tambolaGetTopGame", """{"status":1,"gameList":[]}""", once: true);
        var late = app.Network.HoldAck("tambolaGetTopGame", once: true);
        app.OpenTambola();
        app.Run(10.5);
        app.Network.Push("tambolaStartedSoon", "{}");
        app.Run(0.5);
        var top = app.All<GameListManager>()[0].topGameListItem;
        Assert.True(top.Node.IsLive);
        late.Release();
        app.Run(0.5);
        Assert.True(top.Node.IsLive);
    }

    [Theory]
    [InlineData("Family Housie")]
    [InlineData("No Game")]
    public void ALateListOfTheLitDatesGamesIsShownWhenItComes(string shown)
    {
        using var app = TestApp.InLobby();
        app.OpenTambola();
        // Set up after the lobby has opened, so that it catches the query sent by pressing 16 Jan
        // and not the opening one. The other row leaves it null, which using accepts.
        using var empty = shown == "No Game" ? app.Network.ReplaceAck(DateQuery, """{"status":1,"gameList":[]}""", once: true) : null;
        using var hold = app.Network.HoldAck(DateQuery, once: true);
        app.Press("16 Jan");
        app.Run(10.5);
        app.WaitForText(MySocket.NoAnswerMessage);
        Assert.False(app.Sees("Family Housie"));
        hold.Release();
        app.WaitForText(shown);
        Assert.Equal(shown == "Family Housie", app.Sees("Family Housie"));
    }

    /// <summary>
    /// Sends both focus events and then one frame, so the app has handled them before the test goes
    /// on.
    /// </summary>
    private static void Refocus(TestApp app)
    {
        app.Window.Send(WindowEventKind.FocusLost);
        app.Window.Send(WindowEventKind.FocusGained);
        app.Frame();
    }
}
