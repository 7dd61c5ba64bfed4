/*
 * Checks which log lines are sent to the server as error reports, and that no token can be read in
 * anything the client writes. The first test logs one line of each sort and compares the bodies of
 * the requests. The second provokes failures that carry a token, then searches log lines, reports
 * and files for it.
 */
using Zorbanu.Desktop;
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Services;

public class LoggingTests
{
    private const string Reports = "api/errorlog";

    [Fact]
    public void OnlyErrorLinesWrittenOnlineAreReportedAndAFailedReportIsNot()
    {
        using var app = Shell.Quiet();
        app.ExpectsErrors = Logger.showWarning = true;
        // The report itself fails with 500. Were that failure reported in turn, more than the two
        // expected requests would appear.
        app.Network.ReplaceReply(Reports, "down", 500);
        GameManager.CurrentGame = Games.TripleChance;
        Logger.ShowCatchError("in a game");
        (User.id, GameManager.CurrentGame) = (null, null);
        // With no user and no game the report carries a null user and no game name in front of the
        // message.
        Logger.ShowError("before sign-in");

        Logger.ShowWarning("a warning");
        Logger.ShowError(null);
        app.Network.IsOnline = false;
        Logger.ShowError("offline");
        // Back online before the production line, so that only the app type can hold that one
        // back.
        app.Network.IsOnline = true;
        Logger.appType = Logger.App.Production;
        Logger.ShowError("in production");
        Logger.appType = Logger.App.Test;
        app.Run(2);

        Assert.Equal(
            [
                $$"""{"user":"{{app.Player.Id}}","err":"{{Games.TripleChance}}catch error in a game"}""",
                """{"user":null,"err":"before sign-in"}""",
            ],
            app.Network.RequestsTo(Reports).Select(report => report.Body));
        // Reports go out without a token, even the one written while the player was signed in.
        Assert.All(app.Network.RequestsTo(Reports), report => Assert.Null(report.Call.Token));
    }

    [Fact]
    public void NoTokenReachesALogLineAReportOrAPlainFile()
    {
        // The client has never held this value, so it cannot be found by comparison with the
        // player's token. It has to be masked because it stands under "token" in the reply.
        const string unseen = "never-held-by-this-client";
        using var temp = new TempFolder();
        using var preferences = new FilePreferences(UserFolder.For(null, temp.Root), FilePreferences.AccountSecrets);
        using var app = new TestApp(preferences: preferences) { ExpectsErrors = true };
        var token = app.Server.CreatePlayer().Token!;
        preferences.Write("token", token);
        app.Network.ReplaceReply(GameSettings.Path, "{}", 500, once: true);
        app.Launch();
        app.WaitForScene(SceneIndex.LobbyScene);

        app.Network.ReplaceReply("leak/", $$"""{"message":"bad {{token}}","user":{"token" : "{{unseen}}"} }""", 500);
        // The token appears both in the address of the request and in the body of the failed
        // reply.
        app.Await(Request.PostRequest($"{Network.baseUrl}leak/{token}", "{}"));
        Task.FromException(new FormatException($"cannot read {token}")).Forget();
        app.Run(1);

        var reports = app.Server.Feature<ErrorLog>().Reports.Select(report => report.Error).ToList();
        // Three masked reports prove that the failures were written down; without this the search
        // below could pass on silence.
        Assert.Equal(3, reports.Count(report => report.Contains("***")));
        // The token must still be readable through the preferences, although no file shows it as
        // plain text.
        Assert.Equal(token, preferences.Read("token"));
        Assert.NotEmpty(temp.Files);
        Assert.All(
            app.Lines.Select(line => line.Text).Concat(reports).Concat(temp.Files.Select(File.ReadAllText)),
            text => Assert.False(text.Contains(token) || text.Contains(unseen), text));
    }
}
