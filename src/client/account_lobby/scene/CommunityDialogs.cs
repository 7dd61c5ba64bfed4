/// <summary>The lobby's dialogs that welcome, rank, invite and listen to players.</summary>
public static class CommunityDialogs
{
    private const float Width = 820;

    /// <summary>
    /// Three metals, then a plain round plate. The rows share this one array, and LeaderBoardItem
    /// picks from it by position, so the order matters.
    /// </summary>
    private static readonly Sprite[] Medals =
    [
        Medal(Theme.DeepGold), Medal(Color.Hex(0x7C869E)), Medal(Color.Hex(0xA85A28)),
        Theme.Well with { Radius = Plate.Round },
    ];

    /// <summary>
    /// Builds the greeting for a new account and returns its banner, which the phone number dialog
    /// needs in order to come after it.
    /// </summary>
    public static WelcomeBanner AddWelcome(Node overlays)
    {
        // Without a close button the dialog is left through the play button, which the back key
        // presses as well.
        var dialog = overlays.Add(new Dialog("Welcome to Zorbanu", 940, 940, closable: false));
        var (avatar, name) = (Ui.Avatar(260).At(0, 140), Ui.Title("", 68).At(0, -60).Sized(Width, 90));
        var play = Buttons.Primary("Let's play", 560).At(0, -350).OnClick(dialog.Tweener.ClosePanel);
        var confetti =
            new Particles(Pictures.Coin) { Duration = 0.8f, Rate = 30, ParticleSize = 56, Speed = 800, Lifetime = 1.2f };
        dialog.Panel.With(
            new Image(new Rays(Theme.Gold.Faded(0.6f))).At(0, 140).Sized(520),
            confetti.At(0, 140).Sized(200, 20),
            avatar,
            name,
            Forms.Hint("Your account is ready. Pick a game in the lobby, and good luck!", 700).At(0, -180),
            play);
        dialog.Panel.Attach(new ClosedByBack(play.Click));
        // The coins wait for the end of the opening animation, so that the burst is seen over a
        // panel that is fully there.
        dialog.Tweener.OpenEndEvent.Add(confetti.Play);
        name.Attach(new UserName { usernameText = name });
        avatar.Attach(new UserPhoto { photoImage = avatar, spriteData = Pictures.Avatars });
        return overlays.Attach(new WelcomeBanner { tweener = dialog.Tweener });
    }

    /// <summary>
    /// Builds the table's frame only; LeaderBoard fills the list with rows made from the template
    /// and has the empty note for when there are none.
    /// </summary>
    public static void AddLeaderboard(Node overlays, Button opener)
    {
        var dialog = overlays.Add(new Dialog("Leaderboard", 1000, 1600));
        var list = Ui.List(spacing: 12).Fill(24, 200, 24, 36);
        var empty = new Node().Hidden()
            .With(Forms.Badge(Icons.Trophy).At(0, 120), Forms.Hint("Nobody is ranked yet.", Width).At(0, -80));
        // The captions stand over the columns of LeaderRow, whose 920 wide row begins at -460. The
        // medal's centre is at -460 + 22 + 38 = -400, and the balance's at 460 - 20 - 140 = 300.
        // Moving a column there means moving its caption here.
        dialog.Panel.With(Caption("Rank", -400), Caption("Player", -178), Caption("Winnings", 300), list, empty);
        dialog.FitsTo(list, 560);
        overlays.Attach(new LeaderBoard
        {
            itemObj = new Template<LeaderBoardItem>(LeaderRow),
            leaderboardBtn = opener,
            parentTransform = list.Content,
            spriteAtlasData = Pictures.Avatars,
            leaderboardTweener = dialog.Tweener,
            emptyObj = empty,
        });

        static Label Caption(string text, float x) => Ui.Text(text, Theme.Small, Theme.Muted).At(Anchor.Top, x, -168);
    }

