/// <summary>Signing in: the number, then the code with its captcha, then a name for a new player.</summary>
public static class LoginScene
{
    private const float FieldWidth = 820;

    // No two characters that could be taken for each other, such as 0 and O, or 1 and I.
    private static readonly string[] CaptchaAnswers =
        ["K7MPX", "4RTEA", "H3WN9", "DY6FK", "P9XR4", "A7HTM", "N3KEY", "F6WDR", "T4PAH", "X9MF3"];

    public static Node Build()
    {
        var root = SceneFrame.Portrait("login").With(Hero(), LegalNotice());
        var (send, verify, back) =
            (Buttons.Primary("Get code", FieldWidth), Buttons.Primary("Sign in", FieldWidth), Buttons.Round("back", Icons.Back, 80));
        var number = Forms.Phone(FieldWidth).Submits(send);
        var code = Forms.Code(FieldWidth).Submits(verify);
        var answer = Inputs.Field("Type the picture", 400, 130).Submits(verify);
        answer.CharacterLimit = 8;
        var captcha = new Image().Named("captcha").Sized(400, 130);
        var sentTo = Forms.Hint("", FieldWidth, 50);
        number.Changed += digits => sentTo.Text = $"We have sent it to +91 {digits}";

        var numberPanel = root.Add(Card("Welcome").With(
            Forms.Hint("Sign in or create an account with your mobile number.", 520).At(0, 165),
            number.At(0, 20),
            send.At(0, -130),
            Ui.Text("We will text you a one-time code.", Theme.Small, Theme.Muted).At(0, -262)));
        var codePanel = root.Add(Card("Enter your code").Hidden().With(
            back.At(Anchor.TopLeft, 32, -32),
            sentTo.At(0, 195),
            code.At(0, 90),
            captcha.At(-210, -55),
            answer.At(210, -55),
            Ui.Text("Type the characters as shown, in capitals.", Theme.Small, Theme.Muted).At(0, -152),
            verify.At(0, -252)));
        root.Attach(new Login
        {
            sendOtpPanel = numberPanel,
            verifyOtpPanel = codePanel,
            loginButton = send,
            verifyOtpButton = verify,
            backButton = back,
            mobileNumberField = number,
            otpField = code,
            capcheImg = captcha,
            capcheAnswerField = answer,
            capchaSpriteAtlas = new Atlas(
                CaptchaAnswers.Select((text, index) => ($"{index}", (Sprite)new CaptchaArt(text, index)))),
            answerArray = CaptchaAnswers,
            stringEventData = Channels.Message,
            importantInfomation = AddNamePrompt(root),
        });
        return root;
    }

    private static Node Hero() => new Node().At(0, 600).With(
        new Image(new Rays(Theme.Gold.Faded(0.3f), 18)).Sized(1100),
        new Image(Pictures.GameEmblem("teen_patti")) { Rotation = 10 }.At(-330, -20).Sized(380, 304),
        new Image(Pictures.GameEmblem("tambola")) { Rotation = -10 }.At(330, -20).Sized(380, 304),
        Ui.Icon(Pictures.Emblem, 420).At(0, 40),
        Ui.Title("Zorbanu", 140).At(0, -270),
        Ui.Text("Tambola · Teen Patti · Wheel games", Theme.Body, Theme.Muted).At(0, -375));

    private static Image Card(string title) =>
        new Image(Theme.Panel).At(0, -220).Sized(940, 720).With(Ui.Title(title, 60).At(0, 284));

    private static Control LegalNotice()
    {
        var text = Ui.Paragraph("", Theme.Small with { Size = 32 }).Fill();
        text.IsMarkup = true;
        return new Control { Components = { new HyperText { hyperloginText = text } } }
            .Named("legal notice").At(Anchor.Bottom, 0, 100).Sized(820, 120).With(text);
    }

    private static ImportantInformation AddNamePrompt(Node root)
    {
        var dialog = root.Add(new Dialog("What's your name?", 940, 880, closable: false));
        dialog.Panel.Y = -160;
        var submit = Buttons.Primary("Continue", FieldWidth).At(0, -330);
        var name = Forms.Name(FieldWidth).Submits(submit).At(0, -120);
        var note = Ui.Paragraph("", Theme.Small, Theme.Bad).At(0, -225).Sized(FieldWidth, 84);
        dialog.Panel.With(
            Forms.Badge(Icons.User).At(0, 180),
            Forms.Hint("This is how other players will know you.", FieldWidth).At(0, 10),
            name,
            note,
            submit);
        dialog.Tweener.OpenEndEvent.Add(name.Focus);
        return root.Attach(new ImportantInformation
        {
            importantPanel = dialog.Tweener,
            nameInputField = name,
            submitBtn = submit,
            noteTxt = note,
            coinUpdateEvent = Channels.CoinUpdate,
        });
    }
}
