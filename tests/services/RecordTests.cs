/*
 * Checks how server data becomes the static state of the app: the player record in User, the bet
 * list in SettingData and the game settings in GameSettings. Most cases feed in a malformed or
 * partial reply and then look for values that must have stayed as they were. Since that state is
 * static, each test that touches it creates a TestApp first and sets its own starting values.
 */
using Zorbanu.Look;

namespace Zorbanu.Tests.Services;

public class RecordTests
{
    /// <summary>
    /// The coins come as text with a fraction and the username in lower case, so the test can see
    /// both being converted.
    /// </summary>
    private const string Asha = """
        {"coins":"250.9","email":"a@example.com","id":"p1","phone":"9000000001","token":"first-token","name":"Asha","image":3,
        "username":"zb1","prime":true,"refer_code":"R1","androidToken":"push"}
        """;

    [Fact]
    public void APlayerRecordFillsTheUserAndOneWithoutAUsernameChangesNothing()
    {
        using var app = new TestApp();
        User.SetUserData(Json.Parse(Asha));
        // The second record has no username and must be rejected before anything is written. Its
        // id and token would otherwise show up below, mixed with the first player's fields.
        Assert.Throws<FormatException>(() => User.SetUserData(Json.Parse("""{"coins":1,"id":"p2","token":"other-token"}""")));

        // The fraction is cut off, not rounded: 250.9 becomes 250. The username zb1 becomes ZB1.
        Assert.Equal(
            (250, "a@example.com", "p1", "9000000001", "first-token", "Asha", (byte)3, "ZB1", true, "R1", "push"),
            (User.coin, User.email, User.id, User.phone, User.authToken, User.name, User.photoIndex, User.userID,
                User.isPrimeUser, User.referal, User.firebaseToken));
        Assert.Equal("first-token", app.Storage.Preferences["token"]);
    }

    /// <summary>
    /// Zero is a readable balance and replaces 250. Text and 1e30, which no int can hold, leave 250
    /// for the same player p1. For p2 the old balance belongs to someone else, so an unreadable one
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData("p1", "0", 0)]
    [InlineData("p1", "\"lots\"", 250)]
    [InlineData("p1", "1e30", 250)]
    [InlineData("p2", "null", 0)]
    public void AnUnreadableBalanceKeepsTheLastOneOfTheSamePlayerOnly(string id, string coins, int shown)
    {
        using var app = new TestApp();
        User.SetUserData(Json.Parse(Asha));
        User.SetUserData(Json.Parse($$"""{"id":"{{id}}","username":"zb","coins":{{coins}}}"""));
        Assert.Equal(shown, User.coin);
    }

    /// <summary>
    /// In the first row both phones are empty and therefore equal, yet that must not make the user
    /// a test user.
    /// </summary>
    [Theory]
    [InlineData("", "", false)]
    [InlineData("", null, false)]
    [InlineData("9000000001", "9000000002", false)]
    [InlineData("9000000001", "9000000001", true)]
    public void AnEmptyTestPhoneMatchesNobody(string testPhone, string? phone, bool matches)
    {
        using var app = new TestApp();
        (User.testPhone, User.phone) = (testPhone, phone);
        Assert.Equal(matches, User.HasTestPhone);
    }

    [Fact]
    public void AnUnlistedBetKindIsOnUnlessTheListIsEmpty()
    {
        var settings = new SettingData();
        Assert.False(settings.CheckBetIsActive("a"));
        // Two entries share the id, and the first, whose status is off by default, decides. The
        // lookup is case-sensitive, so A is unlisted and counts as on.
        settings.betlist.AddRange(new BettingTypes { id = "a" }, new BettingTypes { id = "a", status = true });
        Assert.Equal((false, true), (settings.CheckBetIsActive("a"), settings.CheckBetIsActive("A")));
    }

    [Theory]
    [InlineData("""{"teempatti_mintip":"20","walletenable":1}""", 200, false, 20, true, "settings")]
    [InlineData("""{"walletenable":2}""", 200, false, 0, false, "settings")]
    [InlineData("null", 200, false, 5, false, "")]
    [InlineData("""{"message":"Busy"}""", 503, false, 5, false, "Busy")]
    [InlineData("<html>", 502, false, 5, false, "")]
    [InlineData("""{"walletenable":1}""", 200, true, 5, false, "")]
    [InlineData("""{"message":"Busy"}""", 503, true, 5, false, "")]
    public void SettingsChangeOnlyOnAGoodReplyToASceneThatIsStillThere(
        string body, int status, bool leaves, int minTip, bool walletEnabled, string raised)
    {
        using var app = new TestApp { ExpectsErrors = true };
        var (blocker, heard) = (Ui.Blocker(), "");
        var scene = new Node().With(blocker);
        var settings = scene.Attach(new GameSettings { gameSettingData = new(), blocker = blocker, messagEvent = new() });
        settings.gameSettingData.action.Add(_ => heard += "settings");
        settings.messagEvent.action.Add(message => heard += message);
        // Starting from 5 tells an untouched tip from one that was read as 20 or set to 0 because
        // the reply lacked it.
        GameSettings.minTip = 5;
        app.Network.ReplaceReply(GameSettings.Path, body, status);
        var reply = app.Network.HoldReply(GameSettings.Path);

        app.Show(scene);
        app.Run(0.2);
        Assert.True(blocker.Active);
        // Replacing the scene while the reply is held must turn even a good reply into one without
        // effect: no setting changes and no event is raised.
        if (leaves)
            app.Show(new Node());
        reply.Release();
        app.Run(0.2);

        Assert.Equal((minTip, walletEnabled, raised), (GameSettings.minTip, GameSettings.walletEnabled, heard));
        // The blocker has to go in every case, or a failed reply would leave the screen locked.
        Assert.False(blocker.Active);
    }
}
