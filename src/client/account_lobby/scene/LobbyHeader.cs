/// <summary>The top of the lobby: the menu button, the player and their balance, over the running text.</summary>
public sealed class LobbyHeader : Node
{
    /// <summary>
    /// 176 + 66 = 242. The lobby's page begins at this distance from the top, so a change of either
    /// part moves the page along.
    /// </summary>
    public const float Height = BarHeight + TickerHeight;

    private const float BarHeight = 176;
    private const float TickerHeight = 66;

    /// <summary>
    /// Both events are shared with the profile dialogs, which is how a new name or picture reaches
    /// the Hud. The buttons used here are set by property initializers, which run before this body.
    /// </summary>
    public LobbyHeader(EventData nameChanged, EventData avatarChanged)
    {
        this.Fill();
        var avatar = Ui.Avatar(124).At(Anchor.Left);
        var name = Ui.Text("", Theme.Strong with { Size = 44 }, align: TextAlign.Left).At(Anchor.Left, 142, 24).Sized(320, 60);
        var userId = Ui.Text("", Theme.Small, Theme.Muted, TextAlign.Left).At(Anchor.Left, 142, -28).Sized(320, 40);
        var balance = Ui.Text("", Theme.Strong, Theme.PaleGold);
        // Added to the avatar, so it stays at the picture's corner. PrimeUser gets it to show or
        // hide.
        var crown = new Image(Theme.Raised(Theme.Gold, Plate.Round) with { Lip = 0 })
            .Named("prime").At(Anchor.BottomRight, 8, -4).Sized(52)
            .With(Ui.Icon(Icons.Crown, 34, Theme.DarkInk));
        PlayerButton.With(avatar.With(crown), name, userId);
        // Coin is taken below as the pill's first child, so Ui.BalancePill has to keep the coin in
        // that place.
        var pill = Ui.BalancePill(balance, 326, 84).At(Anchor.Right, -128);
        (Bar, Coin) = (PageHeader.Bar(BarHeight).With(MenuButton, PlayerButton, pill), pill.Children[0]);
        this.With(Ticker(), Bar);
        Attach(new PrimeUser { primeObj = crown });
        Attach(new Hud
        {
            coinText = balance,
            useridText = userId,
            nameText = name,
            profileImg = avatar,
            profileImgData = Pictures.Avatars,
            profilePictureEvent = avatarChanged,
            coinUpdateEvent = Channels.CoinUpdate,
            nameChangeEvent = nameChanged,
        });
    }

    /// <summary>The bar itself. Its last 128 pixels, right of the balance, are kept for a round add-cash button.</summary>
    public Node Bar { get; }

    /// <summary>The coin beside the balance.</summary>
    public Node Coin { get; }

    public Button MenuButton { get; } = Buttons.Round("menu", Icons.Menu).At(Anchor.Left, 28);

    /// <summary>
    /// The whole block is one button. Inside it the name and the id begin at 142, which is 18 past
    /// the avatar's 124, and end at 462, just within the 470.
    /// </summary>
    public Button PlayerButton { get; } = Buttons.Plain().Named("player").At(Anchor.Left, 144).Sized(470, 140);

    /// <summary>
    /// Builds the strip under the bar: a bell, the running text and the connection's state.
    /// </summary>
    private static Block Ticker()
    {
        // The label grows with its text, so a long message is not wrapped or cut to the window's
        // width; the window does the clipping.
        var text = new Label("", Theme.Small with { Size = 32 }) { Color = Theme.PaleGold, FitsWidth = true };
        // The insets of 92 keep the text off its neighbours: the bell ends at 34 + 40 = 74 from
        // the left, and the connection's state takes 22 + 58 = 80 on the right.
        var window = new Node("running text") { ClipsChildren = true }.Fill(92, 0, 92, 0).With(text);
        window.Attach(new Marquee
        {
            textSpeed = 140,
            startDirection = Marquee.Direction.Right,
            boundaryRectTransform = window,
            marqueeText = text,
        });
        return new Block(Theme.Night.Faded(0.6f)).At(Anchor.Top, 0, -BarHeight).Sized(Stage.PortraitSize.X, TickerHeight)
            .With(Ui.Icon(Icons.Bell, 40, Theme.Gold).At(Anchor.Left, 34), window, Connection().At(Anchor.Right, -22));
    }

    /// <summary>
    /// The two icons lie on the same spot, and InternetStatus switches between them.
    /// </summary>
    private static Node Connection()
    {
        var refresh = Buttons.Round("reconnect", Icons.Refresh, 58, Theme.Ruby);
        var online = Ui.Icon(Icons.Wifi, 42, Theme.Good).Named("online");
        var status = new Node().Sized(58).With(online, refresh);
        // The refresh button plays two parts, the sign of being offline and the way to reconnect.
        // The animation goes on its first child, the icon, so that the icon turns and the round
        // plate stays still.
        status.Attach(new InternetStatus
        {
            internetOnObj = online,
            internetOffObj = refresh,
            refreshButton = refresh,
            refreshAnimator = refresh.Children[0].Attach(new LoaderAnimation { duration = 1 }),
        });
        return status;
    }
}
