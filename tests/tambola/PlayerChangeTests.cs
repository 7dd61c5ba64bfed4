/*
 * Checks that a booking confirmed by one player and answered after another has signed in still
 * stands on the server but does not touch the new player's balance.
 */
using Zorbanu.Sandbox;
using Zorbanu.Tests.AccountLobby;

namespace Zorbanu.Tests.Tambola;

public class PlayerChangeTests
{
    private const string Booking = "tambolaTicketBooking";

    [Fact]
    public void ABookingAnsweredAfterAnotherPlayerSignedInLeavesTheirBalanceAlone()
    {
        using var app = TestApp.InLobby(coins: 5000);
        var game = app.Hall.Add(new TambolaGame("Test Housie", 6, 90, 10) { CrowdShare = 0 }, 100);
        app.OpenTambola();
        app.Join(game);
        app.Tap(app.All<TicketNumber>().First(cell => cell.ID == 1).button);
        // Held only once the game is joined, so the booking is still unanswered all through the
        // logout and the new sign-in.
        var hold = app.Network.HoldAck(Booking);
        app.Press("BUY");
        app.Press("Confirm");
        app.Run(0.4);

        app.LeaveByBackKey(SceneIndex.TambolaLobby);
        app.LeaveByBackKey(SceneIndex.LobbyScene);
        app.PickFromMenu("Log out");
        app.WaitForScene(SceneIndex.LoginScene);
        app.AskForCode();
        app.Confirm();
        app.WaitForText("What's your name?");
        app.Fill("Your name", "Ravi");
        app.Press("Continue");
        app.WaitForScene(SceneIndex.LobbyScene);
        var other = User.coin;
        hold.Release();
        app.Run(1);

        // The app's Player is still the first one, who keeps set 1; the last assertion confirms
        // that someone else is signed in.
        Assert.Equal([1], game.SetsOf(app.Player));
        Assert.Equal(other, User.coin);
        Assert.True(app.Sees($"{other}"));
        Assert.NotEqual(app.Player.Id, User.id);
    }
}
