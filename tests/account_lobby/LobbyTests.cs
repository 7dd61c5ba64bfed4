/*
 * Drives the lobby through a TestApp and checks the game tiles, the player's name, the
 * leaderboard, the invitation, the support chat and the feedback form. The arrange callback
 * changes the server, the network or the player before the lobby opens; after that a test presses
 * and fills controls by the words on them. Server features can also be changed later, but the app
 * sees this only with its next request. Two tests raise Channels.GameSettings directly, so that
 * settings arrive without a request.
 */
using Zorbanu.Look;
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.AccountLobby;

public class LobbyTests
{
    [Fact]
    public void OnlyGamesThatAreOnGetATileAndTwoAlwaysDo()
    {
        using var app = TestApp.InLobby(arrange: app =>
        {
            // The first half of the tuple is a comparison: IsOn becomes true for Triple Chance
            // alone, and the minimum balance becomes 50 for each game in the catalogue.
            foreach (var game in app.Server.Feature<GameCatalogue>().Games)
                (game.IsOn, game.MinimumBalance) = (game.Id == GameIds.TripleChance, 50);
        });
        // Where keeps the order of this array, so the expected lists must name the tiles in the
        // same order.
        string[] all =
        [
            "Tambola", "Teen Patti", "Teen Patti banner", "Triple Chance", "Roulette", "Dragon vs Tiger", "Lucky Card",
            "Spin2Win", "Pelori Timer", "Jhandi Munda",
        ];
        Assert.Equal(["Tambola", "Triple Chance", "Jhandi Munda"], all.Where(app.CanPress));
        Assert.Equal([Games.TripleChance], User.games);
        // A game that is off is still listed, flagged false and with its minimum of 50; only its
        // tile cannot be pressed.
        Assert.Contains(new GameData.Game(false, Games.RouletteID, 50), GameData.gameList);

        foreach (var game in app.Server.Feature<GameCatalogue>().Games)
            game.IsOn = true;
        // The tiles on show came from the earlier reply, so the lobby has to load again before the
        // new catalogue can count.
        app.ReloadLobby();
        Assert.Equal(all, all.Where(app.CanPress));
        Assert.Equal(9, GameData.gameList.Count);
    }

    [Theory]
    [InlineData(500)]
    [InlineData(200)]
    public void AFailedCatalogueCanBeAskedForAgain(int status)
    {
        // With once set, only the first request gets the broken body and the retry reaches the
        // real catalogue. The status 200 case shows that a success code is not enough when the
        // body is not JSON.
        using var app = TestApp.InLobby(arrange: app => app.Network.ReplaceReply("api/games", "<html>", status, once: true));
        app.ExpectsErrors = true;
        app.Picture("lobby_games_failed");
        Assert.False(app.CanPress("Tambola"));
        app.Press("Try again");
        app.Reach("Roulette");
        // Negating the "or" demands both: the retry button is gone and the loading sign is off.
        Assert.False(app.Sees("Try again") || app.All<GameData>()[0].loadingObj.Active);
    }

    /// <summary>
    /// A line break becomes one space, and so does a separator with blanks around it; blanks at the
    /// ends go. Of an escape sequence only the control character is dropped, so its printable rest,
    /// "[31m", stays in the name.
    /// </summary>
    [Theory]
    [InlineData("Asha\r\nRani", "Asha Rani")]
    [InlineData("\0Ra\avi\u001b[31m ", "Ravi[31m")]
    [InlineData("\n\tमीरा \u2028 देवी\r", "मीरा देवी")]
    [InlineData("Plain name", "Plain name")]
    public void NamesShowOnOneLineWithoutControlCharacters(string given, string shown)
    {
        using var app = TestApp.InLobby(arrange: app => app.Player.Name = given);
        // The same name also goes into the second leaderboard row, because the lobby and the
        // leaderboard both have to tidy it.
        app.Server.Feature<LobbyContent>().Leaders[1] = (given, 3, 12345);
        Assert.True(app.Sees(shown));
        app.Press("Leaders");
        app.Run(0.5);
        Assert.Equal(shown, app.All<LeaderBoardItem>()[1].playerNameText.Text);
        // Only the first case begins with 'A', so the pictures are taken once and not for each
        // case.
        if (given.StartsWith('A'))
            app.SnapEachSize("lobby", "name_with_line_break");
    }

