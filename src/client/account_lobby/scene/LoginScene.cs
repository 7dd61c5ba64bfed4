/// <summary>Signing in: the number, then the code with its captcha, then a name for a new player.</summary>
public static class LoginScene
{
    private const float FieldWidth = 820;

    // Answers are matched exactly, so none needs Shift, and no character could be taken for another or for its capital.
    private static readonly string[] CaptchaAnswers =
        ["e7mha", "4rtea", "h3bn8", "d5afr", "b2er4", "a7htm", "n3deb", "f8mdr", "t4nah", "r5mf3"];

    /// <param name="practiceCode">Shown in place of the text message, which a practice server does not send.</param>
    public static Node Build(string? practiceCode)
    {
        var root = SceneFrame.Portrait("login").With(Hero(), GameStrip(), LegalNotice());
        // The buttons are made before the fields, which take the button they submit to as an
        // argument.
        var (send, verify) = (Buttons.Primary("Get code", FieldWidth), Buttons.Primary("Sign in", FieldWidth));
        var back = Buttons.Round("back", Icons.Back, 76);
        var number = Forms.Phone(FieldWidth).Submits(send);
        var code = Forms.Code(FieldWidth);
        var answer = Inputs.Field("Type the picture", 400, 124).Submits(verify);
        // The answers have five characters, so this limit never cuts one short.
        answer.CharacterLimit = 8;
        // A completed code moves the cursor on to the captcha and does not press the button,
        // because the picture's text is still to be typed.
        code.Submitted += answer.Focus;
        var captcha = new Image().Named("captcha").Sized(400, 124);
        Node numberNote = practiceCode == null
            ? Forms.Hint("We will text you a one-time code.", FieldWidth)
            : PracticeNote("Practice mode: any ten digits will do");
        // SentTo subscribes to the number field here, before anything has been typed, so the line
        // already shows the full number when the code panel appears.
        Node codeNote = practiceCode == null ? SentTo(number) : PracticeNote($"Practice mode: your code is {practiceCode}");

        // Both panels come from Card with the same place and size, so one can take the other's
        // place exactly. This one starts visible and the code panel hidden.
        var numberPanel = root.Add(Card("Welcome").With(
            Ui.Paragraph("Sign in or create an account with your mobile number.").At(0, 160).Sized(600, 110),
            number.At(0, 20),
            send.At(0, -120),
            numberNote.At(0, -272)));
        // The picture and its answer share a row: each is 400 wide and centred 210 from the
        // middle, so together they cover -410 to 410, which is FieldWidth, with a gap of 20
        // between them.
        var codePanel = root.Add(Card("Enter your code").Hidden().With(
            back.At(Anchor.TopLeft, 26, -24),
            codeNote.At(0, 196),
            code.At(0, 80),
            captcha.At(-210, -58),
            answer.At(210, -58),
            Ui.Text("Type the small letters and digits as shown.", Theme.Small, Theme.Muted).At(0, -156),
            verify.At(0, -272)));
        // The atlas names each picture by its index in CaptchaAnswers, and answerArray is that
        // same list, so picture "3" shows d5afr, which is answerArray[3]. If only one of the two
        // were reordered or filtered, right answers would be refused. The name prompt is built
        // inside this initialiser, when both panels are already on the root, so it lies over them.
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

    private static Node Hero() => new Node().At(0, 620).With(
        new Image(new Rays(Theme.Gold.Faded(0.3f), 18)).Sized(1100),
        new Image(Pictures.GameEmblem("teen_patti")) { Rotation = 10 }.At(-330, -20).Sized(380, 304),
        new Image(Pictures.GameEmblem("tambola")) { Rotation = -10 }.At(330, -20).Sized(380, 304),
        Ui.Icon(Pictures.Emblem, 420).At(0, 40),
        Ui.Title("Zorbanu", 140).At(0, -270),
        Ui.Text("Tambola · Teen Patti · Wheel games", Theme.Body, Theme.Muted).At(0, -375));

    /// <summary>
    /// Five emblems of 155 and four gaps of 20 make a strip 855 wide. They are plain images without
    /// a click handler.
    /// </summary>
    private static Row GameStrip() => new Row { Spacing = 20, FitsContent = true }.At(0, -668).With(
        new[] { "triple_chance", "roulette", "dragon_vs_tiger", "lucky_card", "jhandi_munda" }
            .Select(game => new Image(Pictures.GameEmblem(game)).Sized(155, 124)));

    private static Image Card(string title) => new Image(Theme.Panel).At(0, -205).Sized(940, 750).With(
        Ui.Title(title, 60).At(Anchor.Top, 0, -24).Sized(690, 80),
        new Image(new Glow(Theme.Gold)).At(Anchor.Top, 0, -112).Sized(880, 6));

    /// <summary>
    /// The line is empty until the number first changes, and is then rewritten from the digits
    /// passed with each change, so nothing has to refresh it when the panels switch.
    /// </summary>
    private static Label SentTo(TextField number)
    {
        var line = Forms.Hint("", FieldWidth, 50);
        number.Changed += digits => line.Text = $"We have sent it to +91 {digits}";
        return line;
    }

    /// <summary>
    /// The text begins at 96 to stay clear of the icon, which starts at 30, is 44 wide and so ends
    /// at 74.
    /// </summary>
    private static Image PracticeNote(string text) =>
        new Image(new Plate(Theme.Good.Faded(0.16f), 16)).Sized(FieldWidth, 76).With(
            Ui.Icon(Icons.Info, 44, Theme.Good).At(Anchor.Left, 30),
            Ui.Text(text, Theme.Strong with { Size = 36 }, Theme.Good.Lighter(0.4f), TextAlign.Left).Fill(96, 0, 20, 0));

    /// <summary>
    /// The label starts empty and is handed to HyperText, which sits on the control around it.
    /// Markup is turned on so that tags in the label's text are interpreted and not shown as typed.
    /// </summary>
    private static Control LegalNotice()
    {
        var text = Ui.Paragraph("", Theme.Small with { Size = 32 }).Fill();
        text.IsMarkup = true;
        return new Control { Components = { new HyperText { hyperloginText = text } } }
            .Named("legal notice").At(Anchor.Bottom, 0, 44).Sized(820, 120).With(text);
    }

    /// <summary>
    /// Builds the prompt on the root and returns its component, which Login keeps as
    /// importantInfomation. The dialog is not closable, so the player cannot dismiss it to get
    /// round giving a name.
    /// </summary>
    private static ImportantInformation AddNamePrompt(Node root)
    {
        var dialog = root.Add(new Dialog("What's your name?", 940, 780, closable: false));
        dialog.Panel.Y = -200;
        var submit = Buttons.Primary("Continue", FieldWidth).At(0, -285);
        var name = Forms.Name(FieldWidth).Submits(submit).At(0, -85);
        var note = Ui.Paragraph("", Theme.Small, Theme.Bad).At(0, -185).Sized(FieldWidth, 84);
        // The faces are added from the outside in, so that the larger ones lie over their smaller
        // neighbours. The middle one covers -90 to 90 and the next begins at 145 - 76 = 69, an
        // overlap of 21; the outermost begins at 200, where its neighbour ends at 221. Another
        // order would change which face is cut off.
        dialog.Panel.With(
            new Node().At(0, 160)
                .With(Face(2, -260, 120), Face(5, 260, 120), Face(1, -145, 152), Face(10, 145, 152), Face(0, 0, 180)),
            Forms.Hint("This is how other players will know you.", FieldWidth).At(0, 20),
            name,
            note,
            submit);
        // The field takes the focus when the dialog has finished opening, not while the panel is
        // still moving.
        dialog.Tweener.OpenEndEvent.Add(name.Focus);
        return root.Attach(new ImportantInformation
        {
            importantPanel = dialog.Tweener,
            nameInputField = name,
            submitBtn = submit,
            noteTxt = note,
            coinUpdateEvent = Channels.CoinUpdate,
        });

        // The index counts in the same picture set that the profile's avatar chooser offers.
        static Image Face(int index, float x, float size)
        {
            var face = Ui.Avatar(size).At(x, 0);
            face.Sprite = Pictures.Avatars.GetSprite(index);
            return face;
        }
    }
}
