/*
 * Builds the wheel with its lights and sounds and the strip of ten results, and attaches the
 * components that drive them. AddTo draws the parts first, since each component is handed the
 * nodes it will move or show. The wheel, the strip and the win effect take the same WinManager,
 * and JackpotSound reaches it through the wheel, so they all answer to one result.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.luckyCard;

/// <summary>The left of the board: the wheel over the last results.</summary>
public static class WheelSide
{
    private const float X = -576;
    private const float Y = 66;
    private const float Rim = 36;

    /// <summary>
    /// The twelve symbols stand 30 degrees apart and must agree with Wheel.GetNumberOffset: K at
    /// 15, Q at 45, J at 75, then K again at 105.
    /// </summary>
    private static readonly SymbolRing Ranks =
        new(96, 15, "K Q J K Q J K Q J K Q J", LuckyCardScene.Royal, Theme.Ruby.Darker(0.12f));

    /// <summary>
    /// Must agree with Wheel.GetSymbolOffset: heart at 15, spade at 45, diamond at 75, club at 105,
    /// then heart again at 135.
    /// </summary>
    private static readonly SymbolRing Suits = new(80, 15, "♥ ♠ ♦ ♣ ♥ ♠ ♦ ♣ ♥ ♠ ♦ ♣", Color.White, Color.Hex(0xCFE0FF));

    public static void AddTo(TableScene table, WinManager win, List<(Card, Node)> marks)
    {
        var rays = table.Board.Add(new Image(new Rays(Theme.PaleGold, 24)).At(X, Y).Sized(1000).Hidden());
        // Index 0 puts the rays behind what the board already holds, such as the baize.
        rays.SiblingIndex = 0;
        table.Root.Attach(new TenCard { events = table.Events, win = win, cardItems = AddStrip(table.Board) });

        var disc = table.Board.Add(new Node("wheel").At(X, Y).Sized(668));
        var view = disc.AddCardRings(Rim, Ranks, Suits, labelBase: -56, slowing: 0.25f);
        var frame = Plate.Outline(Color.Hex(0x2BF07A), 8, 26) with { Shadow = 14, Halo = Theme.Felt };
        // Spans heights 124 to 300 above the wheel's centre, and stays hidden until
        // Wheel.ShowResult lights it.
        var highlight = disc.Add(new Image(frame).At(0, 212).Sized(90, 176).Hidden());
        disc.AddRim(Rim, lamps: 36);
        var sparks = disc.Add(new Particles([.. Enum.GetValues<Suit>().Select(suit => new SuitArt(suit, Theme.Gold))])
        {
            Duration = 1.8f,
            Rate = 26,
            ParticleSize = 52,
            Speed = 300,
            Spread = 360,
            Gravity = 0,
            Lifetime = 1,
        });

        // They fly out from behind the rim, and so never hide the result.
        sparks.Sized(460).SiblingIndex = 0;

        // Made before JackpotSound, which listens for this wheel's outer ring to stop.
        var wheel = table.Root.Attach(new Wheel
        {
            events = table.Events,
            win = win,
            view = view,
            highlightBox = highlight,
            numberAnimation = table.AddCountUp(X, -172, 0.8f),
        });
        table.AddRattle(wheel);

        // One source, so the tune that the first readies is the one that the second starts.
        var source = table.Root.AddEffectSource();
        table.Root.Attach(new JackpotSound
        {
            wheel = wheel,
            audioSource = source,
            winAudioClip = Sounds.Clip("win"),
            jackpotAudioClip = Sounds.Clip("coins"),
        });
        table.Root.Attach(new WinEffect
        {
            events = table.Events,
            win = win,
            audioSource = source,
            particles = sparks,
            rays = rays,
            marks = marks,
        });
    }

    private static List<IResultCell> AddStrip(Node board)
    {
        var strip = board.Add(new Image(Theme.Well with { Rim = Theme.Gold.Faded(0.6f) }).Named("last results").At(X, -348));
        strip.Sized(736, 124);
        return [.. Enumerable.Range(0, 10).Select(index =>
        {
            var ground = index == 0 ? new Plate(Theme.PaleGold, Theme.Gold, 12) : new Plate(Color.White, Theme.Cream, 12);
            // Taking 4.5 from the index centres the ten cells: they run from -324 to 324, and a
            // step of 72 leaves gaps of 8.
            var cell = strip.Add(new Image(ground).At((index - 4.5f) * 72, 0).Sized(64, 106));
            return new CardItem(
                cell.Add(new Image().At(0, 31).Sized(40)),
                cell.Add(new Image().At(0, -4).Sized(30)),
                cell.Add(Ui.Text("", new TextStyle(23, FontWeight.ExtraBold), Theme.Indigo).At(0, -37)));
        })];
    }
}
