using com.corvanta.timerFamily;

namespace com.corvanta.peloriTimer;

/// <summary>A row shows the drawn card's rank only.</summary>
public sealed class GameHistory : GameHistoryBase
{
    protected override string FailureLine => "did not hit api";

    protected override void ShowDraw(HistoryItem row, Json entry)
    {
        ShowJackpot(row, entry);
        // Every whole number decodes to a rank, past the 52 cards too.
        var card = entry.RequireWhole(Parameters.winnumber);
        row.drawCardImage.Sprite = new RankTile(StaticData.PicturesOf(card).Rank);
    }
}
