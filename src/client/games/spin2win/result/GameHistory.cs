/*
 * Draws one history row: the jackpot, then the ball of the winning digit, which must lie within 0
 * to 9.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.spin2Win;

public sealed class GameHistory : GameHistoryBase
{
    protected override void ShowDraw(HistoryItem row, Json entry)
    {
        ShowJackpot(row, entry);
        row.drawCardImage.Sprite =
            StaticData.GetNumberSprite(entry.RequireWithin(Parameters.winnumber, 0, StaticData.HighestDigit));
    }
}
