/// <summary>The dialogs of the Tambola lobby.</summary>
public static class TambolaLobbyPanels
{
    /// <summary>
    /// The common measure of the rows, adjusted by each dialog: 900 for a rule, 850 for a prize and
    /// 920 for a set of tickets.
    /// </summary>
    private const float RowWidth = 880;

    /// <summary>
    /// The order here is the order on screen, and it also gives the rows their numbers and balls.
    /// Seven rows of 128 with gaps of 14 take 980 from 396 down, ending at 1376 in a dialog of
    /// 1440. An eighth would need 142 more and run over the edge, so the dialog must grow with the
    /// list.
    /// </summary>
    private static readonly (string Name, string Rule)[] Rules =
    [
        ("Quick 5", "The first ticket with five numbers crossed"),
        ("Quick 7", "The first ticket with seven numbers crossed"),
        ("Corner", "The first and last numbers of the top and bottom lines"),
        ("Set Corner", "The four outer corners of a whole set"),
        ("Lines", "All five numbers of the top, middle or bottom line"),
        ("Full House", "All fifteen numbers of a ticket"),
        ("Second Full House", "The next ticket to cross all fifteen"),
    ];

    /// <summary>
    /// Nothing is attached to root to open this dialog; the caller gets the tweener and opens it.
    /// </summary>
    public static PlaneTweener AddRules(Node root)
    {
        const string Introduction = "Buy a set of tickets before the game starts. The numbers 1 to 90 are drawn one by one, "
            + "and your tickets are crossed for you. There is nothing to claim: prizes reach your wallet when the game ends.";
        var dialog = root.Add(new Dialog("How to play", 980, 1440));
        dialog.Panel.With(
            Ui.Paragraph(Introduction, Theme.Body with { Size = 36 }).At(Anchor.Top, 0, -146).Sized(RowWidth, 230),
            new Column { Spacing = 14, FitsContent = true }.At(Anchor.Top, 0, -396).With(Rules.Select(RuleRow)));
        return dialog.Tweener;
    }

    public static void AddPrizeList(Node root)
    {
        var dialog = root.Add(new Dialog("Prizes", 960, 1070));
        // The table takes plain text: a line such as "Corner", a tab and "50" puts the name at the
        // left and the amount at the right. Setting the text again replaces the rows, and empty
        // lines are skipped.
        var table = new TabbedText(RowWidth - 30) { Spacing = 12, Padding = 8, FitsContent = true };
        dialog.Panel.Add(new ScrollView(table).Fill(30, Dialog.HeaderHeight + 16, 30, 36));
        root.Attach(new RewardPanel { rewardText = table, planeTweener = dialog.Tweener });
    }

    public static void AddMyTickets(Node root)
    {
        var dialog = root.Add(new Dialog("My Tickets", 1000, 1620));
        var total = Ui.Text("", Theme.Strong).At(Anchor.Top, 0, -130).Sized(800, 60);
        // The list is fitted between its neighbours: the total ends at 130 + 60 = 190, 6 above the
        // list, and the button reaches 40 + 96 = 136 from the bottom, 24 below it.
        var list = Ui.List().Fill(24, 196, 24, 160);
        var more = Buttons.Secondary("Load More", 400, 96).At(Anchor.Bottom, 0, 40);
        var none = Ui.Paragraph("You have no tickets for this game", Theme.Body, Theme.Muted).Sized(800, 120).Hidden();
        dialog.Panel.With(total, list, none, more);
        dialog.FitsTo(list, 300);
        // The scroll position is reset as the dialog starts to open, so that the place left at the
        // last visit is not seen again.
        dialog.Tweener.OpenStartEvent.Add(() => list.Progress = 0);
        // The loading cover starts under the header, so the header stays in reach during a load.
        // SetRow is passed as a factory, which builds a new row when called.
        root.Attach(new MyTicketPanel
        {
            totalBookTicketText = total,
            TicketPanel = dialog.Tweener,
            ticketSetObj = new(SetRow),
            noTicketObj = none,
            loadingScreen = dialog.Panel.Add(Ui.Blocker().Fill(6, Dialog.HeaderHeight, 6, 40)),
            parentTransfrom = list.Content,
            loadMoreButton = more,
            messageEvent = Channels.Message,
        });
    }

    /// <summary>
    /// Select supplies the index. The row shows it plus one, and asks BallArt for 0, 10, 20 and so
    /// on up to 60, one step of ten for each rule.
    /// </summary>
    private static Image RuleRow((string Name, string Rule) rule, int index) =>
        new Image(Theme.Card with { Shadow = 0 }).Sized(RowWidth + 20, 128).With(
            new Image(BallArt.For(index * 10)).At(Anchor.Left, 20).Sized(88)
                .With(Ui.Text($"{index + 1}", new TextStyle(38, FontWeight.ExtraBold), Theme.DarkInk)),
            Ui.Text(rule.Name, Theme.Strong, Theme.PaleGold, TextAlign.Left).Fill(130, 10, 16, 62),
            Ui.Text(rule.Rule, Theme.Small, align: TextAlign.Left).Fill(130, 64, 16, 14));

    private static TicketSet SetRow()
    {
        var title = Ui.Text("", Theme.Strong, Theme.PaleGold, TextAlign.Left).At(Anchor.TopLeft, 26, -10).Sized(600, 56);
        var tickets = new Column { Spacing = 12, FitsContent = true }.At(Anchor.Top, 0, -70);
        // The title needs the 70 above the tickets, and the section adds 20 below them. Three
        // tickets of 228 with gaps of 12 make 708, so the row is 798 high.
        return new Section(Theme.Card with { Shadow = 0 }, RowWidth + 40, tickets, foot: 20).With(title)
            .Attach(new TicketSet { setIdText = title, ticketArray = TicketViews.PlainSet(tickets, RowWidth, 228) });
    }
}
