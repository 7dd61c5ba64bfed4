/*
 * Builds the game's emblem and, below it, a panel with six rows of six cells. AddRow makes each
 * row with its symbol and blank results, and the rows are then handed to a GameHistory on the same
 * panel. Cells and GameHistory share Columns, because SetData reaches the cells by column number.
 */
namespace com.pelori.JhandiMunda;

/// <summary>The left of the board: the dice over the results board.</summary>
public static class HistoryBoard
{
    private const float Middle = -684;
    private const int Columns = 6;
    private const float Pitch = 64;

    public static void AddTo(Node board)
    {
        board.Add(new Image(Pictures.GameEmblem("jhandi_munda")).At(Middle, 262).Sized(380, 304));
        var face = Theme.Panel with { Radius = 28, RimWidth = 4, Shadow = 12 };
        var panel = board.Add(new Image(face).At(Middle, -152).Sized(508, 508).With(
            Ui.Title("History", 42).At(0, 214),
            Ui.Text("No dice are rolled at this table", new TextStyle(24), Theme.Muted).At(0, 174)));
        panel.Attach(new GameHistory
        {
            spadeBox = AddRow(panel, Symbol.Spade, 0),
            queenBox = AddRow(panel, Symbol.Face, 1),
            heartBox = AddRow(panel, Symbol.Heart, 2),
            clubBox = AddRow(panel, Symbol.Club, 3),
            diamondBox = AddRow(panel, Symbol.Diamond, 4),
            flagbox = AddRow(panel, Symbol.Flag, 5),
            totalBoxColumnCount = Columns,
        });
    }

    private static HistoryBox AddRow(Node panel, Symbol symbol, int row)
    {
        // Rows step down by 64, from 118 for the first to -202 for the sixth.
        var y = 118 - (row * Pitch);
        // The symbol goes on the panel, not in the box, since HistoryBox takes the box's children
        // by index as cells.
        panel.Add(new Image(new SymbolArt(symbol)).At(-200, y).Sized(58));
        var box = panel.Add(new Node().At(-122, y)).Attach(new HistoryBox());
        for (var column = 0; column < Columns; column++)
        {
            // The label must be in place before SetIndex, which looks for the first one inside the
            // cell.
            box.Node.Add(new Image().At(column * Pitch, 0).Sized(Pitch - 8).With(Ui.Text("", new TextStyle(30))));
            // A count of 0 draws the grey face with an X.
            box.SetIndex(column, 0);
        }

        return box;
    }
}
