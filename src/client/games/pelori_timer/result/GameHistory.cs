using com.corvanta.timerFamily;

namespace com.corvanta.peloriTimer;

/// <summary>A row shows the drawn card's rank only.</summary>
public sealed class GameHistory : GameHistoryBase
{
    protected override string FailureLine => "did not hit api";

    protected override void ShowDraw(HistoryItem row, Json entry)
    {
        ShowJackpot(row, entry);
        var card = entry.RequireWithin(Parameters.winnumber, 1, HelperClass.noOfCards);
        row.drawCardImage.Sprite = new RankTile(StaticData.PicturesOf(card).Rank);
    }
}
