/*
 * Assembles the whole Spin2Win scene and returns its root node. Build creates the table and one
 * StaticData, lets DigitBoard fill it with spots, and then attaches the components that take bets,
 * talk to the server and show results. They share the table's events object, and references such
 * as book, chips, stream and win are handed from one to the next, which fixes the order of
 * creation. AddWheel and AddStrip draw the two result displays.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.spin2Win;

public static class Spin2WinScene
{
    public static readonly Color Neon = Color.Hex(0xB23FD6);

    /// <summary>
    /// The numbers are left as slots: {0} is the maximum bet and {1} the multiple that a win pays.
    /// Rewording must keep both with these meanings.
    /// </summary>
    private const string Rules =
        "Each round the wheel stops on a digit from 0 to 9. A bet on that digit pays {1} times its stake.\n\n" +
        "Pick a chip and click a digit; right-click takes the last chip back.\n\n" +
        "Even, Odd, 0 to 4 and 5 to 9 put one chip on each of their five digits.\n\n" +
        "A jackpot multiplies every win of its round. The maximum bet is {0}.";

    public static Node Build()
    {
        var table = new TableScene("Spin2Win", "spin2win", Neon);
        var (root, events, data) = (table.Root, table.Events, new StaticData());
        var (panels, wallet) = (new TablePanels(table, Rules), table.AddWallet());
        // Has to run before play starts, since it puts the spots into the same data object that
        // the stream, the bet button and the win manager receive below.
        new DigitBoard(table, panels, data).Build();
        root.Attach(new Timer { events = events, timerText = table.AddClock() });

        var book = root.Attach(new OneKindBetManager { events = events });
        var chips = root.Attach(new ChipManager
        {
            events = events,
            book = book,
            wallet = wallet,
            dialogs = table.Dialogs,
            values = TokenManager.Values,
        });
        var stream = root.Attach(new SyncServer
        {
            events = events,
            book = book,
            wallet = wallet,
            closeButtonClicked = Channels.CloseGame,
            chips = chips,
            staticData = data,
        });
        // A delegate, so the book is asked at the time of the call; a plain value would freeze the
        // state of the empty table.
        root.Attach(new ServerBet { events = events, hasBets = () => book.BetOnTable });
        var bar = table.AddBetBar();
        root.Attach(new BetButton { events = events, chips = chips, stream = stream, bar = bar, staticData = data });
        root.Attach(new TokenManager { events = events, tokensPanelList = table.AddChipRow() });

        // Comes before the sound, the result strip, the popup messages and the wheel, which all
        // take this object.
        var win = root.Attach(
            new WinManager { events = events, winLoseAmountText = table.AddWinReadOut(), wallet = wallet, staticData = data });
        root.Attach(new WinSound { events = events, win = win, audioSource = root.AddEffectSource(Sounds.Clip("win")) });
        root.Attach(new GameHistory { events = events, view = panels.History });
        root.Attach(new TenCard { events = events, win = win, cardItems = AddStrip(table.Board) });
        table.AddPopupMessages(wallet, win);
        AddWheel(table, win);
        return root;
    }

    private static void AddWheel(TableScene table, WinManager win)
    {
        var disc = table.Board.Add(new Node("wheel").At(0, 36).Sized(684));
        var ring = disc.Add(new Image(new RainbowRing()).Sized(610));
        disc.AddRim(42, lamps: 30);
        // The hub hangs from the disc and not from the ring, so turning the ring leaves the emblem
        // and the number in it upright.
        var hub = disc.Add(new Image(Theme.Panel with { Radius = Plate.Round, RimWidth = 10, Shadow = 20 }).Sized(256));
        hub.Add(new Image(new Rays(Neon.Lighter(0.3f), 10)).Fill(10));
        table.Root.Attach(new Wheel
        {
            events = table.Events,
            win = win,
            wheelTrans = new Ring { Face = ring, IntialSpeed = -15, NewSpeed = -13, MinSpeed = -3.4f },
            spinObj = hub.Add(Ui.Icon(Pictures.Emblem, 190).Hidden()),
            numberImg = hub.Add(new Image().Sized(176)),
            jackpotText = hub.Add(new Node().At(66, -30)).Add(new Image().Sized(92)),
            numberAnimation = table.AddCountUp(0, -200, 0.8f),
        });
        table.AddWheelSound();
    }

    private static List<IResultCell> AddStrip(Node board)
    {
        var bed = Theme.Well with { Radius = Plate.Round, Rim = Theme.Gold.Faded(0.6f) };
        var strip = board.Add(new Image(bed).Named("last results").At(0, -364).Sized(704, 88));
        // Marks the first cell: a gold disc of 70 behind a ball of 58 shows a border of 6. It has
        // the same x as index 0 below, -306.
        strip.Add(new Image(new Plate(Theme.Gold, Plate.Round)).At(-4.5f * 68, 0).Sized(70));
        // The collection expression runs the Select at once, and only once. Returned as a lazy
        // sequence, it would add ten more balls to the strip whenever somebody enumerated it. The
        // cells run from -306 to 306 in steps of 68.
        return [.. Enumerable.Range(0, 10).Select(index =>
        {
            var ball = strip.Add(new Image().At((index - 4.5f) * 68, 0).Sized(58));
            return new CardItem(ball, ball.Add(new Image().At(14, -29).Sized(42)));
        })];
    }
}
