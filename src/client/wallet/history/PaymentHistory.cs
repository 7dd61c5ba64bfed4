/// <summary>The player's deposits, fetched afresh at each opening. Its rows come from the scene's pool.</summary>
public sealed class PaymentHistory : Component
{
    /// <summary>
    /// AddPayments registers the row template under this tag and SetData asks for rows by it, so
    /// both must use the same value.
    /// </summary>
    public const string rowPoolTag = Tag.Item;

    public required Button paymentHistoryBtn { get; init; }
    public required Node historyCanvas { get; init; }
    public required Button backButton { get; init; }
    public required Node loaderObj { get; init; }
    public required StringEventData messageEvent { get; init; }
    public required Node parentTransform { get; init; }
    public required Node noTransactionObj { get; init; }
    public required Label messageText { get; init; }
    public required PlaneTweener2 reasonTweener { get; init; }

    private static string url => Network.baseUrl + "api/payment/ownpayments";

    public void OnClickPaymentHistoryButton()
    {
        (historyCanvas.Active, noTransactionObj.Active) = (true, false);
        HitApi().Forget();
    }

    public void OnClickBackButton() => historyCanvas.Active = false;

    public async Task HitApi()
    {
        loaderObj.Active = true;
        await Request.GetRequest(url, SetData, messageEvent.ShowFailure, User.authToken);
        loaderObj.Active = false;
    }

    public void SetData(string data)
    {
        // The reply can arrive after the scene, and this list with it, is gone.
        if (IsDestroyed)
            return;
        var (entries, pool) = (WalletText.ListOf(data), ObjectPooler.Instance!);
        // The old rows are given up before new ones are requested, even for an empty reply, so the
        // notice does not stand over past payments.
        foreach (var row in parentTransform.Children)
            pool.RemoveFromPool(row);
        noTransactionObj.Active = entries.Count == 0;
        foreach (var entry in entries)
        {
            // A pool with no row to give, or a node without a PaymentHistoryItem, costs that entry
            // alone; the loop goes on.
            if (pool.GetPooledObject(rowPoolTag)?.Get<PaymentHistoryItem>() is not { } historyItem)
                continue;
            // Filled before it is activated, so that a reused row does not appear with its former
            // payment.
            historyItem.Show(entry);
            historyItem.Node.Active = true;
        }
    }

    public void SetText(string text)
    {
        messageText.Text = text;
        OpenPanel();
    }

    public void OpenPanel() => reasonTweener.OpenPanel();

    /// <summary>
    /// The signal is static, so a pressed row reaches SetText without knowing this page.
    /// </summary>
    protected override void OnEnable() => Listen(PaymentHistoryItem.buttonClick, SetText);

    protected override void OnStart()
    {
        (historyCanvas.Active, noTransactionObj.Active) = (false, true);
        paymentHistoryBtn.Clicked += OnClickPaymentHistoryButton;
        backButton.Clicked += OnClickBackButton;
    }
}
