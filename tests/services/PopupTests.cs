/*
 * Runs the app through the situations that put a notice on screen: a failed start-up, a lost
 * connection, a refused token, a toast and the refresh button of the connection indicator. Each
 * test first sets the state of the fake server or network, then drives frames by hand and checks
 * what is drawn, which scenes were loaded and what was stored. Time passes only in calls such as
 * Run, Frame, Reach and Await, so the order of those calls is part of each test.
 */
using Zorbanu.Look;
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Services;

public class PopupTests
{
    private const string Offline = "No connection";
    private const string SignedOut = "User logout";

    [Theory]
    [InlineData("maintenance", "Under maintenance", "Quit")]
    [InlineData("update", "Update required", "Update")]
    [InlineData("server_message", "The server is busy. Please try again in a few minutes.", "Quit")]
    [InlineData("offline_at_start", Offline, "OK")]
    public void APopupThatEndsTheStartUpOffersAWayOut(string moment, string text, string button)
    {
        // Only the 503 case is expected to log errors; the other three must start without any.
        using var app = new TestApp { ExpectsErrors = moment == "server_message" };
        var settings = app.Server.Feature<AppSettings>();
        settings.UnderMaintenance = moment == "maintenance";
        // A version of 99 makes the app ask for an update, while 1 lets it pass.
        settings.AppVersion = moment == "update" ? 99 : 1;
        app.Network.IsOnline = moment != "offline_at_start";
        if (moment == "server_message")
            app.Network.ReplaceReply("api/settings/popup", $$"""{"message":"{{text}}"}""", 503);

        app.Launch();
        app.Reach(button);
        Assert.True(app.Sees(text));
        app.Snap("services", moment);
        app.Press(button);

        // Update opens the link and leaves the app running; the other buttons quit it. In both
        // cases the start-up must not get past the Init scene.
        Assert.Equal((SceneIndex.Init, button != "Update"), (Scenes.ActiveIndex, Runtime.HasQuit));
        Assert.Equal(button == "Update" ? [GameSettings.updateurl!] : [], app.Desk.OpenedLinks);
    }

    [Theory]
    [InlineData(false, Offline, "OK", "offline")]
    [InlineData(true, SignedOut, "Logout", "signed_out")]
    public void ANoticeRaisedInEveryFrameOpensOnePopupThatLeadsToTheLogin(bool online, string text, string button, string moment)
    {
        using var app = Shell.In(SceneIndex.LobbyScene);
        var loads = Shell.WatchLoads();
        // With the token expired on the server, the online case is refused on each request, while
        // the offline case fails before the token matters.
        app.Server.Players.ExpireToken(app.Player);
        app.Network.IsOnline = online;
        var caller = Stage.Root.Walk().First(node => node.Get<ScreenMode>() != null);
        // A request goes out in every frame, so the notice is raised many times while its popup is
        // already open.
        caller.Attach(new EveryFrame(() => AskForBalance()));

        app.Reach(button);
        // Exactly one label may carry the text; a second popup stacked on the first would fail
        // here.
        Assert.Single(app.Texts(), text);
        app.Snap("services", moment);
        app.Press(button);
        app.Network.IsOnline = true;
        app.Run(1);

        Assert.Equal([SceneIndex.LoginScene], loads);
        Assert.False(app.Sees(text));
        // Being signed out clears the stored token, while a lost connection keeps it for the next
        // login.
        Assert.Equal(online ? "" : app.Player.Token, app.Storage.Preferences["token"]);
    }

    [Fact]
    public void ARefusedTokenLeavesNoPopupOverTheLogin()
    {
        using var app = Shell.Quiet();
        app.Server.Players.ExpireToken(app.Player);
        app.Await(AskForBalance());

        // The popup is still growing when the scene changes.
        app.Go(SceneIndex.LoginScene);
        app.Await(AskForBalance());
        app.Run(1);
        Assert.False(app.Sees(SignedOut));
        // A popup can be invisible and still catch presses, so the node under this point must not
        // belong to it. No node at all also counts as free.
        Assert.False(Input.NodeAt(Vector2.Zero)?.IsWithin(PopUpManager.Instance!.Node) ?? false);

        // The same refusal in a game scene does open the popup, which shows that the silence above
        // belongs to the login scene alone.
        app.Go(GameSceneIndex.Roulette);
        app.Await(AskForBalance());
        app.Reach("Logout");
        app.Snap("services", "signed_out_landscape");
    }

    [Fact]
    public void AToastOutlivesASceneChangeShowsWhileRepeatedAndThenGoes()
    {
        const string message = "Your request has been sent";
        using var app = Shell.Quiet();
        Channels.Message.action.Raise(message);
        app.Go(SceneIndex.LobbyScene);
        Assert.True(app.Sees(message));
        app.Snap("services", "toast");
        app.Run(3);
        Assert.False(app.Sees(message));

        for (var i = 0; i < 30; i++)
        {
            Channels.Message.action.Raise(message);
            app.Frame();
        }

        // Thirty raises in thirty frames must share one label, and it must be nearly opaque: a
        // toast that began its fade again at each raise would stay faint.
        Assert.InRange(app.Labels().Single(label => label.Text == message).Parent!.Alpha, 0.9f, 1);
    }

    [Theory]
    [InlineData(true, true, 0)]
    [InlineData(false, true, 1)]
    [InlineData(false, false, 0)]
    public void RefreshReloadsTheSceneOnlyWhenOnlineWithoutASocket(bool connected, bool online, int reloads)
    {
        using var app = Shell.Quiet();
        var (on, off, button) = (new Node(), new Node(), new Button());
        var spinner = button.Attach(new LoaderAnimation());
        var scene = new Node().With(on, off, button);
        scene.Attach(new InternetStatus
        {
            internetOnObj = on,
            internetOffObj = off,
            refreshButton = button,
            refreshAnimator = spinner,
        });
        app.Show(scene);
        // The reload builds the active scene from its registration, so a blank one is registered
        // before the click.
        Scenes.Register(Scenes.ActiveIndex, () => new Node());
        var loads = Shell.WatchLoads();
        app.Network.IsOnline = online;
        if (!connected)
            app.Network.DropSocket();
        app.Frame();

        button.Click();
        app.Run(1.9);
        // After 1.9 seconds the spinner still turns and nothing has loaded. The decision falls
        // before 2.5 seconds, where the next check stands.
        Assert.Equal((true, !connected, 0), (spinner.Enabled, button.Interactable, loads.Count));
        app.Run(0.6);
        Assert.Equal((false, reloads, online, !online), (spinner.Enabled, loads.Count, on.Active, off.Active));
    }

    private static Task<short> AskForBalance() =>
        Request.GetRequest(Network.baseUrl + "api/users/usercoins", token: User.authToken);
}
