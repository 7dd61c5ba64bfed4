namespace com.corvanta.timerFamily;

/// <summary>
/// The frame of a timer game's scene: a bar of read-outs and buttons along the top, the chip row and bet bar along the bottom,
/// the messages over everything, and between the bars the game's own <see cref="Board"/>.
/// </summary>
public sealed class TableScene
{
    private const float TopHeight = 104;
    private const float BottomHeight = 136;

    private readonly Node top;
    private readonly Row tools = new Row { Spacing = 14, FitsContent = true }.At(Anchor.Right, -22, -1).Sized(0, 76);

    /// <param name="folder">The game's folder name, which also names its emblem.</param>
    public TableScene(string title, string folder, Color color)
    {
        Color = color;
        Root = SceneFrame.Landscape(folder, Backdrop.Tinted(color));
        Root.Attach(new Back2Lobby { closeButtonClicked = Channels.CloseGame });
        Board = Root.Add(new Node("board").Fill(0, TopHeight, 0, BottomHeight));
        top = Root.Add(Bar(Anchor.Top, TopHeight));
        Bottom = Root.Add(Bar(Anchor.Bottom, BottomHeight));
        Overlay = Root.Add(new Node("overlay").Fill());
        var (cover, pill) = NewConnectionCover();
        Root.Attach(new ConnectionCover { events = Events, cover = Root.Add(cover), pill = pill, line = () => MessageLine });
        Popups = Root.Add(new Node("popups").Fill());
        Root.Attach(new SafeArea { rectTransforms = [Popups] });

        var heading = Ui.Title(title, 46).At(Anchor.Left, 142).Sized(350, 70);
        heading.Align = TextAlign.Left;
        top.With(new Image(Pictures.GameEmblem(folder)).At(Anchor.Left, 16).Sized(116, 93), heading, tools);
        BalanceText = AddReadOut("Balance", -265, 330, Pictures.Coin);
        tools.With(Buttons.Mute(72), Buttons.Close(72).OnClick(Channels.CloseGame.InvokeAction));
        Dialogs = TableMessages.AddDialogs(this);
        Root.Attach(new MissedWin { events = Events, dialogs = Dialogs });
    }

    public RoundEvents Events { get; } = new();

    public Color Color { get; }

    /// <summary>Holds the game's components. They hear each notice in the order attached, and before the frame's own.</summary>
    public Node Root { get; }

    /// <summary>1920 by 840.</summary>
    public Node Board { get; }

    public Node Bottom { get; }

    /// <summary>The whole canvas, over the board and both bars: for the win panel and chips in flight.</summary>
    public Node Overlay { get; }

    public Node Popups { get; }

    public Label BalanceText { get; }

    /// <summary>The line that says what the round is doing, where the game has one.</summary>
    public Label? MessageLine { get; set; }

    public DialogManager Dialogs { get; }

    /// <summary>The medallion in the middle of the top bar; returns its label.</summary>
    public Label AddClock()
    {
        var time = Ui.Title("", 62).Named("clock").Sized(92, 70);
        var face = Theme.Panel with
        {
            Top = Color.Darker(0.35f),
            Bottom = Theme.Night,
            Radius = Plate.Round,
            RimWidth = 7,
            Shadow = 14,
        };
        top.Add(new Image(face).At(0, -8).Sized(112).With(time));
        top.Attach(new Relay(Events.lastChanceBetAction, () => time.ScaleTo(1.25f, 0.25f).PingPong(2)));
        top.Attach(new Relay<bool>(Events.canBetAction, isOpen => time.Alpha = isOpen ? 1 : 0.5f));

        // Until the next round opens it counts towards the draw, which would belie the wait that a late comer is told.
        top.Attach(new Relay<int>(Events.waitForGameAction, _ => time.Alpha = 0));
        return time;
    }

    public Label AddStakeReadOut(string caption = "Total bet") => AddReadOut(caption, 200, 220);

    public Label AddWinReadOut(string caption = "Last win") => AddReadOut(caption, 436, 220);

    /// <summary>A round button in the top bar, left of those already there.</summary>
    public Button AddTool(string name, Sprite icon)
    {
        var button = tools.Add(Buttons.Round(name, icon, 72));
        button.SiblingIndex = 0;
        return button;
    }

    /// <summary>
    /// Attaches a component that must hear each notice after the game's own, such as the wallet after the stream.
    /// </summary>
    public T AttachLate<T>(T component) where T : Component => top.Attach(component);

    /// <summary>The usual wallet, with the stake beside the balance.</summary>
    public Wallet AddWallet() =>
        AttachLate(new Wallet { events = Events, coinAmountText = BalanceText, betAmountText = AddStakeReadOut() });

    public WheelSound AddWheelSound() =>
        Root.Attach(new WheelSound
        {
            events = Events,
            audioSource = Root.AddEffectSource(loops: true),
            audioData = Sounds.Shared,
        });

    private Label AddReadOut(string caption, float x, float width, Sprite? icon = null)
    {
        var inset = icon == null ? 12 : 78;
        var amount = Ui.Text("0", new TextStyle(40, FontWeight.ExtraBold), Theme.PaleGold).Named(caption).Fill(inset, 30, 12, 4);
        var plate = top.Add(new Image(Theme.Well with { Radius = 20, Rim = Theme.Gold.Faded(0.55f) })
            .At(x, 1).Sized(width, 80).With(
            Ui.Text(caption, new TextStyle(23), Theme.Muted).Fill(inset, 6, 12, 48),
            amount));
        if (icon != null)
            plate.Add(Ui.Icon(icon, 60).At(Anchor.Left, 14));
        return amount;
    }

    // Over the board and the bottom bar, so that nothing can be staked. Its words lie over the message line, or stand in for
    // one that the game lacks.
    private static (Image Cover, Node Pill) NewConnectionCover()
    {
        var text = Ui.Title(MySocket.RestoringMessage, 40).Named("restoring").Fill(20, 6, 20, 6);
        var pill = new Image(new Plate(Theme.Night, Theme.Night.Darker(0.3f), Plate.Round) { Rim = Theme.Gold, RimWidth = 3 })
            .At(Anchor.Bottom, 140, 24).Sized(560, 84).With(text);
        var cover = new Image(new Plate(Theme.Night.Faded(0.72f), 0)) { BlocksPointer = true }.Named("connection cover")
            .Fill(0, TopHeight, 0, 0).Hidden().With(pill);
        return (cover, pill);
    }

    private Image Bar(Vector2 edge, float height)
    {
        var (outer, inner) = (Theme.Night, Color.Mix(Theme.Night, 0.78f));
        var isTop = edge == Anchor.Top;
        return new Image(isTop ? new Plate(outer, inner, 0) : new Plate(inner, outer, 0)) { BlocksPointer = true }
            .At(edge).Sized(Stage.LandscapeSize.X, height)
            .With(new Image(new Glow(Theme.Gold)).At(isTop ? Anchor.Bottom : Anchor.Top, 0, isTop ? -3 : 3).Sized(2600, 6));
    }
}
