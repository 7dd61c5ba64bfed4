/// <summary>The live game: the video area on top, and under it the board with the player's tickets or the prizes.</summary>
public static class TambolaGameScene
{
    private const int VideoHeight = 330;

    public static Node Build()
    {
        var root = TambolaFrame.Create("tambola game");
        var content = root.Add(Ui.List(spacing: 12, padding: 14).Fill());
        // The pivot is at the top, so the list is placed by its upper edge. VideoPlayer gets this
        // list as parentTransform, along with the sizes of the header and the video.
        content.Pivot = Anchor.Top;
        // LiveTabs needs the blocker before the page is complete, so it is made here and joins the
        // root later, after the header. It then lies over the page, yet starts below the header,
        // which leaves the way back free.
        var blocker = Ui.Blocker().Fill(0, PageHeader.Height, 0, 0);
        // One button serves three places: LiveBoard puts it in its top line, AddVoice gives it to
        // the number voice, and LiveCelebrations mutes its cheer with it.
        var mute = Buttons.Round("sound", Icons.SoundOn, 76);
        // LiveBoard comes before LiveTabs because both add to the same column, and the order of
        // the calls is the order down the page.
        var boardCovers = LiveBoard.AddTo(root, content.Content, mute);
        var setCover = LiveTabs.AddTo(root, content.Content, blocker);
        AddVideo(root, content);
        root.With(PageHeader.Create(GameManager.gameSchema.name, SceneIndex.TambolaLobby), blocker);
        AddVoice(root, mute);
        LiveCelebrations.AddTo(root, mute);
        // This must come after the calls above: GameHistory is attached by LiveBoard and
        // GameCoinManager by LiveCelebrations, and the "!" would let a null through unchecked. The
        // covers are four: the board, the bed, the restoring line and the set row.
        root.Attach(new LiveLink
        {
            covers = [.. boardCovers, setCover],
            history = root.Get<GameHistory>()!,
            wallet = root.Get<GameCoinManager>()!,
            myGameData = TambolaFrame.MyGameData,
        });
        return root;
    }

    private static void AddVideo(Node root, Node content)
    {
        var message = Ui.Text("", Theme.Heading with { Size = 46 }, Theme.PaleGold).At(70, 0).Sized(800, 80);
        var band = new WebViewBand("Live draw", "The video plays in your browser", TambolaFrame.Emblem).Hidden();
        var refresh = Buttons.Round("reload video", Icons.Refresh, 68).At(Anchor.TopRight, -20, -PageHeader.Height - 20).Hidden();
        var dot = new Image(new Plate(Theme.Bad, Theme.Ruby, Plate.Round)).At(-78, 0).Sized(20);
        var online = Ui.Text("", new TextStyle(28)).Fill(48, 0, 14, 0);
        var badge = new Image(Theme.Well with { Radius = Plate.Round }).At(Anchor.TopLeft, 14, -PageHeader.Height - 12)
            .Sized(206, 46);
        badge.Hidden().With(dot, online)
            .Attach(new TambolaLivePlayer { liveTextField = online, go = dot, scale = new Vector2(1.4f), duration = 0.7f });
        // The order is the stacking: the plate with the emblem and message at the bottom, the
        // video band over it, then the reload button and the badge, so that the video does not
        // hide them. The last three start hidden.
        root.With(
            new Image(new Plate(Theme.Night, Theme.Indigo.Darker(0.3f), 0)).At(Anchor.Top, 0, -PageHeader.Height).Sized(1080, 150)
                .With(new Image(TambolaFrame.Emblem).At(Anchor.Left, 40).Sized(170, 136), message),
            band, refresh, badge);
        root.Attach(new VideoPlayer
        {
            webView = band,
            videoMessageText = message,
            parentTransform = content,
            refreshButton = refresh,
            livePlayers = badge,
            topBarSize = (int)PageHeader.Height,
            videoContainerSize = VideoHeight,
            myGameData = TambolaFrame.MyGameData,
        });
    }

    private static void AddVoice(Node root, Button mute)
    {
        // The first child of the mute button must stay its icon, as it is cast to Image here. The
        // number clips are indexed by the number itself. Index 0 has no recording of its own:
        // Math.Max turns it into 1, so "tambola/0" is not asked for.
        root.Attach(new GameMusicManager
        {
            muteButton = mute,
            targetImage = (Image)mute.Children[0],
            muteSprite = Icons.SoundOff,
            unMuteSprite = Icons.SoundOn,
            audioSource = root.Attach(new SoundSource()),
            audioClip =
                [.. Enumerable.Range(0, CrossableTicket.HighestNumber + 1).Select(number => Clip($"{Math.Max(number, 1)}"))],
            quick5_clip = Clip("quick5"),
            quick7_clip = Clip("quick7"),
            topLine_clip = Clip("top_line"),
            botomLine_clip = Clip("bottom_line"),
            middleLine_clip = Clip("middle_line"),
            fullhouse_clip = Clip("full_house"),
            secondFullHouse_clip = Clip("second_full_house"),
            corner_clip = Clip("corner"),
            setCorner_clip = Clip("set_corner"),
            rewardSound = Clip("fanfare"),
        });

        static SoundClip Clip(string name) => Sounds.Clip($"tambola/{name}");
    }
}
