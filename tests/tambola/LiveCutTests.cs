using System.Text.Json.Nodes;
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Tambola;

/// <summary>The game scene against the server's own draws, with the connection cut.</summary>
public class LiveCutTests
{
    [Fact]
    public void ACutIsSaidOverTheBoardAndTheReturnTakesUpWhatTheServerHolds()
    {
        using var app = TestApp.InLobby();
        var game = app.Hall.Add(new TambolaGame("Test Housie", 2, 90, 10) { CrowdShare = 0 }, TambolaHall.CountdownSeconds + 1);
        app.Book(game, 1, 2);
        app.Run(1);
        app.OpenTambola();
        app.Join(game);
        app.Until(() => game.DrawnCount >= 2, 40);
        app.Run(0.5);
        app.PickSet(1);

        app.Network.DropSocket();
        app.Run(0.5);
        Assert.True(app.Sees(MySocket.RestoringMessage));
        Assert.False(TestApp.IsReachable(app.All<SetNumber>()[0].toggle), "a set cannot be asked for");
        Assert.True(app.CanPress("back") && app.CanPress("board"));
        AssertHidesNoNumber(app);
        app.SnapEachSize("tambola", "live_cut");

        // Folded, the board gives way to the strip of drawn numbers, which the message leaves in view too.
        app.Press("board");
        app.Run(0.4);
        Assert.True(app.Sees(MySocket.RestoringMessage));
        AssertHidesNoNumber(app);
        app.SnapEachSize("tambola", "live_cut_folded");
        app.Run(8);
        app.Server.Ledger.Post(app.Player, 100, "Deposit", "meanwhile");
        using var won = app.Network.TransformAck("tambolaGameById", reply => reply["singleGame"]!["rewards"]![0]!["ticketids"] =
            JsonNode.Parse("""[{"ticketid":7,"numbers":[],"crossed":[],"userid":{"name":"Meena","username":"m1","image":1}}]"""));

        // The next draw would bring the missed numbers too, so none may come before the scene has read the game again.
        using var silent = app.Network.Mute("tambolaDrawNumber");
        var drawn = game.DrawnCount;
        app.Network.RestoreSocket();
        app.Until(MySocket.socketConnected, 3);
        app.Run(0.5);
        Assert.Equal(drawn, game.DrawnCount);
        Assert.False(app.Sees(MySocket.RestoringMessage));
        Assert.Equal(game.Drawn.Select(number => $"{number}").Reverse(), app.Texts(app.All<GameHistory>()[0].parentTransform));
        Assert.True(app.Sees($"₹ {app.Player.WholeCoins}"));
        Assert.True(TestApp.IsReachable(app.All<SetNumber>()[0].toggle));
        app.Press("Prizes & Winners");
        Assert.True(app.Sees("Meena (m1)"));
        app.Snap("tambola", "live_cut_returned");
    }

    // The message lies over none of the board's cells and none of the balls, the latest or the strip's.
    private static void AssertHidesNoNumber(TestApp app)
    {
        var message = TestApp.BoxOf(app.Find<Label>("restoring").Parent!);
        var numbers = app.All<GameBoard>()[0].array.Skip(1).Concat(app.All<WithdrawNumber>().Select(ball => ball.ball))
            .Where(TestApp.IsShown).ToList();
        Assert.NotEmpty(numbers);
        Assert.DoesNotContain(numbers, number => TestApp.BoxOf(number).IntersectsWith(message));
    }
}
