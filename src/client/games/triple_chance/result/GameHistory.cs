using com.corvanta.timerFamily;

namespace com.corvanta.tripleChance;

/// <summary>Asked for only after a round in which the player had chips on the table.</summary>
public sealed class GameHistory : GameHistoryBase
{
    public required BetManagerBase book { get; init; }

    public override void GetGameHistoryApi()
    {
        if (book.BetOnTable)
            base.GetGameHistoryApi();
    }

    protected override void ShowDraw(HistoryItem row, Json entry)
    {
        ShowJackpot(row, entry);
        row.numberText.Text = WinManager.TextOf(entry[Parameters.winnumber]);
    }
}
