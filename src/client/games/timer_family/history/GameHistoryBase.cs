/*
 * Fetches the player's bets at the start, when the wheel stops and when a result was missed, and
 * lays them out in pooled rows. A reply goes through Fill, which returns the old rows to the pool,
 * fills one row for each readable entry and sums both amounts. A derived class supplies ShowDraw
 * for the part of a row that depends on its game.
 */
namespace com.corvanta.timerFamily;

/// <summary>The player's past bets, as the server lists them, with their totals.</summary>
public abstract class GameHistoryBase : Component
{
    // Rows beyond these are destroyed at the next refresh instead of being kept.
    private const int maxPool = 10;

    public required RoundEvents events { get; init; }

    public required HistoryView view { get; init; }

    /// <summary>The line logged when the request fails, in a game that logs one.</summary>
    protected virtual string? FailureLine => null;

    public virtual void GetGameHistoryApi() => Fetch().Forget();

    /// <summary>Shows what was drawn. Throwing a <see cref="FormatException"/> skips the entry.</summary>
    protected abstract void ShowDraw(HistoryItem row, Json entry);

    protected static void ShowJackpot(HistoryItem row, Json entry) =>
        row.jackPotText.Text = Jackpots.GetJackValue(entry.RequireWhole(Parameters.jackpot));

    protected override void OnEnable()
    {
        Listen(events.wheelStopped, GetGameHistoryApi);
        Listen(events.resultMissedAction, _ => GetGameHistoryApi());
    }

    protected override void OnStart()
    {
        view.totalBetAmountText.Text = view.totalWinAmountText.Text = "";
        GetGameHistoryApi();
    }

    private async Task Fetch()
    {
        if (await Request.GetRequest(Network.baseUrl + "api/bettings/unityfilter", Fill, token: User.authToken) != Code.Success)
            Logger.ShowError(FailureLine);
    }

    /// <summary>
    /// The reply may arrive after the panel is destroyed, hence the first check.
    /// </summary>
    private void Fill(string text)
    {
        if (IsDestroyed)
            return;
        // Checked before the rows are cleared, so a reply that is not a list leaves the old
        // history standing.
        var entries = Json.Parse(text) is { IsArray: true } list ? list : throw new FormatException("The history is not a list.");
        ListItemShow();
        // Wins are summed as decimal because doubles drift: 0.1 + 0.2 would show
        // 0.30000000000000004.
        var (totalBetAmount, totalWinAmount) = (0L, 0m);
        for (var i = 0; i < entries.Count; i++)
        {
            try
            {
                var (bet, won) = (entries[i].RequireWhole(Parameters.betamount), entries[i].RequireAmount(Parameters.winamount));
                // Runs before the sums, so an entry that ShowDraw rejects counts in neither total.
                // Its serial number is skipped too: if entry 2 fails, the rows read 1, 3.
                SetHistoryItem(i, entries[i], bet, won);
                (totalBetAmount, totalWinAmount) = (totalBetAmount + bet, totalWinAmount + (decimal)won);
            }
            catch (FormatException exception)
            {
                Logger.ShowCatchError($"history entry {i + 1}: {exception.Message}");
            }
        }

        view.totalBetAmountText.Text = totalBetAmount.ToString();
        // Going back to double drops trailing zeros: 0.5 + 0.5 is 1.0 as decimal but shows as 1.
        view.totalWinAmountText.Text = ((double)totalWinAmount).ToString();
        view.emptyNote.Active = !view.parentTransform.Children.Any(row => row.Active);
    }

    private void ListItemShow()
    {
        // ToList takes a copy, so destroying rows cannot disturb the walk.
        foreach (var row in view.parentTransform.Children.Skip(maxPool).ToList())
        {
            view.pool.DeleteFromPool(row);
            row.Destroy();
        }

        foreach (var row in view.parentTransform.Children)
            view.pool.RemoveFromPool(row);
    }

    private void SetHistoryItem(int i, Json entry, int bet, double won)
    {
        var row = view.pool.GetPooledObject(Tag.Item)!.Get<HistoryItem>()!;
        ShowDraw(row, entry);
        (row.serialNoText.Text, row.betAmountText.Text, row.winAmountText.Text) = ($"{i + 1}", $"{bet}", $"{won}");
        row.Node.Active = true;
    }
}
