/// <summary>The transaction list and the payment history, for any portrait scene.</summary>
public static class HistoryPages
{
    public static void AddTransactions(Node root, Button opener)
    {
        var page = root.Add(new WalletPage("Transactions"));
        var (list, spinner, empty) = AddList(page, Icons.List, "No transactions yet");
        var tweener = page.Attach(
            new PlaneTweener2 { effect = Effect.Color, openTween = Ease.OutQuad, openDuration = 0.15f, closeDuration = 0.15f });
        page.Back.OnClick(tweener.ClosePanel);
        // Attached to root rather than to the page, so that listening for the opener does not
        // depend on the page being shown.
        root.Attach(new Transaction
        {
            rowTemplate = new Template<TransactionItem>(HistoryRows.Transaction),
            transactionBtn = opener,
            tweener = tweener,
            parentTransform = list,
            loaderobj = spinner,
            emptyNotice = empty,
            messagEvent = Channels.Message,
        });
    }

    public static void AddPayments(Node root, Button opener)
    {
        var page = root.Add(new WalletPage("Payment history"));
        var (list, spinner, empty) = AddList(page, Icons.History, "No payments yet");
        var ok = Buttons.Primary("OK");
        // The message starts empty; PaymentHistory.SetText writes the pressed row's reason into it
        // before opening the tweener.
        var reason = new Notice(root, "Reason", Icons.Info, "", ok).DismissedBy(ok);
        ok.OnClick(reason.Tweener.ClosePanel);
        // PaymentHistory reaches the pool through ObjectPooler.Instance, so a pool already on root
        // is shared instead of adding a second.
        var pool = root.Get<ObjectPooler>() ?? root.Attach(new ObjectPooler());
        // The list given to the pool must be the same node as parentTransform below, because
        // SetData clears that node's children before refilling it. The factory's node must carry a
        // PaymentHistoryItem, or SetData skips the entry.
        pool.itemsToPool.Add(new ObjectPoolItem(new Template(PaymentHistory.rowPoolTag, HistoryRows.Payment), 0, true, list));
        root.Attach(new PaymentHistory
        {
            paymentHistoryBtn = opener,
            historyCanvas = page,
            backButton = page.Back,
            loaderObj = spinner,
            messageEvent = Channels.Message,
            parentTransform = list,
            noTransactionObj = empty,
            messageText = reason.Message,
            reasonTweener = reason.Tweener,
        });
    }

    /// <summary>A picture and a line for a list with nothing in it, hidden at first.</summary>
    public static Node EmptyNotice(Sprite icon, string text) => new Node().Hidden().With(
        new Image(new Glow(Theme.Orchid.Faded(0.6f))).At(0, 120).Sized(600),
        WalletUi.Medallion(icon, 220).At(0, 120),
        Ui.Text(text, Theme.Heading).At(0, -60));

    /// <summary>
    /// Returns the list's Content, the node that takes the rows, not the outer list node. The top
    /// inset, the header's height plus 6, keeps the rows below the header. The spinner and the
    /// notice start hidden, and the component that receives them switches them.
    /// </summary>
    private static (Node List, Node Spinner, Node Empty) AddList(Node page, Sprite icon, string emptyText) => (
        page.Add(Ui.List(spacing: 18, padding: 28).Fill(0, PageHeader.Height + 6, 0, 0)).Content,
        page.Add(Ui.Spinner(140).Hidden()),
        page.Add(EmptyNotice(icon, emptyText)));
}
