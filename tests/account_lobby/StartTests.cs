/*
 * Covers the checks between launch and login: maintenance, connection, version, the stored token
 * and a store update. A failed check has to keep the app in the Init scene with a reason on show,
 * while a token or name that will not do leads to the login scene. Everything is arranged before
 * the launch, since the checks run straight after it.
 */
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.AccountLobby;

public class StartTests
{
    /// <summary>
    /// The number is how many version requests are made: maintenance and connection trouble stop
    /// the start before the version is asked for, the other two after.
    /// </summary>
    [Theory]
    [InlineData("maintenance", "Under maintenance", 0)]
    [InlineData("update", "Update required", 1)]
    [InlineData("unreachable", "Network Issue", 0)]
    [InlineData("offline", "No connection", 0)]
    [InlineData("version_failed", "Zorbanu could not start", 1)]
    public void AFailedCheckStopsOnTheStartScreenAndSaysWhy(string trouble, string text, int versionRequests)
    {
        using var app = new TestApp { ExpectsErrors = true };
        // The player is signed in, so a start that wrongly went on would ask for the user, and the
        // last assertion would catch it.
        app.SignIn();
        app.Server.Feature<AppSettings>().UnderMaintenance = trouble == "maintenance";
        app.Server.Feature<AppSettings>().AppVersion = trouble == "update" ? 1.1m : 1;
        (app.Network.IsHostReachable, app.Network.IsOnline) = (trouble != "unreachable", trouble != "offline");
        if (trouble == "version_failed")
            app.Network.ReplaceReply("api/settings/version", "<html>Bad gateway</html>", 502);
        app.Launch();
        app.WaitForText(text);
        // Three more seconds give a start that only seemed to stop the time to move on.
        app.Run(3);
        app.Picture($"start_{trouble}");

        Assert.Equal(SceneIndex.Init, Scenes.ActiveIndex);
        Assert.False(app.Sees("Connecting…"));
        Assert.Equal(versionRequests, app.Network.RequestsTo("api/settings/version").Count);
        Assert.Empty(app.Network.RequestsTo("api/users/getuser"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARefusedTokenOrAnUnnamedPlayerLandsOnABareLogin(bool isRefused)
    {
        // A player whose name equals the user name counts as unnamed and is treated like one with
        // an expired token.
        using var app = Steps.AtLogin(app =>
        {
            app.SignIn();
            if (isRefused)
                app.Server.Players.ExpireToken(app.Player);
            else
                app.Player.Name = app.Player.UserName;
        });
        app.Run(1);
        Assert.True(app.CanPress("Get code"));
    }

    [Theory]
    [InlineData(UpdateAvailability.UpdateAvailable, null, true)]
    [InlineData(UpdateAvailability.UpdateAvailable, "ApiNotAvailable", false)]
    [InlineData(UpdateAvailability.UpdateNotAvailable, null, false)]
    public void BackingOutOfAStoreUpdateQuits(UpdateAvailability availability, string? error, bool quits)
    {
        using var app = Steps.AtLogin(app => app.Phone.Update = new UpdateInfo(availability, error));
        // The app must still run while the update is open; only its end, set by IsDone, may make
        // it quit. With an error or no update none was begun, so the app carries on.
        Assert.False(Runtime.HasQuit);
        app.Phone.IsDone = true;
        app.Run(0.1);
        Assert.Equal((quits, quits), (app.Phone.Calls.Contains("update"), Runtime.HasQuit));
    }
}
