/*
 * Shows the boot tables as rows and keeps them current while the lobby is open. The first list
 * comes from the static lobbyData, which must be filled before the scene starts; after that a
 * routine asks the server again every RefreshTime seconds. Each good reply goes through
 * ShowTables, which matches the number of rows to the tables, refills them and lifts one to the
 * top. The balance label follows its own events.
 */
namespace com.corvanta.teenPatti;

/// <summary>The list of boot tables, with the dearest one that the player can afford on top.</summary>
public sealed class TeenPattiLobby : Component
{
    private const float RefreshTime = 10;
    private const string boots = "boots";
    private const string bootValue = "bootValue";
    private const string maxPlayer = "maxPlayer";
    private const string potLimit = "potLimit";
    private const string chaalLimit = "chaalLimit";
    private const string minimum_entry = "minimum_entry";
    private const string activeUsers = "activeUsers";

    /// <summary>The last list of tables that the server sent.</summary>
    public static Json? lobbyData;

    public static string Url => Network.baseUrl + "api/boots";

    public required Label coinText { get; init; }
    public required Template<TableItem> scrollPrefab { get; init; }
    public required Node parentTransform { get; init; }
    public required Node panelObj { get; init; }
    public required JsonEventData playerConnectEvent { get; init; }
    public required EventData currentPlayerDisconnect { get; init; }
    public required AmountEventData coinUpdateEvent { get; init; }

    protected override void OnEnable()
    {
        Listen(playerConnectEvent.action, _ => panelObj.Active = false);
        Listen(currentPlayerDisconnect.action, () => ShowBalance(User.coin));
        Listen(coinUpdateEvent.action, ShowBalance);
    }

    protected override void OnStart()
    {
        panelObj.Active = true;
        coinText.Text = User.CoinText;
        ShowTables(lobbyData?[boots] ?? Json.Missing);
        StartRoutine(KeepFresh());
    }

    private static void Fill(TableItem row, Json boot)
    {
        row.id = boot[Parameters.id].AsText;
        row.minEntry = boot[minimum_entry].AsInt;
        row.minEntryText.Text = boot[minimum_entry].AsText;
        row.bootAmtText.Text = boot[bootValue].AsText;
        row.potLimit = boot[potLimit].AsInt;
        row.maxplayer = boot[maxPlayer].AsByte;
        row.chaalLimit = boot[chaalLimit].AsInt;
        row.activePlayersText.Text = boot[activeUsers].AsText;
        row.SetText();
    }

    private void ShowBalance(double coins) => coinText.Text = coins.ToString();

    private IEnumerable<Wait> KeepFresh()
    {
        while (true)
        {
            yield return Wait.Seconds(RefreshTime);
            // The loop outlives a hidden panel and merely skips the request, so refreshing resumes
            // by itself at the next tick after the panel is shown again.
            if (panelObj.Active)
                Request.GetRequest(Url, Refresh, token: User.authToken).Forget();
        }
    }

    private void Refresh(string reply)
    {
        lobbyData = Json.Parse(reply);
        // A reply may arrive after the scene has gone, when there are no rows left to draw on; a
        // failed one leaves the rows as they were.
        if (!IsDestroyed && lobbyData.Succeeded())
            ShowTables(lobbyData[boots]);
    }

    private void ShowTables(Json tables)
    {
        // Both loops rely on rows following the parent's children as they are destroyed or copied.
        // With 5 rows and 3 tables, the first two rows go and the rest are reused.
        var rows = parentTransform.Children;
        while (rows.Count > tables.Count)
            rows[0].Destroy();
        while (rows.Count < tables.Count)
            scrollPrefab.Copy(parentTransform).Node.Active = true;

        // Only an entry above zero and within the balance can win, and the first of equals is
        // kept. With entries 100, 500 and 2000 and 1000 coins, the row for 500 is chosen.
        var maxValue = 0.0;
        Node? best = null;
        for (var i = 0; i < tables.Count; i++)
        {
            Fill(rows[i].Get<TableItem>()!, tables[i]);
            var entry = tables[i][minimum_entry].AsDouble;
            if (maxValue < entry && entry <= User.coin)
                (maxValue, best) = (entry, rows[i]);
        }

        // Moved only after the loop, since moving a row earlier would shift the indexes that pair
        // rows with tables. When no table is affordable, the server's order stays.
        best?.SiblingIndex = 0;
    }
}
