/// <summary>The list of every change of the wallet, fetched afresh at each opening. Its rows are reused.</summary>
public sealed class Transaction : Component
{
    /// <summary>
    /// Row i stands for entry i. The list grows to fit the longest reply so far and does not
    /// shrink.
    /// </summary>
    private readonly List<TransactionItem> rows = [];

    public required Template<TransactionItem> rowTemplate { get; init; }
    public required Button transactionBtn { get; init; }
    public required PlaneTweener tweener { get; init; }
    public required Node parentTransform { get; init; }
    public required Node loaderobj { get; init; }
    public required Node emptyNotice { get; init; }
    public required StringEventData messagEvent { get; init; }

    private static string url => Network.baseUrl + "api/transactions/owntransaction";

    public void OnClickTransactionBtn()
    {
        // Offline, the panel stays shut and no request starts.
        if (Request.CheckOffline())
            return;
        tweener.OpenPanel();
        HitApi().Forget();
    }

    public async Task HitApi()
    {
        (loaderobj.Active, emptyNotice.Active) = (true, false);
        await Request.GetRequest(url, Fill, messagEvent.ShowFailure, User.authToken);
        loaderobj.Active = false;
    }

    protected override void OnStart() => transactionBtn.Clicked += OnClickTransactionBtn;

    private void Fill(string reply)
    {
        // The click does not wait for the request, so the reply may find this component destroyed.
        if (IsDestroyed)
            return;
        var entries = WalletText.ListOf(reply);
        // Copies just the shortfall: 5 rows and 8 entries add three, while 8 rows and 5 entries
        // add none.
        while (rows.Count < entries.Count)
            rows.Add(rowTemplate.Copy(parentTransform));
        for (var i = 0; i < rows.Count; i++)
        {
            // Indexes start at 0, so with 5 entries the row at index 5 is the first to be switched
            // off.
            rows[i].Node.Active = i < entries.Count;
            rows[i].Show(entries[i]);
        }

        emptyNotice.Active = entries.Count == 0;
    }
}
