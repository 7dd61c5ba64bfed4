/*
 * Builds the whole card wheel scene in code and hands back its root node. Build creates the table
 * first, since the other pieces hang from its root and share its event hub, then links the
 * components by constructor-style properties. That fixes the order: the bet book and wallet come
 * before the chip manager, the chip manager before the server stream, and the stream before the
 * bet button. The win manager likewise precedes the effect, the result strip, the messages and the
 * wheel, which all receive it.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.peloriTimer;

public static class PeloriScene
{
    public static readonly Color Jade = Color.Hex(0x14A08E);

    /// <summary>
    /// The wheel, its count-up number and the strip of last results all take this x, so changing it
    /// moves the three together.
    /// </summary>
    private const float WheelX = 660;
    /// <summary>
    /// Passed to both the card rings and the rim, so that the two agree on its width.
    /// </summary>
    private const float Rim = 30;

    /// <summary>
    /// A format text: {0} stands for the maximum bet and {1} for the win multiple. Keep those
    /// indexes when rewording, even though {1} comes first in the text.
    /// </summary>
    private const string Rules =
        "Each round the wheel draws one of the 52 cards: the outer ring gives its rank and the inner ring its suit. A " +
        "bet on that card pays {1} times its stake.\n\n" +
        "Pick a chip and click a card; right-click takes the last chip back.\n\n" +
        "A suit puts one chip on each of its thirteen cards, and a rank one on each of its four.\n\n" +
        "A jackpot multiplies every win of its round; N means none. The maximum bet is {0}.";

    private static readonly SymbolRing Ranks = new(74, 0, "4 7 K 2 9 A 5 10 Q 6 3 8 J", Jade, Theme.Indigo.Lighter(0.08f));
    /// <summary>
    /// Thirteen entries, as on the rank ring: each of the four suits three times, and one dash.
    /// </summary>
    private static readonly SymbolRing Suits = new(66, 0, "♠ ♥ ♣ ♦ ♠ ♥ ♣ ♦ ♠ ♥ ♣ ♦ -", Color.Hex(0xCDF3E6), Color.White);

    public static Node Build()
    {
        var table = new TableScene("Pelori Timer", "pelori_timer", Jade);
        var (root, events, data) = (table.Root, table.Events, new StaticData());
        var (panels, wallet) = (new TablePanels(table, Rules), table.AddWallet());
        DeckBoard.AddTo(table, panels, data);
        root.Attach(new Timer { events = events, timerText = table.AddClock() });

        var book = root.Attach(new OneKindBetManager { events = events });
        var chips = root.Attach(new OneKindChipManager
        {
            events = events,
            book = book,
            wallet = wallet,
            dialogs = table.Dialogs,
            values = TokenManager.Values,
        });
        var stream = root.Attach(
            new SyncServer
            {
                events = events,
                book = book,
                wallet = wallet,
                chips = chips,
                closeButtonClicked = Channels.CloseGame,
            });
        // A lambda rather than a value, so each call reads the book as it stands then and not as
        // it was when the scene was built.
        root.Attach(new ServerBet { events = events, hasBets = () => book.BetOnTable });
        var bar = table.AddBetBar();
        root.Attach(new BetButton { events = events, chips = chips, stream = stream, bar = bar, staticData = data });
        root.Attach(new TokenManager { events = events, tokensPanelList = table.AddChipRow() });

        var win = root.Attach(new WinManager { events = events, winLoseAmountText = table.AddWinReadOut(), wallet = wallet });
        root.Attach(new WinEffect
        {
            events = events,
            win = win,
            staticData = data,
            audioSource = root.AddEffectSource(Sounds.Clip("win")),
            cardHighlightBox = table.Board.Add(TableSpots.WinMark(14).Sized(102, 136)),
        });
        root.Attach(new GameHistory { events = events, view = panels.History });
        root.Attach(new TenCard { events = events, win = win, cardItems = AddStrip(table.Board) });
        table.AddPopupMessages(wallet, win);
        AddWheel(table, win);
        return root;
    }

    private static void AddWheel(TableScene table, WinManager win)
    {
        var disc = table.Board.Add(new Node("wheel").At(WheelX, 116).Sized(568));
        var view = disc.AddCardRings(Rim, Ranks, Suits, labelBase: 4, slowing: 5);
        disc.AddRim(Rim, lamps: 26);
        table.AddRattle(table.Root.Attach(
            new Wheel { events = table.Events, win = win, view = view, numberAnimation = table.AddCountUp(WheelX, -95, 0.7f) }));
    }

    private static List<IResultCell> AddStrip(Node board)
    {
        var bed = Theme.Well with { Rim = Theme.Gold.Faded(0.6f) };
        var strip = board.Add(new Image(bed).Named("last results").At(WheelX, -300).Sized(564, 220));
        strip.Add(Ui.Title("Last results", 32).At(0, 85));
        // The spread runs the lazy query at once, so the ten cells are made and attached exactly
        // once, in index order.
        return [.. Enumerable.Range(0, 10).Select(index =>
        {
            var ground = index == 0 ? new Plate(Theme.PaleGold, Theme.Gold, 12) : new Plate(Color.White, Theme.Cream, 12);
            // Two rows of five, centred on the strip. Index 7 gives column 2 and row 1, so x is 0
            // and y is 20 - 80 = -60.
            var cell = strip.Add(new Image(ground).At(((index % 5) - 2) * 108, 20 - (index / 5 * 80)).Sized(98, 66));
            return new CardItem(
                cell.Add(new Image().At(-21, 0).Sized(48)),
                cell.Add(new Image().At(23, -2).Sized(36)),
                cell.Add(new Image().At(40, 25).Sized(40)));
        })];
    }
}
