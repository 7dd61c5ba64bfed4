/*
 * Walks the sign-in from the mobile number through the code and the captcha to the name, and
 * checks what is refused on the way. Steps.AtLogin opens the login scene, AskForCode brings up the
 * code form and Confirm sends the code, so they are called in that order; a new player is then
 * asked for a name before the lobby opens. Replies are replaced or held on the simulated network,
 * and the recorded request bodies show whether a form sent anything.
 */
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.AccountLobby;

public class LoginTests
{
    private const string SendPath = "api/users/otpsend";
    private const string VerifyPath = "api/users/verify-otp";
    private const string NamePath = "api/users/referral_user_info";

    [Fact]
    public void InPracticeTheScreenGivesTheCodeAndTheKeyboardAloneSignsIn()
    {
        using var app = new TestApp();
        app.Launch(PhoneSignIn.Code);
        app.WaitForScene(SceneIndex.LoginScene);
        app.Picture("login_number_practice");
        // Enter after five digits must not send or clear anything: the next five go into the same
        // field and complete Steps.Phone.
        Enter("98765");
        Enter("43210");
        app.Run(3);
        app.Picture("login_code_practice");
        // The code is the last word of the practice text. Single also fails the test if that text
        // is missing or shown twice.
        Enter(app.Texts().Single(text => text.StartsWith("Practice mode", StringComparison.Ordinal)).Split(' ')[^1]);
        Enter(app.CaptchaOnShow());
        // Three letters are too few for a name, so this Enter is refused and the next letter makes
        // it "Ravi".
        Enter("Rav");
        Enter("i");
        app.WaitForScene(SceneIndex.LobbyScene);
        Assert.Equal((Steps.Phone, "Ravi"), (User.phone, User.name));

        // Types into whatever has the focus and never names a field, so the test fails if a form
        // does not move the focus on by itself. The second of running time lets the form answer
        // before the next text.
        void Enter(string text)
        {
            app.Type(text);
            app.PressKey(Key.Enter);
            app.Run(1);
        }
    }

    [Fact]
    public void TheFormsSendNothingUntilTheyAreInOrder()
    {
        using var app = Steps.AtLogin();
        // The second number has nine digits, one short of a full one.
        foreach (var (number, complaint) in new[] { ("", "field is empty"), ("987654321", "invalid number") })
        {
            app.Fill("Mobile number", number);
            app.Press("Get code");
            app.WaitForText(complaint);
        }

        Assert.Empty(app.BodiesTo(SendPath));
        app.AskForCode();
        // Both fields are wrong here, and the empty code is the one reported.
        app.Confirm(code: "", answer: "wrong");
        app.WaitForText("field is empty");
        // The captcha minds upper and lower case. The picture is read again for each answer, since
        // an earlier text may no longer be the one on show.
        app.Confirm(answer: app.CaptchaOnShow().ToUpperInvariant());
        app.WaitForText("invalid captcha code");
        app.Confirm(answer: "");
        app.WaitForText("field is empty");
        app.Fill("Type the picture", app.CaptchaOnShow());
        // The text is set on the field directly, past the filling step, so that "12.5" is sure to
        // reach the check made by the button.
        app.Find<TextField>("One-time code").Text = "12.5";
        app.Press("Sign in");
        app.WaitForText("otp must be a number");
        // None of the four attempts above may have reached the server.
        Assert.Empty(app.BodiesTo(VerifyPath));

        app.Press("back");
        Assert.Equal(Steps.Phone, app.Find<TextField>("Mobile number").Text);
    }

    [Fact]
    public void ACodeIsAskedForOnceAndAFailureGivesTheButtonBack()
    {
        using var app = Steps.AtLogin(app => app.ExpectsErrors = true);
        app.Network.ReplaceReply(SendPath, """{"message":"Blocked"}""", 400, once: true);
        app.Fill("Mobile number", Steps.Phone);
        // The reply is held until the block ends, so the second press falls while the first
        // request is still open. Only one request may come of the two.
        using (app.Network.HoldReply(SendPath))
        {
            var button = app.Reach("Get code");
            app.Press(button);
            app.Press(button);
        }

        app.WaitForText("otp send failed");
        Assert.Single(app.BodiesTo(SendPath));
        // The failure was set for one request, so asking again works if the button has come back.
        app.AskForCode();
    }

    /// <summary>
    /// In the first row the server itself turns down the code and the status is not used. The
    /// others replace its reply: a message that comes with status 0 is shown as it stands, while a
    /// claimed success holding nothing but a message, or a body that is not JSON, gives the general
    /// text.
    /// </summary>
    [Theory]
    [InlineData(null, 0, "Wrong code")]
    [InlineData("""{"status":0,"message":"Account blocked"}""", 200, "Account blocked")]
    [InlineData("""{"status":1,"message":"Success"}""", 200, "Could not sign in. Please try again.")]
    [InlineData("<html>Bad gateway</html>", 502, "Could not sign in. Please try again.")]
    public void ARefusedConfirmationSaysSoAndCanBeTriedAgain(string? reply, int status, string message)
    {
        using var app = Steps.AtLogin(app => app.ExpectsErrors = true);
        app.AskForCode();
        if (reply != null)
            app.Network.ReplaceReply(VerifyPath, reply, status, once: true);
        app.Confirm("111111");
        app.WaitForText(message);
        // A refusal empties the captcha answer, so it must be typed anew, and no token may be
        // stored.
        Assert.Equal("", app.Find<TextField>("Type the picture").Text);
        Assert.False(app.Storage.Preferences.ContainsKey("token"));

        app.Confirm();
        app.Reach("Continue");
    }

