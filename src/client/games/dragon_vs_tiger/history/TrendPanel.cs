/*
 * Fetches the winners and draws them in three views from the one list, winNumberList. Refresh runs
 * at the start, after each cardClosed and after a missed result: it waits for HitApi to replace
 * the list, then fills the strip, the grid and the percentages. The button only opens the panel
 * and fetches nothing.
 */
namespace com.corvanta.DragonVsTiger;

/// <summary>The recent winners as a strip, as a grid of runs, and as the dragon's and the tiger's shares.</summary>
public sealed class TrendPanel : Component
{
    /// <summary>
    /// winTrendImageList must be laid out in columns of this many cells, or runs would break in the
    /// wrong places.
    /// </summary>
    public const int ColumnHeight = 7;

    private List<byte> winNumberList = [];

    public required WinManager win { get; init; }
    public required Button trendButton { get; init; }
    public required PlaneTweener planetweener { get; init; }
    public required Label dragonpercentageText { get; init; }
    public required Label tigerPercentageText { get; init; }
    public required IReadOnlyList<Image> winNumberImageList { get; init; }

    /// <summary>The grid's cells, column after column.</summary>
    public required IReadOnlyList<Image> winTrendImageList { get; init; }

    public static Sprite? GetSprite(byte index) => (BetType)index switch
    {
        BetType.Dragon => StaticData.dragonTrendSprite,
        BetType.Tie => StaticData.tieTrendSprite,
        BetType.Tiger => StaticData.tigerTrendSprite,
        _ => null,
    };

    public void TrendButtonClick() => planetweener.OpenPanel();

    public void SetData() => Refresh().Forget();

    public Task HitApi() => Request.GetRequest(
        Network.baseUrl + "api/gamehistory/getresultstranding",
        text => winNumberList = [.. Winners.Read(Winners.ListIn(text)).After(win.winNumber)],
        token: User.authToken);

    public void SetUpperResult()
    {
        // Images beyond the end of the list keep their state.
        foreach (var (image, winner) in winNumberImageList.Zip(winNumberList))
            (image.Active, image.Sprite) = (true, GetSprite(winner));
    }

    /// <summary>Each column holds one run of equal winners; a longer run goes on in the next.</summary>
    public void SetTrendResult()
    {
        // The first counts the winners already placed, the second is the winner the current column
        // belongs to.
        var (interval, previousNum) = (0, 0);
        foreach (var (position, cell) in winTrendImageList.Index())
        {
            var hasMore = interval < winNumberList.Count;
            // Only the top of a column may take up a new winner. Dragon, Dragon, Tiger fills cells
            // 0 and 1, leaves 2 to 6 empty and puts Tiger in cell 7; a run of nine fills one
            // column and two cells of the next.
            if (hasMore && position % ColumnHeight == 0)
                previousNum = winNumberList[interval];
            cell.Active = hasMore && winNumberList[interval] == previousNum;
            // The index moves on only when a winner is shown, so one that does not fit its column
            // waits for the next.
            if (cell.Active)
                cell.Sprite = GetSprite(winNumberList[interval++]);
        }
    }

    public void SetPercentageText() =>
        (dragonpercentageText.Text, tigerPercentageText.Text) = (ShareOf(BetType.Dragon), ShareOf(BetType.Tiger));

    protected override void OnEnable()
    {
        Listen(win.cardClosed, SetData);
        Listen(win.events.resultMissedAction, _ => SetData());
    }

    protected override void OnStart()
    {
        trendButton.Clicked += TrendButtonClick;
        SetData();
    }

    /// <summary>
    /// Ties count in the divisor and the division rounds down: 9 Dragon, 8 Tiger and 3 Tie give 45%
    /// and 40%. An empty list divides by 1 and gives 0%.
    /// </summary>
    private string ShareOf(BetType side) =>
        $"{winNumberList.Count(winner => winner == (byte)side) * 100 / Math.Max(1, winNumberList.Count)}%";

    private async Task Refresh()
    {
        await HitApi();
        // The panel may have been destroyed during the request, and its labels and images must
        // then be left alone.
        if (IsDestroyed)
            return;
        SetUpperResult();
        SetTrendResult();
        SetPercentageText();
    }
}
