/*
 * Checks how push messages and the device's token travel between the simulated phone, the app and
 * the server. A token goes to the server when the lobby loads, and a message goes to the phone's
 * tray or, where there is none, to a banner inside the window. The phone's settings have to be in
 * place before the event that reads them, so most are made in the arrange callback. What the app
 * did is read from the phone's lists of calls, channels and tray entries.
 */
using Zorbanu.Desktop;
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.AccountLobby;

public class PushTests
{
    private const string SavePath = "api/users/savetoken";

    private static readonly LocalNotification Notice = new("Bumper tonight", "Tickets are on sale until nine.");

    /// <summary>
    /// A save needs a token on the device that differs from the server's. Without a device token
    /// nothing is sent, even if the server holds a stale one.
    /// </summary>
    [Theory]
    [InlineData("fresh", "", 1)]
    [InlineData("fresh", "stale", 1)]
    [InlineData("fresh", "fresh", 0)]
    [InlineData(null, "stale", 0)]
    public void TheTokenIsSavedOnlyWhenTheServerLacksIt(string? device, string onServer, int saves)
    {
        using var app = TestApp.InLobby(arrange: app => (app.Phone.PushToken, app.Player.PushToken) = (device, onServer));
        // The lobby loads a second time to show that a saved token is not sent again: one save is
        // expected over both visits.
        app.ReloadLobby();
        Assert.Equal(Enumerable.Repeat("""{"type":"android","token":"fresh"}""", saves), app.BodiesTo(SavePath));
    }

    [Fact]
    public void AMessageGoesToTheTrayOrElseToABannerInTheWindow()
    {
        using var app = TestApp.InLobby();
        // Three messages go in and one comes out: the first has no notice to show, and the second
        // was already tapped to open the app.
        app.Phone.Push(new PushMessage("data only"));
        app.Phone.Push(new PushMessage("tapped", Notice, OpenedApp: true));
        app.Phone.Push(new PushMessage("news", Notice));
        app.Run(1);
        // Both sides get the same FireTime, so the moment of sending is left out of the comparison
        // and everything else must match.
        Assert.Equal(
            [(Notice with { FireTime = app.Server.Now, SmallIcon = "small", LargeIcon = "large" }, "channel_id")],
            app.Phone.Tray.Select(sent => (sent.Notification with { FireTime = app.Server.Now }, sent.ChannelId)));
        Assert.Equal([new NotificationChannel("channel_id", "Default Channel", "Zorbanu", 3)], app.Phone.Channels);
        Assert.False(app.Sees(Notice.Title));

        app.Phone.HasTray = false;
        app.Phone.Push(new PushMessage("news", Notice));
        app.Picture("notification_banner");
        Assert.True(app.Sees(Notice.Text));
        var banner = TestApp.BoxOf(app.Find<Node>("notification"));
        // The banner may not cover any of these three parts of the lobby.
        Assert.DoesNotContain(
            ["menu", "player", "running text"], name => TestApp.BoxOf(app.Find<Node>(name)).IntersectsWith(banner));
        app.SnapEachSize("lobby", "notification_banner");
        // The banner goes away by itself within these six seconds.
        app.Run(6);
        Assert.False(app.Sees(Notice.Text));
    }

    [Fact]
    public void InAGameTheBannerKeepsToTheTopEdgeOffTheBoard()
    {
        using var table = DragonVsTiger.DragonTable.Open(arrange: table => table.App.Phone.HasTray = false);
        var app = table.App;
        app.Phone.Push(new PushMessage("news", Notice));
        app.Run(0.5);
        Assert.True(app.Sees(Notice.Text));
        var banner = TestApp.BoxOf(app.Find<Node>("notification"));
        // Compared to one decimal place, so rounding in the layout does not matter.
        Assert.Equal(TestApp.BoxOf(Stage.Root).Bottom, banner.Bottom, 1);
        Assert.DoesNotContain(
            ["Dragon", "Tie", "Tiger"], side => TestApp.BoxOf(app.Find<Node>(side)).IntersectsWith(banner));
        app.SnapEachSize("dragon_vs_tiger", "notification_banner");
    }

    [Fact]
    public void WithoutItsDependenciesPushStaysOffButTheTrayIsStillTended()
    {
        // The token is there on purpose: with push unavailable it must still not be sent.
        // OpenedFrom makes 7 the notification the app was opened from, which shows up below as
        // "cancel 7".
        using var app = TestApp.InLobby(arrange: app =>
            (app.Phone.PushStatus, app.Phone.PushToken, app.Phone.OpenedFrom, app.ExpectsErrors) =
                (PushStatus.Unavailable, "fresh", 7, true));
        app.Phone.Push(new PushMessage("news", Notice));
        app.Window.Send(WindowEventKind.FocusLost);
        app.Window.Send(WindowEventKind.FocusGained);
        app.Frame();

        Assert.Contains("Unavailable", Assert.Single(app.Errors));
        Assert.Empty(app.Phone.Tray);
        Assert.Empty(app.BodiesTo(SavePath));
        // The list is compared whole, so an extra call or another order fails, even after the
        // window lost and regained focus.
        Assert.Equal(["cancel all", "request android.permission.POST_NOTIFICATIONS", "cancel 7"], app.Phone.Calls);
    }

    [Fact]
    public void ThePracticeServerGreetsADeviceThatHasRegistered()
    {
        var (push, received) = (new PracticePush(), new List<PushMessage>());
        push.Received += received.Add;
        using var app = TestApp.InLobby(arrange: app =>
        {
            // The practice push has to follow this server before the app launches, and its token
            // must be on the phone by then, so that the lobby registers it and the greeting can be
            // sent.
            push.Follow(app.Server);
            app.Phone.PushToken = app.Await(push.Start());
        });
        app.Run(PushMessages.GreetingDelay);
        Assert.Equal("Good luck, Asha!", Assert.Single(received).Notice!.Title);
    }
}
