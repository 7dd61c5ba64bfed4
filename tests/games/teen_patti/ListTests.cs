/*
 * Drives the list of Teen Patti tables in a simulated app: opening it from the lobby, the order
 * and refresh of its rows, and joins that are refused, cut off, unanswered or answered late. Apart
 * from the lobby test, a test builds a Visit, presses Play and lets time pass with app.Run, while
 * app.Network replaces, holds or drops what the server says. A hold or replacement has to be in
 * place before the press it is meant for. Results are read from three sides: what the screen
 * offers, which events were sent, and whether the server's table has the player seated.
 */
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.TeenPattiTable;

public class ListTests
{
    /// <summary>
    /// Three obstacles come in turn: the game is not allowed, the server fails, and the server has
    /// no tables. Each must leave the lobby usable for the next press, and the request count at the
    /// end adds up over the whole test.
    /// </summary>
    [Fact]
    public void TheTileOpensTheGameOnlyWhenItIsAllowedAndTheServerAnswers()
    {
        using var app = TestApp.InLobby();
        app.ExpectsErrors = true;
        app.Run(1);
        // With the game's id gone from the user's list, the press brings a message to dismiss and
        // sends no request.
        User.games!.Remove(Games.TeenPattiID);
        app.Press("Teen Patti");
        app.Press("OK");
        Assert.Empty(app.Network.RequestsTo("api/boots"));

        User.games.Add(Games.TeenPattiID);
        app.Network.ReplaceReply("api/boots", "", 500, once: true);
        app.Press("Teen Patti");
        app.Run(1);
        Assert.Equal(SceneIndex.LobbyScene, Scenes.ActiveIndex);

        app.Network.ReplaceReply("api/boots", """{"status":0}""", once: true);
        // The delay keeps a request in flight while the banner, a second way into the game, is
        // pressed. The two requests counted below are the failed one and a single one for both of
        // these presses.
        app.Network.Latency = 0.2;
        app.Press("Teen Patti");
        app.Press("Teen Patti banner");
        app.WaitForText("No tables are open right now");
        Assert.Equal(2, app.Network.RequestsTo("api/boots").Count);
    }

    [Fact]
    public void TheDearestAffordableTableIsOnTopAndARefreshRefillsTheRows()
    {
        using var visit = new Visit(coins: 1000);
        var app = visit.App;
        visit.Snap("table_list");
        Assert.Equal(Games.TeenPattiID, GameManager.CurrentGame);
        // The row of boot 50 is lifted to the top, and the rest stay in ascending order.
        Assert.Equal(["50", "2", "10", "200", "1000"], visit.Rows.Select(row => row.bootAmtText.Text));

        // Dearness goes by minimum entry, not by boot: 1001 is one coin out of reach, and of the
        // two tables asking 50 the earlier goes on top, although its boot of 2.5 is below 3. The
        // others keep the order of the reply.
        app.Network.ReplaceReply("api/boots", """
            {"status":1,"boots":[{"bootValue":9,"minimum_entry":1001},
            {"bootValue":2.5,"minimum_entry":50},{"bootValue":3,"minimum_entry":50}]}
            """, once: true);
        app.Run(10);
        Assert.Equal([("2.5", 50), ("9", 1001), ("3", 50)], visit.Rows.Select(row => (row.bootAmtText.Text, row.minEntry)));

        // A refresh that reports failure keeps the three rows of the last good one.
        app.Network.ReplaceReply("api/boots", """{"status":0}""", once: true);
        app.Run(10);
        Assert.Equal(3, visit.Rows.Count);
        app.Run(10);
        // Once the player sits, the list stops asking: the opening and three refreshes make four
        // requests, and the 11 seconds at the table add none.
        visit.Sit();
        app.Run(11);
        Assert.Equal(4, app.Network.RequestsTo("api/boots").Count);
    }

