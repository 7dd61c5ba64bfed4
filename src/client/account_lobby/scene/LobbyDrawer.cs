/*
 * Builds the lobby's side menu, a panel that slides in from the left over a dimmed background. The
 * constructor lays out the panel and hands it, with the background, to a NavDrawerPanel, which is
 * kept in Slide and does the opening and closing. The lobby then calls Entry once for each line of
 * the menu, so the order of those calls is the order on the screen. An entry shuts the drawer by
 * itself, and the caller adds its own action to the button it gets back.
 */
using NavigationDrawer.UI;

/// <summary>The lobby's side menu.</summary>
public sealed class LobbyDrawer : Node
{
    private const float Width = 760;
    private const float HeadHeight = 400;

    /// <summary>
    /// Leaves the head free above, and 440 below for the picture, the notice and the version.
    /// </summary>
    private readonly ScrollView list = Ui.List(spacing: 16, padding: 24).Fill(0, HeadHeight, 0, 440);

    public LobbyDrawer() : base("drawer")
    {
        this.Fill();
        var version = Ui.Text("", Theme.Small, Theme.Muted).At(Anchor.Bottom, 0, 62);
        var layer = new Node { Components = { new AppVersion { versiontext = version } } }.Fill().Hidden().With(
            new Image(new Plate(Theme.Violet, Theme.Night, 0)).Fill(),
            new Image(new Glow(Theme.Orchid)).At(Anchor.Top).Sized(Width, HeadHeight),
            Ui.Icon(Pictures.Emblem, 240).At(Anchor.Top, 0, -40),
            Ui.Title("Zorbanu", 76).At(Anchor.Top, 0, -286).Sized(Width, 96),
            new Block(Theme.Gold.Faded(0.7f)).At(Anchor.Right).Sized(4, Stage.PortraitSize.Y),
            new Image(new Glow(Theme.Orchid.Faded(0.6f))).At(Anchor.Bottom, 0, 60).Sized(Width, 400),
            new Image(Pictures.GameEmblem("jhandi_munda")).At(Anchor.Bottom, 0, 150).Sized(350, 280),
            Ui.Text("18+ · Please play responsibly", Theme.Small, Theme.Cream).At(Anchor.Bottom, 0, 116),
            list,
            version);

        // The list leaves drags to the drawer; the wheel still scrolls it.
        list.TakesDrags = false;
        var background = Add(new Control { Alpha = 0 }.Named("drawer background").Hidden().With(Ui.Scrim()));
        // Anchored to the left edge with its centre at -380, the 760 wide panel lies just outside
        // the screen until it slides in.
        var panel = Add(new Control { AnchorMin = Anchor.Left, AnchorMax = Anchor.Left }.Named("drawer panel")
            .At(-Width / 2, 0).Sized(Width, Stage.PortraitSize.Y).With(layer));
        Slide = panel.Attach(new NavDrawerPanel { ImgBackground = background, PanelLayer = layer, TapBackgroundToClose = true });
        // A tap beside the panel goes through BackgroundTap, which TapBackgroundToClose governs;
        // the back key below calls Close directly.
        background.PointerClicked += _ => Slide.BackgroundTap();
        background.Attach(new ClosedByBack(Slide.Close));
    }

    public NavDrawerPanel Slide { get; }

    /// <summary>Appends an entry, named after its caption, that also shuts the drawer.</summary>
    public Button Entry(string caption, Sprite icon) => list.Content.Add(
        Buttons.Plain(Theme.Card).Named(caption).Sized(Width - 64, 128).OnClick(Slide.Close).With(
            Ui.Icon(icon, 54, Theme.Gold).At(Anchor.Left, 32),
            Ui.Text(caption, Theme.Strong, align: TextAlign.Left).Fill(116, 0, 80, 0),
            Ui.Icon(Icons.Right, 36, Theme.Muted).At(Anchor.Right, -28)));
}
