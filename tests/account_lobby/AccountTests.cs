/*
 * Drives the client through its lobby panels against a practice server: profile, avatar, phone
 * number, password and volume. The tests start from TestApp.InLobby, whose arrange callback
 * prepares the account, and then press, fill and run time forward. Many compare the exact bodies
 * sent as well as the screen, so a needless request fails them just as a missing one does.
 */
using Zorbanu.Look;
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.AccountLobby;

public class AccountTests
{
    private const string ProfilePath = "api/users/updateprofile";
    private const string LongName = "श्रीमती लक्ष्मीनारायण चतुर्वेदी";

    [Fact]
    public void EachLobbyVisitShowsTheServersBalance()
    {
        using var app = TestApp.InLobby(name: LongName, arrange: app => app.Player.Prime = true);
        // The balance and the locked money change while the lobby is already open, so the client
        // can learn them only from the reload.
        app.Server.Ledger.SetBalance(app.Player, 98765432);
        app.Player.LockedMoney = 12.5m;
        app.ReloadLobby();
        Assert.True(app.Sees("98765432"));
        Assert.Equal(12.5f, GameSettings.lockedMoney);
        app.Picture("lobby_long_name");
        app.Press("player");
        app.Picture("profile");
    }

    [Fact]
    public void OnlyARealChangeOfNameIsSent()
    {
        using var app = TestApp.InLobby();
        app.PickFromMenu("Profile");
        // None of the four may send anything: the present name, a blank, one dropped with Escape,
        // and the user name, which is answered with a message. Afterwards the field reads Asha
        // again.
        foreach (var (name, key) in
            new[] { ("Asha", Key.Enter), ("", Key.Enter), ("Cancelled", Key.Escape), (app.Player.UserName, Key.Enter) })
        {
            app.Fill("Your name", name);
            app.PressKey(key);
        }

        app.WaitForText("username not same as userid");
        Assert.Equal("Asha", app.Find<TextField>("Your name").Text);
        app.Fill("Your name", "Meera ");
        // Closing the panel submits the name without Enter, and the space at its end is sent as
        // typed.
        app.Press("close");
        app.Run(0.5);
        Assert.Equal(["""{"name":"Meera "}"""], app.BodiesTo(ProfilePath));
        Assert.Equal("Meera ", app.All<Hud>()[0].nameText.Text);
    }

    [Fact]
    public void ANewAvatarReachesTheServerTheProfileAndTheHeader()
    {
        using var app = TestApp.InLobby(arrange: app => app.Player.Image = 4);
        app.Press("player");
        app.Press("change avatar");
        // Saving with no new choice must send nothing: the single body expected below is the one
        // for avatar 7.
        app.Press("Save");
        app.Press("change avatar");
        app.Press("avatar 7");
        app.Picture("avatar_chooser");
        app.Press("Save");
        app.WaitForText("photo update sucessfully");

        Assert.Equal(["""{"image":7}"""], app.BodiesTo(ProfilePath));
        Assert.Equal(Pictures.Avatars.GetSprite(7), app.All<Hud>()[0].profileImg.Sprite);
        Assert.Equal(Pictures.Avatars.GetSprite(7), app.All<ProfilePhoto>()[0].photoIndex.Sprite);
    }

    [Fact]
    public void AHeldBackKeyClosesOnlyTheTopmostPanel()
    {
        using var app = TestApp.InLobby();
        app.Press("player");
        app.Press("change avatar");
        app.Run(0.5);
        Assert.True(app.Sees("Save") && app.Sees("My profile"), string.Join(" | ", app.Texts()));

        // Held, with its repeats marked as such or not.
        for (var down = 0; down < 12; down++)
        {
            // Even passes leave IsRepeat false, so the client has to tell a held key by the
            // missing KeyUp. The first press closes the chooser, and the other eleven must leave
            // the profile open.
            app.Window.Send(new WindowEvent(WindowEventKind.KeyDown) { Key = Key.Escape, IsRepeat = down % 2 == 1 });
            app.Run(0.04);
        }

        Assert.False(app.Sees("Save"));
        Assert.True(app.Sees("My profile"));
        app.Window.Send(new WindowEvent(WindowEventKind.KeyUp) { Key = Key.Escape });
        app.PressKey(Key.Escape);
        app.Run(0.5);
        Assert.False(app.Sees("My profile"));
    }

    [Fact]
    public void APlayerWithoutANumberIsAskedUntilOneIsBound()
    {
        using var app = TestApp.InLobby(arrange: app => (app.Player.Phone, app.ExpectsErrors) = ("", true));
        // Closing the panel is no way out: the lobby comes back and asks again.
        app.Press("close");
        app.WaitForScene(SceneIndex.LobbyScene);
        app.Fill("Mobile number", "98765");
        app.Press("Get code");
        app.WaitForText("invalid number");
        app.Press("Confirm");
        app.WaitForText("invalid input");

        app.AskForCode();
        app.Picture("bind_number");
        // The button stays off for a countdown of 30 seconds. After 29.9 it shows 0 and is still
        // off; 0.7 later it is on and the text is back at 30.
        app.Run(29.9);
        Assert.Equal((false, true), (app.CanPress("Get code"), app.Sees("0")));
        app.Run(0.7);
        Assert.Equal((true, true), (app.CanPress("Get code"), app.Sees("30")));

        app.Fill("One-time code", "111111");
        app.Press("Confirm");
        app.WaitForText("Wrong code");
        app.Fill("One-time code", PhoneSignIn.Code);
        app.Press("Confirm");
        app.Run(2);
        // The index takes the last body, the one with the right code. The code travels as a string
        // here, and the user's id goes along.
        Assert.Equal(
            """{"phone":"9876543210","appversion":"1.0","device_id":"test-device","otp":"123456","""
                + $"\"userid\":\"{app.Player.Id}\"}}",
            app.BodiesTo("api/users/verify-otp")[^1]);
        Assert.Equal((Steps.Phone, true), (User.phone, app.CanPress("menu")));
    }