    /// <summary>
    /// The text of each cause is compared below to choose what to break, so a reworded row must be
    /// changed there too. A null notice means that no message is checked, and joinsSent tells
    /// whether the failure comes before the join goes out or after.
    /// </summary>
    [Theory]
    [InlineData("low balance", "Low balance", 0)]
    [InlineData("no socket", "No table", 0)]
    [InlineData("settings fail", null, 0)]
    [InlineData("refused", null, 1)]
    [InlineData("connection lost", null, 1)]
    [InlineData("no answer", MySocket.NoAnswerMessage, 1)]
    [InlineData("seated, then the connection is lost", null, 1)]
    [InlineData("seated, no answer comes, then the connection is lost", MySocket.NoAnswerMessage, 1)]
    public void AJoinThatFailsLeavesTheListUsable(string cause, string? notice, int joinsSent)
    {
        // The table asks for 200 coins: 199 is stopped before a join is sent, while 200 gets as
        // far as the server.
        using var visit = new Visit(coins: cause == "low balance" ? 199 : 200);
        var app = visit.App;
        var isSeated = cause.StartsWith("seated", StringComparison.Ordinal);
        app.ExpectsErrors = cause == "settings fail" || isSeated;
        // Replacing the answer also keeps the server from seating the player. The seated cases
        // leave the join to the server, so that there is a real seat to clean up.
        if (!isSeated)
            app.Network.ReplaceAck("teenpatti_player_connect", """{"status":0}""");
        if (cause == "no socket")
            app.Network.DropSocket();
        if (cause == "settings fail")
            app.Network.ReplaceReply("api/settings/settingwithenv", "", 500);
        if (cause is "connection lost" or "no answer" || isSeated)
            app.Network.HoldAck("teenpatti_player_connect");
        app.Run(0.1);

        // The second press comes before the busy indicator can take it.
        visit.PlayButton().Click();
        visit.PlayButton().Click();

        // Back before the table deals its next hand, for which the server would dismiss a player who is away.
        if (cause == "seated, then the connection is lost")
        {
            app.Until(() => visit.Table.IsSeated(app.Player), 1);
            app.Network.DropSocket();
            app.Frame();
            app.Network.RestoreSocket();
        }

        app.Run(0.5);
        if (cause == "connection lost")
            app.Network.DropSocket();
        // While the answer is outstanding, Play is blocked but close is not. The half second
        // already spent counts towards the wait, so AnswerLimit more is enough to end it.
        if (cause is "no answer" or "seated, no answer comes, then the connection is lost")
        {
            Assert.False(app.CanPress("Play"));
            Assert.True(app.CanPress("close"));
            app.Run(MySocket.AnswerLimit);
            app.Frame();
            if (cause == "no answer")
                app.Snap("teen_patti", "join_unanswered");
        }

        if (notice != null)
            Assert.True(app.Sees(notice));
        if (app.CanPress("OK"))
            app.Press("OK");

        app.Reach("Play");
        // Both presses are counted here: a second join would make this 2.
        Assert.Equal(joinsSent, app.Network.EmitsOf("teenpatti_player_connect").Count);

        // A seat that the player never saw is given up, or its boots would be paid hand after hand.
        if (cause == "seated, no answer comes, then the connection is lost")
        {
            app.Network.DropSocket();
            app.Run(0.3);
        }

        // This runs for each cause, even where the socket never dropped: the seat must be gone
        // once the client is connected and has had half a second to send what it owes.
        app.Network.RestoreSocket();
        app.Until(MySocket.socketConnected, 3);
        app.Run(0.5);
        Assert.False(visit.Table.IsSeated(app.Player));
    }

    [Fact]
    public void AJoinAnsweredAfterTheWaitSeatsThePlayerAsIfInTime()
    {
        using var visit = new Visit();
        var app = visit.App;

        // The table tells of a seat that the player does not know yet.
        app.ExpectsErrors = true;
        // Only the answer is held. The join itself reaches the server, which seats the player
        // while the list is still waiting.
        var held = app.Network.HoldAck("teenpatti_player_connect", once: true);
        app.Press(visit.PlayButton());
        app.Run(10.5);
        Assert.True(app.Sees(MySocket.NoAnswerMessage) && app.CanPress("Play"));

        held.Release();
        app.Reach("leave table");
        app.Run(0.5);
        Assert.True(visit.Table.IsSeated(app.Player));
        // A leave sent when the wait ran out would have given up the very seat that the late
        // answer confirms.
        Assert.Empty(app.Network.EmitsOf("teenpatti_player_disconnect"));
        Assert.Equal("ZB100001", Visit.At(1).PlayerName);
    }

    // The players already at a quiet table are told of before the answer that seats the player among them.
    [Fact]
    public void AJoinAnsweredAfterTheWaitShowsThoseSeatedBeforeIt()
    {
        // Three players are needed for a deal, so the rival and the player sit at a table where no
        // hand starts during the wait.
        using var visit = new Visit(arrange: house => house.PlayersToDeal = 3);
        var app = visit.App;
        app.ExpectsErrors = true;
        visit.AddRivals(1);
        var held = app.Network.HoldAck("teenpatti_player_connect", once: true);
        app.Press(visit.PlayButton());
        app.Run(12);
        Assert.True(app.CanPress("Play"));
        held.Release();
        app.Reach("leave table");
        app.Run(0.5);
        var rival = Visit.At(1);
        Assert.True(rival.Node.Active && rival.IsPlaying);
        Assert.Equal(visit.Rivals[1].Player.UserName.ToUpperInvariant(), rival.PlayerName);
        Assert.Equal("ZB100001", Visit.At(2).PlayerName);
    }

