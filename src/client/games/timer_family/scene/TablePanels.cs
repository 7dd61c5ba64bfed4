/*
 * Builds both dialogs in the constructor, so creating one instance adds the panels, their top bar
 * buttons and the components that feed them. The history side takes its column list once and uses
 * it for the heading, the pooled rows and the totals; the rules side pairs a paragraph with a
 * payout list. Rows are not made here directly: templates are handed to the pool and to the payout
 * panel. Both dialogs are kept in fields because the input blocker is given their tweeners as
 * well.
 */
namespace com.corvanta.timerFamily;

/// <summary>
/// A timer game's two dialogs, the bet history and the rules with the payouts, each behind a button of the top bar.
/// </summary>
public sealed class TablePanels
{
    /// <summary>
    /// Headings, rows and totals share this width, which is what keeps their columns in line.
    /// </summary>
    private const float HistoryWidth = 1120;
    private const float PayoutWidth = 600;

    private readonly TableScene table;
    private readonly Dialog history;
    private readonly Dialog rules;

    /// <param name="rulesText">A format: {0} is the maximum bet and {1} the first bet kind's multiple.</param>
    public TablePanels(
        TableScene table, string rulesText, bool hasJackpots = true, Func<BettingTypes, BettingTypes>? reword = null)
    {
        this.table = table;
        history = table.Popups.Add(new Dialog("Bet history", 1240, 900));
        rules = table.Popups.Add(new Dialog("How to play", 1560, 900));
        // Each new tool goes to the front of the row, so the history button, added second, ends up
        // left of this one.
        table.AddTool("rules", Icons.Help).OnClick(rules.Tweener.OpenPanel);
        table.AddTool("history", Icons.History).OnClick(history.Tweener.OpenPanel);
        History = FillHistory(hasJackpots);
        FillRules(rulesText, reword);
    }

    public HistoryView History { get; }

    /// <param name="cover">Shown over the board while betting is closed.</param>
    public InputBlocker AddBlocker(Node cover) => table.Root.Attach(
        new InputBlocker { events = table.Events, obj = cover, gamehistoryPanel = history.Tweener, infoPanel = rules.Tweener });

    /// <summary>
    /// Splits the width into equal columns, placed from the middle of the row. With 1120 and five
    /// texts a column is 224 wide: the first label sits at 112 - 560 = -448 and is 210 wide,
    /// leaving a gap of 14.
    /// </summary>
    private static Label[] AddCells(Node row, string[] texts, float width, TextStyle style, Color color) =>
        [.. texts.Select((text, i) => row.Add(Ui.Text(text, style, color)
            .At(((i + 0.5f) * width / texts.Length) - (width / 2), 0).Sized((width / texts.Length) - 14, 50)))];

    private static Image Line(float width, float height) =>
        new Image(Theme.Card with { Radius = 16, Shadow = 0 }).Sized(width, height);

    private static Image BuildHistoryRow(int columns)
    {
        var row = Line(HistoryWidth, 78);
        // Cells are picked by position below, so at least four columns are needed, in the
        // heading's order.
        var cells = AddCells(
            row, [.. Enumerable.Repeat("", columns)], HistoryWidth, Theme.Strong with { Size = 34 }, Theme.Cream);
        cells[3].Color = Theme.PaleGold;
        // Without a jackpot column the item still gets a label, one that is never added to the
        // row. The card picture shares the place of the number.
        row.Attach(new HistoryItem
        {
            serialNoText = cells[0],
            numberText = cells[1],
            drawCardImage = row.Add(new Image().At(cells[1].X, 0).Sized(68)),
            betAmountText = cells[2],
            winAmountText = cells[3],
            jackPotText = cells.ElementAtOrDefault(4) ?? Ui.Text("", Theme.Small),
        });
        return row;
    }

    private static PayoutRow BuildPayoutRow()
    {
        var row = Line(PayoutWidth, 62);
        var cells = AddCells(row, ["", "", ""], PayoutWidth, new TextStyle(30), Theme.Cream);
        (cells[1].Color, cells[2].Color) = (Theme.Muted, Theme.PaleGold);
        return row.Attach(new PayoutRow { nameText = cells[0], categoryText = cells[1], winXAmountText = cells[2] });
    }

    private HistoryView FillHistory(bool hasJackpots)
    {
        // Gives four or five columns. Moving one means changing the indexes in the row builder and
        // in the sums below too.
        string[] columns = ["No.", "Result", "Bet", "Win", .. hasJackpots ? ["Jackpot"] : Array.Empty<string>()];
        AddCells(history.Panel.Add(new Node().At(0, 288)), columns, HistoryWidth, new TextStyle(30), Theme.Muted);
        var list = history.FitsTo(history.Panel.Add(Ui.List(8, 0).At(0, -32).Sized(HistoryWidth + 30, 576)), 160);
        var totals = history.Panel.Add(new Image(Theme.Well with { Rim = Theme.Gold }).At(0, -376).Sized(HistoryWidth, 80));
        // Padded to the column count so that the bet and win sums, at 2 and 3, stand under their
        // headings.
        var sums = AddCells(
            totals, ["Total", .. Enumerable.Repeat("", columns.Length - 1)], HistoryWidth, Theme.Strong, Theme.PaleGold);
        var note = history.Panel.Add(
            Ui.Text("Your bets will be listed here after a round you have played.", Theme.Body, Theme.Muted));
        var pool = table.Root.Attach(new ObjectPooler());
        pool.itemsToPool.Add(
            new ObjectPoolItem(new Template(Tag.Item, () => BuildHistoryRow(columns.Length)), 0, true, list.Content));
        return new HistoryView(pool, list.Content, sums[2], sums[3], note);
    }

    private void FillRules(string rulesText, Func<BettingTypes, BettingTypes>? reword)
    {
        // The text spans -720 to 60 and the bed 98 to 742, so they do not overlap.
        var text = Ui.Paragraph(rulesText, Theme.Body with { Size = 37 }, align: TextAlign.Left).At(-330, -54).Sized(780, 700);
        text.AlignsTop = true;
        var bed = new Image(Theme.Well).At(420, -54).Sized(PayoutWidth + 44, 716);
        // The headings' centre is 38 below the bed's top edge; the list starts at 72 to clear
        // them.
        AddCells(bed.Add(new Node().At(0, 320)), ["Bet", "Kind", "Pays ×"], PayoutWidth, new TextStyle(28), Theme.Muted);
        var list = bed.Add(Ui.List(8, 0).Fill(6, 72, 6, 16));
        rules.Panel.With(text, bed);
        table.Root.Attach(new RulePanel { text = text });
        var row = new Template<PayoutRow>(BuildPayoutRow);
        table.Root.Attach(new PayoutPanel { gameObj = row, parentTransform = list.Content, reword = reword });
    }
}
