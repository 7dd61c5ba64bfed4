/*
 * Puts Tambola through every kind of trouble, first during the draw and then during a booking. The
 * first test books its sets straight away, brings the game to the wanted phase, lets Suffer run
 * the trouble, and then compares the board with the server's draw before leaving and joining
 * another game. The second presses Confirm just after the trouble has begun and checks that one
 * set was sold and paid for once.
 */
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Whole;

public class DrawTroubleTests
{
    public enum Phase { Joining, Countdown, Drawing, LastNumber }

    public static TheoryData<Phase, Trouble> Cases => Troubles.InEvery<Phase>();

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheBoardCatchesUpAndThePlayerCanLeave(Phase phase, Trouble trouble)
    {
        using var app = TestApp.InLobby(arrange: app => app.FrameTime = Troubles.FrameTime);
        var game = app.Hall.Add(new TambolaGame("Test Housie", 1, 90, 10) { CrowdShare = 0 }, TambolaHall.CountdownSeconds + 1);
        app.Book(game, 1, 2);
        game.DrawFirst(game.TicketsOf(1).Concat(game.TicketsOf(2)).SelectMany(ticket => ticket.Numbers));
        app.Run(1);
        app.OpenTambola();
        // Here the trouble strikes as soon as the scene is there, without the rest of what Join
        // waits for. The other phases join fully and then wait for a number of draws: none, 3, or
        // all but the last.
        if (phase == Phase.Joining)
        {
            app.Press(app.Card(game).joinButton);
            app.Until(() => Scenes.ActiveIndex == SceneIndex.TambolaGameScene);
        }
        else
        {
            app.Join(game);
            var drawn = phase switch { Phase.Countdown => 0, Phase.Drawing => 3, _ => game.LastDraw - 1 };
            app.Until(() => game.DrawnCount >= drawn, 400);
        }

        app.Suffer(trouble);
        if (trouble == Trouble.Refusal)
        {
            app.SignOut();
            return;
        }

        // Only a push brings the board up to date, and a game that has ended or been forgotten sends no more.
        if (trouble != Trouble.Restart && game.DrawnCount < game.LastDraw)
        {
            // The count is taken after the trouble, so the wait below ends only with a fresh draw,
            // whose push brings the missed numbers along.
            var heard = game.DrawnCount;
            app.Until(() => game.DrawnCount > heard, 30);
            app.Run(1);
            // The board shows the latest number first, hence the reversal.
            Assert.Equal(game.Drawn.Reverse().Select(number => $"{number}"), CalledNumbers());
            app.PickSet(1);
            Assert.Equal([1], app.All<Ticket>().Select(ticket => (int)ticket.id));
        }

        app.LeaveByBackKey(SceneIndex.TambolaLobby);
        app.WaitForText($"₹ {app.Account.Coins}");
        var listed = app.All<GameListItem>().ConvertAll(card => card.gameScheme.gamehistory);
        app.Join(app.Hall.Games.First(other => other.IsOnSale && listed.Contains(other.Id)));
        // The sets were booked without the client, so any booking it sent would be one the player
        // never made.
        Assert.Empty(app.Network.EmitsOf("tambolaTicketBooking"));
    }

    [Theory]
    [InlineData(Trouble.Drop)]
    [InlineData(Trouble.LongDrop)]
    [InlineData(Trouble.Freeze)]
    [InlineData(Trouble.LongFreeze)]
    public void ABookingThroughTroubleIsMadeOnceAndTheBalanceFollowsTheLedger(Trouble trouble)
    {
        using var app = TestApp.InLobby(arrange: app => app.FrameTime = Troubles.FrameTime);
        var game = app.Hall.Add(new TambolaGame("Test Housie", 6, 90, 10) { CrowdShare = 0 }, 3600);
        app.OpenTambola();
        app.Join(game);
        app.Press("close");
        app.Run(0.4);
        app.Press("BUY");
        app.Suffer(trouble, meanwhile: () => app.Press("Confirm"));

        // What the player sees once the booking and its check have had their time: the set sold, or offered again.
        app.Run((2 * MySocket.AnswerLimit) + 1);
        // If the set is still on offer, the booking was lost and the player tries again. Either
        // way the test must end with one set sold.
        if (app.CanPress("BUY"))
        {
            app.Press("BUY");
            app.Run(1);
            if (app.CanPress("Confirm"))
                app.Press("Confirm");
            app.Run(1);
        }

        Assert.Equal([1], game.SetsOf(app.Player));
        // One set costs 60, so 9,940 must be left; paying twice would leave 9,880.
        Assert.Equal(10000 - 60, app.Account.Coins);
        app.WaitForText($"₹ {app.Account.Coins}");
        Assert.True(app.Sees("SOLD"));
        Assert.Empty(app.Server.Violations);

        // The server would refuse a second booking of the set; the client must not even try before it has asked.
        var (bookings, checks) = (app.Network.EmitsOf("tambolaTicketBooking"), app.Network.EmitsOf("getBoughtTicketByUserId"));
        // Pairs each booking with the next: three give two pairs, and a single one gives none and
        // passes.
        Assert.All(bookings.Zip(bookings.Skip(1)),
            pair => Assert.Contains(checks, check => check.Time > pair.First.Time && check.Time < pair.Second.Time));
    }

    /// <summary>
    /// Reads the labels of the active balls only, in the order they hang under the history.
    /// </summary>
    private static IEnumerable<string> CalledNumbers() =>
        Stage.Root.Walk().SelectMany(node => node.Components).OfType<GameHistory>().Single().parentTransform
            .Children.Where(ball => ball.Active).SelectMany(ball => ball.Walk()).OfType<Label>().Select(label => label.Text);
}