    /// <summary>
    /// Builds the share sheet and wires the button to it. ShareApp makes the request out of the
    /// settings and hands it to the sheet on a click; SharePanel then fills in the labels and opens
    /// the dialog.
    /// </summary>
    public static void AddShare(Node overlays, Button opener)
    {
        var dialog = overlays.Add(new Dialog("Share", 940, 940));
        var message = Ui.Paragraph("").At(0, -10).Sized(Width, 110);
        var link = Ui.Paragraph("", Theme.Small, Theme.PaleGold).Fill(24, 8, 24, 8);
        var copy = Buttons.Coloured("Copy invitation", Theme.Gold, 560, 108, Icons.Copy).At(0, -350);
        dialog.Panel.With(
            Forms.Badge(Icons.Gift).At(0, 190), message, new Image(Theme.Well).At(0, -165).Sized(Width, 130).With(link), copy);
        // The dialog's own title serves as the subject, so "Share" gives way to the request's
        // subject once something is shared.
        var sheet = overlays.Attach(new SharePanel
        {
            panel = dialog.Tweener,
            subjectText = dialog.Title,
            messageText = message,
            linkText = link,
            copyButton = copy,
            messageEvent = Channels.Message,
        });
        // The opener goes to ShareApp alone, not to the panel, so the dialog cannot open before
        // there is a request to show.
        overlays.Attach(new ShareApp { shareButton = opener, gameSettingData = Channels.GameSettings, shareSheet = sheet });
    }

    public static void AddFeedback(Node overlays, Button opener)
    {
        var dialog = overlays.Add(new Dialog("Feedback", 940, 980));
        // The limit of 2000 set below is the upper bound; the 30 characters in the hint are only
        // text here, and have to agree with what Feedback accepts.
        var text = Inputs.Field("Write to us", Width, 440).At(0, -20);
        (text.IsMultiline, text.CharacterLimit) = (true, 2000);
        text.TextArea.Fill(28, 24, 28, 24);
        var send = Buttons.Primary("Send", 520).At(0, -370);
        dialog.Panel.With(
            Forms.Hint("Tell us what you like or what went wrong, in at least 30 characters.", 760).At(0, 280), text, send);
        overlays.Attach(new Feedback
        {
            messageEvent = Channels.Message,
            inputField = text,
            submitButton = send,
            panel = dialog.Tweener,
            supportButton = opener,
        });
    }

    /// <summary>
    /// A flat round plate: the lip is taken off and a thin rim kept.
    /// </summary>
    private static Plate Medal(Color metal) => Theme.Raised(metal, Plate.Round) with { Lip = 0, RimWidth = 4 };

    /// <summary>
    /// Serves as the factory of the leaderboard's template, so it has to build new nodes on each
    /// call; only the medals are shared. It returns the component, already attached to its row.
    /// </summary>
    private static LeaderBoardItem LeaderRow()
    {
        var rank = Ui.Text("", Theme.Heading with { Size = 40 }).Fill(6);
        var medal = new Image().At(Anchor.Left, 22).Sized(76).With(rank);
        var avatar = Ui.Avatar(96).At(Anchor.Left, 122);
        var name = Ui.Text("", Theme.Strong, align: TextAlign.Left).At(Anchor.Left, 240).Sized(370, 64);
        var winning = Ui.Text("", Theme.Strong with { Size = 36 }, Theme.PaleGold);
        // The name ends at 240 + 370 = 610 and the balance begins at 920 - 20 - 280 = 620, so
        // neither can grow without the other giving way.
        var row = new Image(Theme.Card).Sized(920, 122)
            .With(medal, avatar, name, Ui.BalancePill(winning, 280, 68).At(Anchor.Right, -20));
        return row.Attach(new LeaderBoardItem
        {
            rankText = rank,
            playerNameText = name,
            winMoneyText = winning,
            playerImg = avatar,
            medalImg = medal,
            medals = Medals,
        });
    }
}
