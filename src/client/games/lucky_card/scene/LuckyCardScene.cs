/*
 * Assembles the Lucky Card table and returns its root node. The components share one events
 * object, through which they follow the same round. The board fills data with its spots, the chip
 * manager and the stream work on the same book and wallet, and the win manager feeds the popups
 * and the wheel's side.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.luckyCard;

public static class LuckyCardScene
{
    public static readonly Color Royal = Color.Hex(0x2F6BE0);

    /// <summary>
    /// The least first chip of 10 repeats ChipManager's SmallestOpeningOnGroup, so the two must
    /// change together.
    /// </summary>
    private const string Rules =
        "Each round the wheel draws one of twelve picture cards: the outer ring gives its rank and the inner ring its " +
        "suit.\n\n" +
        "Pick a chip and click a card, a whole suit or a whole rank; right-click takes the last chip back. The first " +
        "chip on a suit or a rank must be 10 or more.\n\n" +
        "The figure on each card is what all players have bet on it.\n\n" +
        "A jackpot multiplies every win of its round; N means none. The maximum bet is {0}.";

    public static Node Build()
    {
        var table = new TableScene("Lucky Card", "lucky_card", Royal);
        var (root, events, data) = (table.Root, table.Events, new StaticData());
        var (panels, wallet) = (new TablePanels(table, Rules), table.AddWallet());
        // Built before the components that take data or the board's lists, since its constructor
        // fills them.
        var board = new CardBoard(table, panels, data);
        root.Attach(new Timer { events = events, timerText = table.AddClock() });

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
            closeButtonClicked = Channels.CloseGame,
            chips = chips,
            staticData = data,
        });
        // Passed as a function, so that the book is asked at the time of the call and not while
        // the scene is built.
        root.Attach(new ServerBet { events = events, hasBets = () => book.BetOnTable });
        var bar = table.AddBetBar();
        root.Attach(new BetButton { events = events, chips = chips, stream = stream, bar = bar, staticData = data });
        root.Attach(new TokenManager { events = events, tokensPanelList = table.AddChipRow() });
        root.Attach(new BoatBet { events = events, boatBetText = board.Totals, boatDiffBets = board.Rises });

        var win = root.Attach(new WinManager { events = events, winLoseAmountText = table.AddWinReadOut(), wallet = wallet });
        root.Attach(new GameHistory { events = events, view = panels.History });
        table.AddPopupMessages(wallet, win);
        WheelSide.AddTo(table, win, board.Marks);
        return root;
    }
}
