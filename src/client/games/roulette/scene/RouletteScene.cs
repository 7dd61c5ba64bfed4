/*
 * Assembles the roulette table and hands each component the objects it shares with the others.
 * Build creates the table, then the clock and layout under the betting node, then the betting
 * components, and last the results and the two wheels. Components talk through the table's one
 * events object, while the BetManager, Wallet and WinManager are passed by reference, so each must
 * exist before the components that take it. The betting node is kept apart because WheelView hands
 * it to the component that swaps the table for the large wheel.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.RouletteGame;

public static class RouletteScene
{
    public static readonly Plate Placard =
        new(Color.Hex(0x0B2430), Color.Hex(0x06121C), 22) { Rim = Theme.Gold, RimWidth = 3, Shadow = 12 };

    private const float BarHeight = 326;

    // On the bars, since a banner lets clicks through and so must never hide a field.
    private const float BannerHeight = BarHeight + 16;

    private const string Rules = """
        The wheel has the numbers 1 to 36, a 0 and a 00. Your bet wins if it covers the number on which the ball rests.

        Pick a chip and click a number, the line between two numbers, or the corner of four.
        The lower edge of the numbers bets on a street of three or, at a corner, on six.
        The fields outside cover 12 or 18 numbers, but never a zero.

        The numbers light up before you click. Right-click takes the last chip back.

        The maximum bet of a round is {0}.
        """;

    public static Node Build()
    {
        var table = new TableScene("Roulette", "roulette", Color.Hex(0x1E8FA8));
        var (root, events) = (table.Root, table.Events);
        var panels = new TablePanels(table, Rules, hasJackpots: false, BetKind.Reword);
        // The felt goes in before the betting node, since later siblings are drawn above earlier
        // ones.
        table.Board.Add(new Image(new TableFelt()).Fill(8, 6, 8, 6));
        var betting = table.Board.Add(new Node("betting").Fill());
        AddClock(table, betting);
        var layout = new BetLayout(table, betting);
        // The wallet comes out of AddBetting because the WinManager below needs it, and through
        // that the large wheel, which shows the stake.
        var wallet = AddBetting(table, layout);

        // One label serves two components: both the WinManager and Win receive it.
        var winText = table.AddWinReadOut("Win");
        var win = root.Attach(
            new WinManager { events = events, winLoseAmountText = winText, dialogs = table.Dialogs, wallet = wallet });
        var column = TableSide.AddResultColumn(table.Board);
        var results = root.Attach(new WinNumbers { events = events, win = win, winText = column });
        root.Attach(new Win { events = events, winLoseAmountText = winText });
        root.Attach(new GameHistory { events = events, view = panels.History });
        var (numbers, zeros) = (layout.Board.tileList, layout.Board.zeroTileList);
        // The nodes are ordered so that the index equals the number: 0 first, then 1 to 36, and 00
        // at index 37. zeroTileList starts with 00, which is why zeros[1] is prepended and
        // zeros[0] appended.
        root.Attach(new WinHighlight
        {
            events = events,
            win = win,
            results = results,
            gittiTransform = layout.Marker,
            arrayTransform = [.. numbers.Prepend(zeros[1]).Append(zeros[0]).Select(tile => tile.Node)],
        });
        TableSide.AddResultWheel(table, betting, win, results);
        TableSide.AddPayouts(betting);
        WheelView.AddTo(table, win, betting);
        return root;
    }

    private static Wallet AddBetting(TableScene table, BetLayout layout)
    {
        var (root, events, tokens) = (table.Root, table.Events, table.AddChipRow());
        var wallet = table.AttachLate(
            new Wallet { events = events, coinAmountText = table.BalanceText, betAmountText = table.AddStakeReadOut() });
        // The one record of the bets, shared by the chips, the input, the server sync and the
        // hint. A second instance would let them disagree about what lies on the table.
        var book = root.Attach(new BetManager { events = events });
        // The chip manager joins the parts of a click: MouseEvent gets the layout's surface and
        // its movement, the board holds the tiles, and addStack draws the chips through the
        // layout. Its values are the same TokenManager.Values that AddStack uses.
        var chips = root.Attach(new ChipManager
        {
            events = events,
            book = book,
            wallet = wallet,
            dialogs = table.Dialogs,
            values = TokenManager.Values,
            board = layout.Board,
            mouse = root.Attach(new MouseEvent { events = events, layout = layout.Surface, movement = layout.Movement }),
            addStack = layout.AddStack,
        });
        // The group holds the layout's surface and the chip row's images, while the probe's node
        // is what follows as the mouse.
        root.Attach(new GameInput
        {
            events = events,
            book = book,
            group = [layout.Surface, .. tokens.Select(token => token.image)],
            mouse = layout.Probe.Node,
        });
        root.Attach(new SyncServer
        {
            events = events,
            book = book,
            wallet = wallet,
            chips = chips,
            closeButtonClicked = Channels.CloseGame,
        });
        // The check is a function and not a value, so it reads the book at the time of the call
        // and not while the table is built.
        root.Attach(new ServerBet { events = events, hasBets = () => book.BetOnTable });
        root.Attach(new BetButton { events = events, chips = chips, bar = table.AddBetBar() });
        root.Attach(new TokenManager { events = events, tokensPanelList = tokens });
        var hint = table.AddMessageLine();
        hint.Style = hint.Style with { Size = 34 };
        root.Attach(new BetHint { book = book, board = layout.Board, text = hint });
        return wallet;
    }

    private static void AddClock(TableScene table, Node parent)
    {
        var (root, events, dialogs) = (table.Root, table.Events, table.Dialogs);
        // The track is as wide as the layout and centred on it, with the three bars as children.
        var track = parent.Add(new Image(Placard with { Radius = Plate.Round })
            .At(BetLayout.Middle, BarHeight).Sized(BetLayout.Width, 48));
        // The bars lie on top of each other in the same track. The initialiser runs from top to
        // bottom, so red is added first and green last, which puts green in front.
        root.Attach(new Timer
        {
            events = events,
            timerText = table.AddClock(),
            redImg = Bar(Theme.Ruby),
            orangeImg = Bar(Color.Hex(0xF58A1C)),
            greenImg = Bar(Color.Hex(0x3FD46E)),
        });
        table.AddCalls();

        dialogs.show = true;
        dialogs.customPanel.Node.At(BetLayout.Middle, BannerHeight).Sized(960, 92);
        // The prompts must be registered before the relays are made: the one for wheelStopped
        // looks up the NoBet panel while it is being built, and would find no entry.
        AddPrompt(DialogType.PlaceChip, "Place your chips");
        AddPrompt(DialogType.LastChance, "Last chance");
        AddPrompt(DialogType.NoBet, "No more bets");
        // One event carries both ends of the betting: true shows the call for chips, false the
        // close.
        root.Attach(new Relay<bool>(
            events.messageShowAction, isOpen => dialogs.ShowPanel(isOpen ? DialogType.PlaceChip : DialogType.NoBet)));
        root.Attach(new Relay(events.lastChanceBetAction, () => dialogs.ShowPanel(DialogType.LastChance)));

        // Back from a cut late in the round, the close is called a moment before the ball rests and would lie over the wheel.
        root.Attach(new Relay(events.wheelStopped, dialogs.panels[DialogType.NoBet].Dismiss));

        // Fills from the left and starts empty; the Fill(8) inset leaves the track visible around
        // it.
        Image Bar(Color color) => track.Add(new Image(Theme.Raised(color, Plate.Round) with { Lip = 0, Shadow = 0, RimWidth = 0 })
        {
            FillMethod = FillMethod.FromLeft,
            FillAmount = 0,
        }.Fill(8));

        // Behind the refusals and the dialogs, which the player is reading.
        void AddPrompt(DialogType type, string text)
        {
            dialogs.panels[type] = table.AddBanner(Ui.Text(text, new TextStyle(50, FontWeight.ExtraBold), Theme.DarkInk), 1.8f);
            // Index 0 is taken by each prompt in turn, so the last one added lies lowest.
            dialogs.panels[type].Node.At(BetLayout.Middle, BannerHeight).Sized(640, 92).SiblingIndex = 0;
        }
    }
}
