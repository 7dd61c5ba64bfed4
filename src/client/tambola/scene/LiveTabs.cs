/// <summary>The live game's two tabs: the player's tickets, and the prizes with their winners.</summary>
public static class LiveTabs
{
    private const float Width = TambolaFrame.Width;

    /// <returns>The cover of the set row, which can ask for nothing while the connection is down.</returns>
    public static Node AddTo(Node root, Node column, Node blocker)
    {
        // Both tabs join one group, so that choosing one releases the other.
        var tabs = new ToggleGroup();
        var (ticketsTab, prizesTab) = (Inputs.Tab("My Tickets", tabs, 508, 76), Inputs.Tab("Prizes & Winners", tabs, 508, 76));
        column.Add(new Node().Sized(Width, 80).With(ticketsTab.At(Anchor.Left), prizesTab.At(Anchor.Right)));
        var tickets = column.Add(new Column { Spacing = 12, FitsContent = true }.Sized(Width, 0));
        var prizes = column.Add(new Column { Spacing = 12, FitsContent = true }.Sized(Width, 0).Hidden());
        // The first choice is made before the handler is added, so the handler does not run for
        // it. The pages already agree with it: tickets visible, prizes hidden.
        ticketsTab.IsOn = true;
        // One handler is enough for both tabs: choosing the prizes is seen here as the tickets tab
        // going off, and the two pages swap.
        ticketsTab.Changed += isOn => (tickets.Active, prizes.Active) = (isOn, !isOn);

        var setCover = AddTickets(root, tickets, blocker);
        root.Attach(new RewardManager
        {
            myGameData = TambolaFrame.MyGameData,
            rewardObj = new(PrizeRow),
            parentTransform = prizes,
            winnerTicketObj = new(() => TicketViews.Winner(Width - 48)),
        });
        return setCover;
    }

    private static Node AddTickets(Node root, Node page, Node blocker)
    {
        // The strip has the row to itself: a toggle cut off at its edge must not seem to lie under the set's name.
        var sets = new Row { Spacing = 12, FitsContent = true };
        // The row is 72 high to hold toggles of 70. It is kept as a node of its own because
        // TicketManager receives it and the connection cover is laid on it.
        var setRow = page.Add(new Node().Sized(Width, 72).With(new ScrollView(sets, Axis.Horizontal).Fill()));

        // Six tickets stand in two columns, so that a whole set is in view under the board.
        var size = GameManager.gameSchema.SetSize;
        // The shapes keep a set to about the same height. Six tickets are 510 by 204 in two
        // columns: 3 * 204 + 2 * 12 = 636. Three in one column also make 636, and two of 310 make
        // 632. The column count below uses the same test, size > 3, and the two must agree.
        var cell = size > 3 ? new Vector2((Width - 12) / 2, 204) : new Vector2(Width, size == 3 ? 204 : 310);
        var grid = new Grid(size > 3 ? 2 : 1, cell) { Spacing = new Vector2(12) };
        var title = Ui.Text("", Theme.Strong with { Size = 36 }, Theme.PaleGold, TextAlign.Left).Sized(Width - 16, 50);
        // This view and the two hints below start hidden, and TicketManager is handed them to show
        // the one that suits the player's sets.
        var setView = page.Add(new Column { Spacing = 8, FitsContent = true }.Sized(Width, 0).Hidden().With(title, grid));
        root.Attach(new TicketManager
        {
            setObj = new(SetToggle),
            setParentTransform = sets,
            setRow = setRow,
            ticketSet =
                setView.Attach(new MyTicketSet { ticketArray = TicketViews.LiveSet(grid, cell.X, cell.Y), setIdText = title }),
            noSetObj = page.Add(Hint("You have no tickets in this game", "You can still follow the draw and its winners.")),
            pickSetObj = page.Add(Hint("Pick one of your sets", "Its tickets are crossed for you as the numbers are drawn.")),
            myTicketData = TambolaFrame.MyTicketData,
            blocker = blocker,
            toggleGroup = new ToggleGroup(),
            messageEvent = Channels.Message,
        });
        // The cover goes over the set row alone, so the tickets on show stay readable while it is
        // up. Being added after the scroll view, it lies above the toggles.
        return LiveBoard.Cover(setRow);
    }

    private static Image Hint(string title, string detail) => new Image(Theme.Well).Sized(Width, 620).Hidden().With(
        new Image(TambolaFrame.Emblem).At(0, 100).Sized(400, 320),
        Ui.Text(title, Theme.Heading).At(0, -124).Sized(940, 70),
        Ui.Text(detail, Theme.Body with { Size = 34 }, Theme.Muted).At(0, -194).Sized(940, 56));

    private static SetNumber SetToggle()
    {
        // The inset of 70 at the left keeps the number clear of the word "Set", which is centred
        // 30 left of the middle, at 45 of the toggle's 150.
        var number = Ui.Text("", new TextStyle(38, FontWeight.ExtraBold)).Fill(70, 0, 10, 0);
        var toggle = TambolaFrame.Choice(number, 150, 70).With(Ui.Text("Set", Theme.Small, Theme.PaleGold).At(-30, -1));
        return toggle.Attach(new SetNumber { setText = number, toggle = toggle });
    }

    private static Reward PrizeRow()
    {
        var name = Ui.Text("", Theme.Strong, align: TextAlign.Left).At(Anchor.TopLeft, 92, -10).Sized(440, 56);
        var prize = Ui.Text("", Theme.Strong, Theme.PaleGold, TextAlign.Right).At(Anchor.TopRight, -28, -10).Sized(240, 56);
        // The badge fits between the name and the prize. Measured from the right edge, the prize
        // ends at 28 + 240 = 268 and the badge runs from 280 to 470, while the name stops 500 from
        // that edge.
        var jackpot = new Image(Theme.Raised(Theme.Ruby, Plate.Round) with { Lip = 0, Shadow = 0 }).At(Anchor.TopRight, -280, -14)
            .Sized(190, 48).Hidden().With(Ui.Text("JACKPOT", new TextStyle(28, FontWeight.ExtraBold)));
        var winners = new Column { Spacing = 12, Padding = 10, FitsContent = true }.At(Anchor.Top, 0, -62);
        // The row grows with its winners, who hang 62 below the top: a list 150 high gives 150 +
        // 62 + 6 = 218.
        return new Section(Theme.Card with { Radius = 22, Shadow = 0 }, Width, winners, foot: 6)
            .With(Ui.Icon(Icons.Trophy, 46, Theme.Gold).At(Anchor.TopLeft, 28, -15), name, prize, jackpot)
            .Attach(new Reward { rewardText = name, prizeText = prize, jackpotObj = jackpot, winnersParent = winners });
    }
}