    /// <summary>
    /// A new account without a number is greeted first and asked for its number once the greeting is closed, whether the
    /// lobby learns of the missing number before the greeting opens or while it stands open.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.4)]
    public void ANewPlayerWithoutANumberSeesTheWelcomeAndThenTheNumberPanel(double latency)
    {
        using var app = TestApp.InLobby(arrange: app =>
        {
            (app.Player.Phone, app.Network.Latency) = ("", latency);
            // The changed message makes the account look new. It applies once, so when the lobby
            // loads again below, no second welcome appears.
            app.Network.TransformReply("api/users/getuser", reply => reply["message"] = "User Created Successfully", once: true);
        });
        app.Run(2);
        Assert.Equal((true, false), (app.Sees("Welcome to Zorbanu"), app.Sees("Add your number")));
        if (latency == 0)
            app.SnapEachSize("account_lobby", "welcome_before_number");

        app.Press("Let's play");
        app.Run(2);
        Assert.Equal((false, true), (app.Sees("Welcome to Zorbanu"), app.Sees("Add your number")));
        if (latency == 0)
            app.SnapEachSize("account_lobby", "number_after_welcome");

        app.Press("close");
        app.WaitForScene(SceneIndex.LobbyScene);
        app.Run(2);
        Assert.Equal((false, true), (app.Sees("Welcome to Zorbanu"), app.Sees("Add your number")));
    }

    /// <summary>
    /// Each of the first five rows breaks more than one rule, so its message shows which is checked
    /// first: current, new, length, confirmation, sameness, then match. Length is measured after
    /// trimming: five5 with its spaces has 7 characters but counts as 5. The seventh row changes
    /// the password, which is why the old one is wrong in the eighth.
    /// </summary>
    [Fact]
    public void APasswordIsCheckedInOrderAndSentTrimmed()
    {
        using var app = TestApp.InLobby(arrange: app => app.ExpectsErrors = true);
        app.PickFromMenu("Change password");
        (string Current, string New, string Confirmed, string Response)[] attempts =
        [
            ("  ", "", "", "current Password is null"),
            ("old", " ", "", "new Password is null"),
            ("old", " five5 ", "", "password is less than6 character"),
            ("secret", "secret", "", "confirm Password is null"),
            ("secret", "secret", "other", "new password and old are same"),
            ("old", "secret", "Secret", "confirm Password is not match"),
            (" old", " secret ", "secret", "Password changed"),
            ("old", "another", "another", "The current password is wrong"),
        ];
        foreach (var (current, wanted, confirmed, response) in attempts)
        {
            app.Fill("Current password", current);
            app.Fill("New password", wanted);
            app.Fill("Confirm new password", confirmed);
            app.Press("Update password");
            app.WaitForText(response);
            // Success clears the field, while a failure leaves what was typed. The last press of
            // this test relies on the failed entries still being there.
            Assert.Equal(response == "Password changed" ? "" : wanted, app.Find<TextField>("New password").Text);
        }

        app.Picture("password");
        Assert.False(app.Sees("another"));
        Assert.Equal(
            ["""{"password":"old","newpassword":"secret"}""", """{"password":"old","newpassword":"another"}"""],
            app.BodiesTo("api/users/change-password"));
        // With the reply held back, the panel is caught waiting: it can be neither sent twice nor
        // closed.
        using var slow = app.Network.HoldReply("api/users/change-password");
        app.Press("Update password");
        Assert.False(app.CanPress("Update password") || app.CanPress("close"));
    }

    [Fact]
    public void TheSlidersSetAndStoreTheVolumes()
    {
        using var app = TestApp.InLobby();
        var music = app.All<MusicConroller>()[0].musicSource!;
        Assert.True(music.IsPlaying);
        app.PickFromMenu("Settings");
        // A press lands in the middle of the slider, which gives the 0.5 expected below.
        app.Press("sound volume");
        app.Picture("settings");
        // Dragging 400 to the left reaches the end of the slider, and a volume of zero stops the
        // music as well as being stored.
        var slider = app.Reach("music volume").CanvasCentre;
        app.Drag(slider, slider - new Vector2(400, 0));

        Assert.False(music.IsPlaying);
        Assert.Equal(0, SoundKey.StoredMusic);
        Assert.Equal(0.5f, AudioManager.Instance!.soundAudioSource.Volume, 0.01f);
    }
}
