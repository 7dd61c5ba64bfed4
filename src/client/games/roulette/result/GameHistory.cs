/*
 * Fills a history row with the drawn number and its colour; an entry whose text names no pocket
 * gets an empty label.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.RouletteGame;

public sealed class GameHistory : GameHistoryBase
{
    protected override string FailureLine => "didnot hit api";

    protected override void ShowDraw(HistoryItem row, Json entry)
    {
        var number = entry[Parameters.winnumber].AsText;
        row.numberText.Text = Pockets.InOrder.Contains(number) ? $"{number}, {HelperClass.NumberColor(number)}" : "";
    }
}