    // Only the join asked for last may seat the player, however late its answer.
    [Fact]
    public void OfTwoUnansweredJoinsOnlyTheLaterSeatsThePlayer()
    {
        using var visit = new Visit();
        var app = visit.App;
        app.ExpectsErrors = true;
        var first = app.Network.HoldAck(Join, once: true);
        app.Press(visit.PlayButton());
        app.Run(10.5);
        var second = app.Network.HoldAck(Join, once: true);
        // Pressing Play again gives up the first join, which is why a leave stands between the two
        // joins in the list of sent events at the end.
        app.Press(visit.PlayButton(2));
        app.Run(10.5);
        Assert.True(app.Sees(MySocket.NoAnswerMessage) && app.CanPress("Play"));

        // The outdated answer is released first and must leave the list as it is; only the second
        // may open the table.
        first.Release();
        app.Run(1);
        Assert.True(app.CanPress("Play"));
        Assert.False(app.CanPress("leave table"));
        second.Release();
        app.Reach("leave table");
        var tables = app.Server.Feature<TeenPattiTables>().Tables;
        Assert.True(tables[2].IsSeated(app.Player) && !tables[1].IsSeated(app.Player));
        Assert.Equal((double)tables[2].Boot.Value, com.corvanta.teenPatti.TableManager.Instance!.BootValue);
        var sent = app.Network.Emits.Select(emit => emit.Name).Where(name => name.StartsWith("teenpatti_player_", StringComparison.Ordinal));
        Assert.Equal([Join, Leave, Join], sent);
    }

    // Those seated at a table whose join went unanswered are not drawn at the table joined next.
    [Fact]
    public void ThePlayersListedForAnUnansweredJoinStayAtTheirTable()
    {
        using var visit = new Visit(arrange: house => house.PlayersToDeal = 3);
        var app = visit.App;
        app.ExpectsErrors = true;
        visit.AddRivals(1);
        using var held = app.Network.HoldAck(Join, once: true);
        app.Press(visit.PlayButton());
        app.Run(10.5);
        Assert.True(app.Sees(MySocket.NoAnswerMessage) && app.CanPress("Play"));

        app.Press(visit.PlayButton(2));
        app.Reach("leave table");
        app.Run(1);
        // Places at the table can be inactive, so the active ones count as drawn. The rival's name
        // is also looked for on the whole screen, in case it shows up outside those places.
        var shown = com.corvanta.teenPatti.PlayerManager.Instance!.playerList.Where(player => player.Node.Active);
        Assert.Equal(["ZB100001"], shown.Select(player => player.PlayerName));
        Assert.False(app.Sees(visit.Rivals[1].Player.UserName.ToUpperInvariant()));
    }

    // A server that seats the player and never says so would take a boot from that seat every hand.
    [Theory]
    [InlineData("the table plays on")]
    [InlineData("Play on another table")]
    [InlineData("the scene is left")]
    public void ASeatNeverAnsweredIsGivenUpBeforeItCosts(string next)
    {
        using var visit = new Visit();
        var app = visit.App;
        app.ExpectsErrors = true;
        using var held = app.Network.HoldAck("teenpatti_player_connect", once: true);
        app.Press(visit.PlayButton());
        // A second player is enough to start a hand, so the seat is dealt in while its join is
        // still unanswered.
        if (next == "the table plays on")
            visit.AddRivals(1);
        app.Run(9.5);
        Assert.True(visit.Table.IsSeated(app.Player));
        app.Run(1);

        // The first deal came within the wait; the turn after it shows the seat, with its boot, and the player is told.
        var isDealt = next == "the table plays on";
        Assert.True(app.Sees(isDealt ? com.corvanta.teenPatti.TableManager.UnseenSeatMessage : MySocket.NoAnswerMessage));
        if (isDealt)
            app.Run(1.5);
        else if (next == "Play on another table")
        {
            app.Press(visit.PlayButton(2));
            app.Reach("leave table");
            Assert.True(app.Server.Feature<TeenPattiTables>().Tables[2].IsSeated(app.Player));
        }
        else
        {
            app.Press("close");
            app.WaitForScene(SceneIndex.LobbyScene);
        }

        var sent = app.Network.Emits.Where(emit => emit.Name.StartsWith("teenpatti_player_", StringComparison.Ordinal));
        Assert.Equal(next == "Play on another table" ? [Join, Leave, Join] : [Join, Leave], sent.Select(emit => emit.Name));
        Assert.False(visit.Table.IsSeated(app.Player));

        // The answer that comes after all seats nobody at the table that was given up.
        held.Release();
        app.Run(12);
        Assert.False(visit.Table.IsSeated(app.Player));
        // One boot of 10 is lost where a hand was dealt before the seat was noticed, 1000 - 10 =
        // 990; given up earlier, the seat costs nothing. The ledger's entries add up to the
        // server's balance, and User.coin is what the client believes it to be.
        var paid = next == "the table plays on" ? 990 : 1000;
        Assert.Equal(paid, app.Server.Ledger.Of(app.Player).Sum(entry => entry.Amount));
        if (next != "the scene is left")
            Assert.Equal(paid, User.coin);
    }

    /// <summary>
    /// Both names begin with teenpatti_player_, the prefix by which the tests pick joins and leaves
    /// out of what was sent. Another event sent under that prefix would turn up in those lists and
    /// fail the comparisons.
    /// </summary>
    private const string Join = "teenpatti_player_connect";
    private const string Leave = "teenpatti_player_disconnect";
}