    [Fact]
    public void TheNamePromptStaysUntilANameIsAccepted()
    {
        using var app = Steps.AtLogin(app => app.ExpectsErrors = true);
        app.AskForCode();
        app.Confirm();
        (string Name, string Note)[] attempts =
        [
            ("", "name cannot be null or empty"),
            (" Raj ", "name should be more than 3 letters"),
            ("ZB100001", "Please choose a name other than your user id"),
        ];
        // " Raj " counts as three letters once its blanks are gone, and the rule asks for more
        // than three. The last name is the player's own user id.
        foreach (var (name, note) in attempts)
        {
            app.Fill("Your name", name);
            app.Press("Continue");
            app.WaitForText(note);
        }

        // Of the three attempts exactly one was sent to the server.
        Assert.Single(app.BodiesTo(NamePath));
        app.Fill("Your name", "Ravi");
        // A message in a readable reply is shown as it is; a body that is not JSON gives the
        // general text.
        foreach (var (reply, status, note) in
            new[] { ("""{"message":"Busy"}""", 200, "Busy"), ("<html>", 502, "Could not save the name. Please try again.") })
        {
            app.Network.ReplaceReply(NamePath, reply, status, once: true);
            app.Press("Continue");
            app.WaitForText(note);
        }

        // The field still holds "Ravi" after both failures, so it is not filled again.
        app.Press("Continue");
        app.WaitForScene(SceneIndex.LobbyScene);
    }

    // The field holds 30 characters: blanks before the name must not push its end out.
    [Fact]
    public void BlanksBeforeANameDoNotCountAgainstItsLength()
    {
        // Exactly 30 characters long, with a closing brace at the end that would be the first to
        // go if the field cut the name short.
        const string name = "Lakshmi Narayan Chaturvedi {V}";
        using var app = Steps.AtLogin();
        app.AskForCode();
        app.Confirm();
        app.Fill("Your name", "   ");
        // Typing adds to the three blanks already there: five blanks and 30 characters make 35,
        // more than the field holds, yet the whole name must arrive without the blanks.
        app.Type("  " + name);
        app.Press("Continue");
        app.WaitForScene(SceneIndex.LobbyScene);
        Assert.Equal([$"{{\"name\":\"{name}\"}}"], app.BodiesTo(NamePath));
    }

    [Theory]
    [InlineData("https://example.test/terms?a=1&b=2")]
    [InlineData("")]
    public void OnlyTheLinkWordsOfTheLegalNoticeOpenTheAgreement(string address)
    {
        // Only the address in the genuine settings reply is changed, and that before the launch,
        // because the notice is already on show at login.
        using var app = Steps.AtLogin(app =>
            app.Network.TransformReply("api/settings/popup", reply => reply["agreementurl"] = address));
        var notice = app.Find<Control>("legal notice");
        Assert.Equal(["By logging in you accept that you are 18+ and agree to our T&C and Privacy Policy"], app.Texts(notice));
        // The offsets from the middle of the notice pick a spot on the plain words first and one
        // on the link words second. They depend on how the text wraps, so a change of font or
        // width can move the words from under them.
        app.PressAt(notice.CanvasCentre + new Vector2(-200, 20));
        Assert.Empty(app.Desk.OpenedLinks);
        app.PressAt(notice.CanvasCentre + new Vector2(100, -20));
        Assert.Equal(address == "" ? [] : [address], app.Desk.OpenedLinks);
    }

    /// <summary>
    /// The value of p runs on past a second equals sign, giving "AB=12". Referrers marked "(not
    /// set)" or "organic" give no code even though p is there. A stored code wins without asking
    /// the store, and a desktop does not ask at all.
    /// </summary>
    [Theory]
    [InlineData(DeviceKind.Android, null, "p=AB=12&q=share", "AB=12", true)]
    [InlineData(DeviceKind.Android, null, "utm_source=(not%20set)&p=AB12CD", null, true)]
    [InlineData(DeviceKind.Android, null, "organic&p=AB12CD", null, true)]
    [InlineData(DeviceKind.Android, "KEPT", "p=AB12CD", "KEPT", false)]
    [InlineData(DeviceKind.Desktop, null, "p=AB12CD", null, false)]
    public void TheInstallReferralTravelsWithTheConfirmation(
        DeviceKind device, string? stored, string referrer, string? code, bool asks)
    {
        using var app = Steps.AtLogin(device: device, arrange: app =>
        {
            app.Phone.Referrer = referrer;
            if (stored != null)
                app.Storage.Preferences["refer_code"] = stored;
        });
        app.AskForCode();
        app.Confirm();
        app.Reach("Continue");
        // The cast turns a missing field into null, which is what the rows without a code expect.
        Assert.Equal(code, (string?)app.Network.RequestsTo(VerifyPath)[0].Json["code"]);
        // The phone records other calls too, so they are filtered; the two left must come in this
        // order, with the connection ended after use.
        Assert.Equal(
            asks ? ["connect referrer", "end referrer"] : [],
            app.Phone.Calls.Where(call => call.EndsWith("referrer", StringComparison.Ordinal)));
    }
}
