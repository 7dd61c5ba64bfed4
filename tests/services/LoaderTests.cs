/*
 * Checks the Loader and the ways out of a session: how long the loading screen stays, how scene
 * loads are announced, and what a logout or a closed window does. Replies are held back or
 * replaced on the test network, so that a moment which normally passes at once can be looked at.
 * Scene loads are recorded by Shell.WatchLoads or by a Relay placed in a test scene.
 */
using Zorbanu.Look;

namespace Zorbanu.Tests.Services;

public class LoaderTests
{
    [Fact]
    public void TheLoadingScreenStaysUpUntilTheLobbyIsConnected()
    {
        using var app = new TestApp();
        app.SignIn();
        // The socket is down before the launch, so the lobby can load but not connect. The two
        // held replies first keep the app at its start for a snapshot.
        app.Network.DropSocket();
        var settings = app.Network.HoldReply(GameSettings.Path, once: true);
        var checks = app.Network.HoldReply("api/settings/popup");
        app.Launch();
        app.Run(1);
        app.Snap("services", "start");
        settings.Release();
        checks.Release();

        // The lobby scene is already active here while the loading screen still covers it.
        app.Until(() => Scenes.ActiveIndex == SceneIndex.LobbyScene);
        app.Run(3);
        var wheel = Loader.Instance!.rotateObj;
        var angle = wheel.Rotation;
        app.Run(0.5);
        // The wheel turns by falling angles, 90 degrees in half a second. Adding 360 before the
        // remainder covers the wrap: from 30 to 300 gives (30 - 300 + 360) % 360 = 90.
        Assert.Equal(90, (angle - wheel.Rotation + 360) % 360, 0.1);
        Assert.True(app.Sees("Loading…"));
        app.Snap("services", "loading");

        app.Network.RestoreSocket();
        app.WaitForScene(SceneIndex.LobbyScene);
        // The restored socket must serve the one connection already begun, not add a second.
        Assert.Single(app.Server.Connections);
    }

    [Fact]
    public void EachOfTwoLoadsIsAnnouncedOnceBehindOneUnbrokenLoadingScreen()
    {
        using var app = Shell.Quiet();
        var (loader, announced) = (Loader.Instance!, new List<int>());
        // The Relay lives inside the scene, so it notes an announcement only when the scene is
        // there to hear it.
        Scenes.Register(99, () => new Node
        {
            Components = { new Relay(Loader.sceneIsLoaded, () => announced.Add(Scenes.ActiveIndex)) },
        });

        loader.LoadGameScene(99, time: 5);
        // Requested before any frame has run, so the second load meets the first one still in
        // progress.
        loader.LoadScene(99);
        app.Until(() => announced.Count == 1, 0.2);
        // Between the two announcements the panel must still be up; it may go only after the
        // second.
        Assert.True(loader.loaderPanel.Active);
        app.Run(0.2);
        Assert.Equal([99, 99], announced);
        Assert.False(loader.loaderPanel.Active);
    }

    [Fact]
    public void NoListenerOrManagerSurvivesItsScene()
    {
        using var app = Shell.Quiet();
        var before = Listeners();
        // Relies on the scene indexes being consecutive from the login to Triple Chance. A scene
        // added beyond that range is not visited.
        for (var scene = SceneIndex.LoginScene; scene <= GameSceneIndex.TripleChance; scene++)
        {
            var previous = AudioManager.Instance;
            app.Go(scene);
            Assert.NotSame(previous, AudioManager.Instance);
            // Leaves each scene for the same one before counting, since listeners of the visited
            // scene may exist while it is open. A higher count than before means that one was left
            // behind.
            app.Go(SceneIndex.TambolaTicketBuy);
            Assert.Equal(before, Listeners());
        }

        // Writes each signal's path beside its count, so a failing comparison names the signal.
        static List<string> Listeners() =>
        [
            .. ClientStatics.Signals.Select(signal => $"{signal.Path}: {signal.Listeners()}"),
            $"socket: {MySocket.io!.ListenerCount}",
        ];
    }

    [Theory]
    [InlineData(" ", 200, 0)]
    [InlineData(null, 200, 1)]
    [InlineData(null, 403, 1)]
    [InlineData(null, 500, 1)]
    public void LoggingOutAsksOnceAndLeavesWhateverTheAnswer(string? blankToken, int status, int times)
    {
        using var app = Shell.Quiet();
        app.ExpectsErrors = status == 500;
        var button = new Button();
        button.Attach(new LogoutButton { closeButton = button });
        app.Show(button);
        var loads = Shell.WatchLoads();
        // A null in the data keeps the token of the signed-in player; only the blank one replaces
        // it.
        User.authToken = blankToken ?? User.authToken;
        app.Network.ReplaceReply("auth/logout", "{}", status);

        button.Click();
        button.Click();
        // No frame has run since the clicks, so the stored token is cleared at once and not on the
        // reply. With a blank token nothing happens and the stored one stays.
        Assert.Equal(times == 0 ? app.Player.Token : "", app.Storage.Preferences["token"]);
        app.Run(1);

        // Two clicks send one request, and a refusal or a server error leads to the login just as
        // a success does.
        Assert.Equal(times, app.Network.RequestsTo("auth/logout").Count);
        Assert.Equal(Enumerable.Repeat(SceneIndex.LoginScene, times), loads);
        Assert.False(app.Sees("User logout"));
    }

    [Fact]
    public void QuittingWaitsASecondAtMostForTheLogout()
    {
        using var app = Shell.Quiet();
        app.Network.HoldReply("auth/logout");
        app.Window.Send(WindowEventKind.CloseRequested);
        app.Run(0.9);
        // After 0.9 seconds the app still waits for the held reply, but the token is already
        // cleared. At 1.1 seconds it has quit without an answer.
        Assert.Equal((false, ""), (Runtime.HasQuit, app.Storage.Preferences["token"]));
        app.Run(0.2);
        Assert.True(Runtime.HasQuit);
    }
}