    [Fact]
    public void TheLeaderboardFollowsEachReplyAndStaysShutAfterAFailure()
    {
        using var app = TestApp.InLobby(arrange: app => app.ExpectsErrors = true);
        var leaders = app.Server.Feature<LobbyContent>().Leaders;
        leaders[0] = ("श्रीमती लक्ष्मीनारायण चतुर्वेदी", 99, 98765432);
        // The counts shrink the list, empty it and let it grow again, so a row left over from the
        // reply before would show. From two leaders, for instance, the newcomer makes three and
        // RemoveRange(0, 3) leaves none; the last round then shows the newcomer alone.
        foreach (var count in new[] { 10, 2, 0, 1 })
        {
            leaders.Add(("Newcomer", 0, 5));
            leaders.RemoveRange(count, leaders.Count - count);
            app.Press("Leaders");
            app.Picture($"leaderboard_of_{count}");
            // Ranks are counted from 1 by position. Comparing whole sequences checks the number of
            // rows as well as their texts.
            Assert.Equal(
                leaders.Select((leader, i) => $"{i + 1} {leader.Name} {leader.Winning}"),
                app.All<LeaderBoardItem>()
                    .Select(row => $"{row.rankText.Text} {row.playerNameText.Text} {row.winMoneyText.Text}"));
            app.Press("close");
        }

        // Without once the failure stays in place, so the panel has no good reply to open with.
        app.Network.ReplaceReply("api/users/leaderboard", "{}", 500);
        app.Press("Leaders");
        app.Run(1);
        Assert.False(app.Sees("Leaderboard"));
    }

    /// <summary>
    /// The texts are compared letter by letter, with their spelling and the blank before the
    /// address. A bonus of 0 swaps the amount for other words instead of showing a zero.
    /// </summary>
    [Theory]
    [InlineData(25.5, "Download Zorbanu.You got 25.5 sign up bonus. ")]
    [InlineData(0, "Download Zorbanu.You got referal bonus. ")]
    public void TheInvitationCarriesTheBonusAndThePlayersCode(double bonus, string text)
    {
        using var app = TestApp.InLobby(arrange: app =>
            app.Server.Feature<AppSettings>().Overrides["teempatti_signupamount"] = bonus);
        app.Press("Share");
        app.Picture("share");
        app.Press("Copy invitation");
        // Copying leaves the share panel open.
        Assert.True(app.Sees("Share App"));
        Assert.Equal($"{text}{TestNetwork.BaseUrl}invite/{app.Player.ReferCode}", app.Desk.Text);
    }

    [Fact]
    public void ShareWaitsForTheSettingsAndOpensOnceHoweverOftenTheyArrive()
    {
        using var app = TestApp.InLobby(arrange: app =>
        {
            app.ExpectsErrors = true;
            // The settings request keeps failing, so the settings arrive only when the test raises
            // them further down.
            app.Network.ReplaceReply(GameSettings.Path, "{}", 500);
        });
        app.Press("Share");
        app.Run(1);
        Assert.False(app.Sees("Copy invitation"));

        var sheet = new CountingSheet();
        var button = Buttons.Primary("Invite");
        button.Attach(new ShareApp { shareButton = button, gameSettingData = Channels.GameSettings, shareSheet = sheet });
        app.Show(new Node().With(button));
        // Raised twice on purpose: if each arrival hooked up the button again, one press would
        // open the sheet twice and the count would be 2.
        Channels.GameSettings.action.Raise(new Json());
        Channels.GameSettings.action.Raise(new Json());
        app.Press("Invite");
        Assert.Equal(1, sheet.Opened);
    }

    [Fact]
    public void TheSupportChatNeedsANumber()
    {
        using var app = TestApp.InLobby();
        app.Press("Support");
        Assert.Equal(["https://wa.me/910000000000"], app.Desk.OpenedLinks);
        // Empty settings hold no number, and the button must then stop being pressable.
        Channels.GameSettings.action.Raise(new Json());
        Assert.False(app.CanPress("Support"));
    }

    [Fact]
    public void FeedbackNeedsThirtyCharactersAndSurvivesAFailedSend()
    {
        using var app = TestApp.InLobby(arrange: app => app.ExpectsErrors = true);
        // Exactly 30 characters, so the slice of 29 used below is the longest text still refused.
        // The quotation marks show that the text survives being packed into JSON.
        const string enough = "The \"wheel\" is lovely, thanks!";
        app.PickFromMenu("Feedback");
        // The one failure is meant for the third text. The empty and the short one must be refused
        // before sending, or they would use it up.
        app.Network.ReplaceReply("api/feedback", "{}", 500, once: true);
        foreach (var (text, message) in
            new[] { ("", "field cannot empty"), (enough[..29], "need more explanation"), (enough, "send fail") })
        {
            app.Fill("Write to us", text);
            app.Press("Send");
            app.WaitForText(message);
        }

        app.Picture("feedback");
        // Pressed without filling the field again, so this succeeds only if the failed send left
        // the text in place.
        app.Press("Send");
        app.WaitForText("send feedback sucessfully");
        Assert.Equal([enough], app.Server.Feature<LobbyContent>().Feedback);
        Assert.Equal("", app.Find<TextField>("Write to us").Text);
    }

    private sealed class CountingSheet : IShareSheet
    {
        public int Opened { get; private set; }

        public void Share(ShareRequest request) => Opened++;
    }
}
