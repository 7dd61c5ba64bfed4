/*
 * Assembles the Triple Chance table and returns its root node. Build makes one events object, one
 * StaticData, one bet book and one wallet, then attaches the components that share them, so they
 * work together through these objects. Creation follows need: the book comes before the chips, the
 * chips before the stream and the board, and the win manager before the message box and the result
 * column.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.tripleChance;

public static class TripleChanceScene
{
    /// <summary>
    /// These three mark triples, doubles and singles on the panels, the rings and the result strip
    /// alike; NumberBetCreater also compares with Amber to pick a tint.
    /// </summary>
    public static readonly Color Magenta = Color.Hex(0xC2268F);
    public static readonly Color Teal = Color.Hex(0x0E9AA7);
    public static readonly Color Amber = Color.Hex(0xE07B12);

    /// <summary>
    /// Not an interpolated string, so {0} for the maximum bet and {1} for the singles' payout stay
    /// in the text as format placeholders; keep their numbers when rewording.
    /// </summary>
    private const string Rules = """
        Each round draws a number from 000 to 999.

        Singles win on its last digit and pay {1} times the bet. Doubles win on its last two digits, and triples on all three.

        Pick a chip and click a number to bet; right-click takes the last chip back.

        The arrows bet on a row or column, a lucky pick chooses numbers for you, and the tabs turn the triples' pages.

        A jackpot multiplies every win of its round. The maximum bet is {0}.
        """;

    public static Node Build()
    {
        var table = new TableScene("Triple Chance", "triple_chance", Magenta);
        var (root, events, data) = (table.Root, table.Events, new StaticData());
        var panels = new TablePanels(table, Rules);
        var wallet = table.AddWallet();
        root.Attach(new Timer { events = events, timerText = table.AddClock() });
        table.AddCalls();

        var book = root.Attach(new BetManager { events = events });
        var chips = root.Attach(new ChipManager
        {
            events = events,
            book = book,
            wallet = wallet,
            dialogs = table.Dialogs,
            values = TokenManager.Values,
            staticData = data,
        });
        var stream = root.Attach(new SyncServer
        {
            events = events,
            book = book,
            wallet = wallet,
            chips = chips,
            closeButtonClicked = Channels.CloseGame,
        });
        // A delegate, so that the book is asked afresh at each call and not once while the scene
        // is built.
        root.Attach(new ServerBet { events = events, hasBets = () => book.BetOnTable });
        root.Attach(new BetButton
        {
            events = events,
            chips = chips,
            stream = stream,
            bar = table.AddBetBar(),
            staticData = data,
        });
        root.Attach(new TokenManager { events = events, tokensPanelList = table.AddChipRow() });
        root.Attach(new TripleSelector { staticData = data });
        // Puts the cells and page tabs into data; the components attached above hold the same
        // object and can find them there afterwards.
        new NumberBetCreater(table, panels, data, chips).Build();

        var win = root.Attach(new WinManager { events = events, winLoseAmountText = table.AddWinReadOut(), wallet = wallet });
        root.Attach(new MessageBox { events = events, messageText = table.AddMessageLine(), wallet = wallet, win = win });
        root.Attach(new GameHistory { events = events, view = panels.History, book = book });
        ResultColumn.AddTo(table, win, book, data);

        // Over the wheel, where a press meant to wave the message away cannot fall through onto a bet.
        table.Dialogs.customPanel.Node.At(0, 0).Sized(580, 96);
        return root;
    }
}
