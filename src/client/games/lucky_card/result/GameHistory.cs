/*
 * Fills a history row with the jackpot and the drawn card, whose number must lie within 1 to
 * noOfCards.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.luckyCard;

public sealed class GameHistory : GameHistoryBase
{
    protected override void ShowDraw(HistoryItem row, Json entry)
    {
        ShowJackpot(row, entry);
        row.drawCardImage.Sprite = StaticData.GetCardSprite(entry.RequireWithin(Parameters.winnumber, 1, HelperClass.noOfCards));
    }
}
