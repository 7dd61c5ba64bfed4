using com.corvanta.teenPatti;

namespace Zorbanu.Tests.TeenPattiTable;

public class ConnectionTests
{
    [Fact]
    public void AShortDropKeepsTheSeatTheTurnAndThePot()
    {
        using var visit = new Visit();
        var app = visit.App;
        visit.Deal(Visit.Trail, Visit.Pair);
        visit.AwaitTurn();
        Node[] covered = [app.Reach("See"), app.Reach("Tip"), app.Find<Node>("turn ring")];
        var (bright, exit) = (covered.Select(Brightness).ToArray(), Brightness(app.Reach("leave table")));
        app.Network.DropSocket();
        app.Run(0.8);
        visit.Snap("reconnecting");
        Assert.True(app.Sees("Reconnecting…") && app.CanPress("leave table"));
        Assert.False(app.CanPress("Pack") || app.CanPress("See") || app.CanPress("Tip"));

        // What takes nothing looks it; the way out, which still answers, does not.
        Assert.All(covered.Select(Brightness).Zip(bright), pair => Assert.True(pair.First < pair.Second / 2));
        Assert.Equal(exit, Brightness(app.Reach("leave table")));

        app.Run(1.5);
        app.Network.RestoreSocket();
        app.Until(MySocket.socketConnected, 3);
        visit.Act("Chaal");
        app.Run(0.5);
        Assert.False(app.Sees("Reconnecting…"));
        Assert.Empty(app.Network.EmitsOf(TableEvents.Leave));
        Assert.True(visit.Table.IsSeated(app.Player));
        Assert.Equal("30", PotManager.Instance!.potAmountText.ShownText);
        Assert.Equal(30, visit.Table.Pot);
        visit.AssertBalance(980);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheTurnAfterASideShowSettledDuringACutOpensThePanel(int answer)
    {
        using var visit = new Visit(arrange: house => house.FirstShowRound = 1);
        var app = visit.App;
        visit.Deal(Visit.Trail, Visit.Nothing, Visit.Pair);
        visit.AwaitTurn();

        // The asked player's turn is first reported a moment later, when the player is already away.
        app.Network.Mute("teenpatti_playertimer", once: true);
        app.Press("Side show");
        app.Run(0.25);
        Assert.NotNull(app.Network.EmitsOf("teenpatti_callchaal").Single().Ack);

        // Everything that would have freed the next turn happens while the player is away.
        app.Network.DropSocket();
        visit.Rival(3, "teenpatti_sideshow_status", $$"""{"status":{{answer}},"otherplayerseat":1}""");
        visit.RivalBets(2, 10);
        if (answer == 0)
            visit.RivalBets(3, 10);
        app.Run(1.5);
        app.Network.RestoreSocket();
        app.Until(MySocket.socketConnected, 3);
        app.Until(() => app.CanPress("Chaal"), 2, "the panel at the own turn");
        visit.Act("Chaal");
        Assert.True(visit.Table.IsSeated(app.Player));
        Assert.Equal(2, app.Network.EmitsOf("teenpatti_callchaal").Count);
        visit.AssertBalance(970);
    }

    // The result of the packed hand goes unheard, or the next deal, or both; the server dealt the player into the next.
    [Theory]
    [InlineData("the result")]
    [InlineData("the result and the next deal")]
    [InlineData("the next deal")]
    public void BackFromMissingTheEndOfAPackedHandThePlayerPlaysTheNext(string unheard)
    {
        using var visit = new Visit(arrange: house => house.HoldsSeatsOfThoseAway = true);
        var app = visit.App;
        visit.Deal("As Ks Qs", "2c 3d 9h");
        visit.Act("Pack");
        if (unheard == "the next deal")
            app.WaitForText("+ 20");
        app.Network.DropSocket();
        Func<bool> isDealt = () => visit.Table.DealerSeat == 1 && visit.Table.Pot == 20;
        app.Until(unheard == "the result" ? () => visit.Table.HandsPlayed == 1 : isDealt, 20, "the end of the hand");
        app.Network.RestoreSocket();
        app.Until(MySocket.socketConnected, 3);
        app.Until(isDealt, 20, "the next deal");
        visit.RivalBets(2, 10);

        app.Until(() => app.CanPress("Pack"), TurnManager.Instance!.totalTimer, "the own turn of the hand dealt while away");
        app.Run(0.2);
        if (unheard != "the result")
            visit.Snap("back_in_a_hand_dealt_while_away");
        Assert.True(app.CanPress("See") && Visit.At(1).IsPlaying);
        Assert.False(app.Sees("Packed"));
        app.Press("See");
        app.Until(() => Visit.FacesAt(1).Length == 3, 3, "the own cards");
        visit.Act("Chaal");
        visit.AssertBalance(960);

        // The server packs the player for a missed turn, which the player did not ask for.
        visit.RivalBets(2, 10);
        app.Until(() => !Visit.At(1).IsPlaying, 12, "the missed turn");
        app.Run(0.3);
        Assert.True(app.Sees("You missed your turn. Still playing?"));
        Assert.False(app.CanPress("See"));
    }

    [Theory]
    [InlineData("away past the next deal", TableLink.LostMessage)]
    [InlineData("away past the next deal, unheard of", TableLink.LostMessage)]
    [InlineData("dealt out after the return", TableLink.LostMessage)]
    [InlineData("ended by the server", TableLink.EndedMessage)]
    public void ALostSeatTakesThePlayerBackToTheListAndSaysWhy(string loss, string message)
    {
        using var visit = new Visit();
        var app = visit.App;
        visit.Deal(Visit.Trail, Visit.Pair);
        if (loss == "ended by the server")
        {
            app.Network.DisconnectFromServer();
            app.Run(0.3);
        }
        else if (loss == "dealt out after the return")
        {
            // A server that tells the table everything deals its next hand without the player.
            app.Network.DropSocket();
            app.Run(1);
            app.Network.RestoreSocket();
            app.Until(MySocket.socketConnected, 3);
            app.Network.Push(TableEvents.Seating, """[{"seat":2,"watching":false,"username":"ZB100002","photo":2,"playStatus":"Play"}]""");
            app.Run(0.3);
            Assert.True(visit.Table.IsSeated(app.Player));
        }
        else
        {
            // The missed turn folds the hand, and the next one is dealt without the player.
            app.Network.DropSocket();
            app.Until(() => visit.Table.HandsPlayed == 1 && !visit.Table.IsSeated(app.Player), 40);
            Assert.True(app.Sees("Reconnecting…"));
            using var unheard = loss.EndsWith("unheard of", StringComparison.Ordinal) ? app.Network.Mute(TableEvents.OtherLeft) : null;
            app.Network.RestoreSocket();
            app.Until(MySocket.socketConnected, 3);
            if (unheard == null)
            {
                // The server says so to the player who comes back.
                app.Run(0.3);
            }
            else
            {
                // What the server tells every connection, or the player wherever they are, says nothing of the seat.
                app.Network.Push(TableEvents.Coins, """{"coins":990}""");
                for (var second = 0; second < 9; second++)
                {
                    app.Network.Push("rollete_time_counter", $$"""{"game":"roulette","counter":{{30 - second}}}""");
                    app.Run(1);
                }

                app.Run(TurnManager.Instance!.totalTimer - 9.5);
                Assert.False(app.Sees(message));
                app.Run(0.7);
            }
        }

        visit.Snap($"left_{loss.Replace(' ', '_').Replace(",", "")}");
        Assert.True(app.Sees(message) && app.Sees("Choose a table"));
        Assert.False(app.Sees("Reconnecting…"));
        Assert.Empty(app.Network.EmitsOf(TableEvents.Leave));
        Assert.Equal(990, app.Server.Ledger.Of(app.Player).Sum(entry => entry.Amount));
        Assert.Equal("990", app.All<TeenPattiLobby>().Single().coinText.Text);
    }

    // The mean of the colours painted over the middle of a node, clear of the corners of a round one.
    private static float Brightness(Node node)
    {
        using var picture = Painter.Snapshot();
        using var pixels = picture.PeekPixels();
        var (sum, count) = (0f, 0);
        for (var x = -0.3f; x <= 0.3f; x += 0.1f)
        {
            for (var y = -0.3f; y <= 0.3f; y += 0.1f)
            {
                var point = Stage.CanvasToWindow(node.CanvasCentre + (new Vector2(x, y) * node.Extent));
                var colour = pixels.GetPixelColor((int)point.X, (int)point.Y);
                (sum, count) = (sum + colour.Red + colour.Green + colour.Blue, count + 1);
            }
        }

        return sum / count;
    }
}
