/*
 * Builds the upper part of the board in one constructor and keeps the nodes that other components
 * drive later. The scene hands the cards and the two effects to WinManager, Timer to ChipManager
 * and Emblem to ChipSweep. Nodes added later lie over earlier ones, so the order of the calls is
 * also the order of depth. The effects and banners start hidden or outside the stage until
 * something sets them going.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.DragonVsTiger;

/// <summary>The top of the board: the two beasts behind their cards, the clock between them, and the banners.</summary>
public sealed class Arena
{
    private const float Level = 262;
    private const float BeastX = 660;
    private const float CardX = 290;

    private readonly Node board;

    public Arena(TableScene table)
    {
        // AddMedal and AddCard read this field, so it has to be set before either is called.
        board = table.Board;
        var beasts = board.Add(new Node("arena").Fill());
        beasts.With(Halo(BetType.Dragon, -1), Halo(BetType.Tiger, 1));
        DragonEffect = beasts.Add(Electricity());
        TigerEffect = beasts.Add(Paws());
        beasts.With(Beast(BetType.Dragon, -1), Beast(BetType.Tiger, 1));
        DragonCard = AddCard("dragon card", -CardX, Color.Hex(0x2FA8FF));
        TigerCard = AddCard("tiger card", CardX, Color.Hex(0xFF6A1E));

        var time = Ui.Title("", 100).Named("clock").At(0, 14).Sized(140, 110);
        // Both medals are made at the same spot, the emblem later and so on top; ClockFlip
        // receives the pair.
        var clock = AddMedal(Theme.Violet).With(time, Ui.Text("seconds", new TextStyle(24), Theme.Muted).At(0, -48));
        Emblem = AddMedal(Theme.Ruby).With(new Image(new Rays(Theme.Gold.Faded(0.8f))).Fill(10), Ui.Title("VS", 104));
        Timer = table.Root.Attach(new Timer { events = table.Events, timerText = time });
        table.Root.Attach(new ClockFlip
        {
            timer = Timer,
            clockTransform = clock,
            vsTransform = Emblem,
            speed = 0.25f,
            obj = AddInvitation(table.Overlay),
            effect = AddStopBanner(table.Overlay),
        });
    }

    public Timer Timer { get; }
    public Node Emblem { get; }
    public Card DragonCard { get; }
    public Card TigerCard { get; }
    public Node DragonEffect { get; }
    public Node TigerEffect { get; }

    private static Image Halo(BetType side, int direction) =>
        new Image(new Glow(side.Tint().Lighter(0.1f))).At(direction * BeastX, Level - 20).Sized(900, 520);

    private static Image Beast(BetType side, int direction) =>
        new Image(side.Beast()).At(direction * BeastX, Level - 24).Sized(350);

    private static Image Electricity()
    {
        var bolts = new Image(new Lightning()).Named("electricity").At(-BeastX, Level - 24).Sized(570, 380).Hidden();
        bolts.Attach(new Animator(new AnimatorState("strike", () =>
        {
            // Full brightness is restored first, as an earlier run may have been stopped part way
            // through the fade.
            bolts.Alpha = 1;
            return [bolts.FadeTo(0.15f, 0.09f).PingPong(7)];
        })));
        return bolts;
    }

    private static Node Paws()
    {
        var paws = new Node("paws").At(BeastX, Level - 24).Hidden()
            .With(Print(-206, -96, 18), Print(222, -92, 6), Print(216, 104, -8));
        // Select is lazy, so a print shrinks to nothing only when the tweens are enumerated. Steps
        // 0, 1 and 2 wait 0, 0.18 and 0.36 s, which ends the last print at 0.66 s.
        paws.Attach(new Animator(new AnimatorState("pounce", () => paws.Children.Select((paw, step) =>
        {
            paw.Scale = Vector2.Zero;
            return paw.ScaleTo(1, 0.3f).Eased(Ease.OutBack).Delayed(step * 0.18f);
        }))));
        return paws;

        static Image Print(float x, float y, float angle) => new Image(new Paw()) { Rotation = angle }.At(x, y).Sized(104);
    }

    private static Image Banner(string text, Color color) =>
        new Image(Theme.Panel with { Top = color, Bottom = color.Darker(0.55f), Radius = Plate.Round, Shadow = 16 })
            .Sized(820, 132).With(Ui.Title(text, 78));

    private static Image AddInvitation(Node overlay)
    {
        var banner = overlay.Add(Banner("Place your bets", Theme.Emerald.Darker(0.15f)).At(0, -170).Hidden());
        banner.Attach(new Animator(new AnimatorState("invite", () =>
        {
            // Growth takes 0.3 s and the shrinking waits 1.2 s, so the banner stands at full size
            // in between. It then turns itself off, ready to be activated again.
            banner.Scale = Vector2.Zero;
            return
            [
                banner.ScaleTo(1, 0.3f).Eased(Ease.OutBack),
                banner.ScaleTo(0, 0.2f).Eased(Ease.InBack).Delayed(1.2f).OnComplete(() => banner.Active = false),
            ];
        })));
        return banner;
    }

    private static SlideEffect AddStopBanner(Node overlay)
    {
        // Two stage widths to the left is out of sight. The wrapper node carries the height of
        // -170, which leaves the banner's own position free for the slide.
        var banner = Banner("Stop betting", Theme.Ruby).Named("stop banner").At(-2 * Stage.LandscapeSize.X, 0);
        overlay.Add(new Node().At(0, -170).With(banner));
        return banner.Attach(new SlideEffect { speed = 0.6f, tweenType = Ease.InOutCubic });
    }

    private Image AddMedal(Color color) => board.Add(
        new Image(Theme.Panel with { Top = color, Bottom = color.Darker(0.7f), Radius = Plate.Round, RimWidth = 10, Shadow = 18 })
            .At(0, Level).Sized(200));

    private Card AddCard(string name, float x, Color fire)
    {
        // The flames are added first to lie behind the face. Being larger and 18 higher, they show
        // 30.5 at each side, 43.5 above and 7.5 below.
        var flames = board.Add(new Image(new Flames(fire)).At(x, Level + 8).Sized(226, 282));
        var face = board.Add(new Image(new CardBack()).Named(name).At(x, Level - 10).Sized(165, 231));
        // The speed is for half a flip, so a flip lasts 0.3 s and the dragon's is over before
        // WinManager turns the tiger card at 0.5 s.
        return face.Attach(new Card { image = face, speed = 0.15f, clip = Sounds.Clip("card_flip"), fireImg = flames });
    }
}
