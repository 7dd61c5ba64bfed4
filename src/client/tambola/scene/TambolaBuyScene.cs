/// <summary>The buy page, with the set chooser and the purchase question over it.</summary>
public static class TambolaBuyScene
{
    /// <summary>
    /// The price of a whole set: 20 a ticket and six tickets give "₹ 120". The cast comes before
    /// the product, so the sum is done in 64 bits. It is worked out anew at each read and so
    /// follows the current gameSchema.
    /// </summary>
    private static string SetPrice => $"₹ {(long)GameManager.gameSchema.price * GameManager.gameSchema.SetSize}";

    /// <summary>
    /// The pattern tests the size and names it in one step. A size of 6 gives "6 tickets"; 1 or
    /// less falls to the singular.
    /// </summary>
    private static string SetContent => GameManager.gameSchema.SetSize is > 1 and var size ? $"{size} tickets" : "1 ticket";

    /// <summary>
    /// GameManager.gameSchema must already hold the chosen game, since its name, price, set size
    /// and ticket count are read while the page is built.
    /// </summary>
    public static Node Build()
    {
        var root = TambolaFrame.Create("tambola tickets");
        var gameId = Ui.Text("", Theme.Small, Theme.Muted, TextAlign.Left).At(Anchor.Left, 28, -24).Sized(600, 40);
        var price = Ui.Text("", new TextStyle(36), Theme.PaleGold);
        var name = Ui.Text(GameManager.gameSchema.name, Theme.Strong, align: TextAlign.Left).At(Anchor.Left, 28, 18)
            .Sized(600, 54);
        // The list leaves 150 free at the bottom, 4 more than the bar of 146 that carries the page
        // buttons.
        var list = Ui.List(spacing: 10, padding: 6).Fill(0, 268, 0, 150);
        var previous = Buttons.Round("previous page", Icons.Left, 100).At(-400, 0);
        var next = Buttons.Round("next page", Icons.Right, 100).At(400, 0);
        var choose = Buttons.Coloured("Choose Set", Theme.Gold, 480, 100, Icons.List);
        root.With(
            new Node().At(Anchor.Top, 0, -PageHeader.Height - 4).Sized(1080, 112)
                .With(name, gameId, Ui.BalancePill(price, 400).At(Anchor.Right, -24)),
            list,
            new Image(new Plate(Theme.Plum, Theme.Night, 0)).At(Anchor.Bottom).Sized(1080, 146)
                .With(new Image(new Glow(Theme.Gold)).At(Anchor.Top, 0, 3).Sized(1500, 6), previous, choose, next),
            PageHeader.Create("Buy Tickets", SceneIndex.TambolaLobby));

        // Under the way back and the dialogs, so that the chooser and the question can always be closed.
        var blocker = root.Add(Ui.Blocker().Fill(0, PageHeader.Height, 0, 0));
        // The number of rows of five, rounded up: 23 gives 27 / 5 = 5, and anything below 10 still
        // gets two rows. Math.Clamp throws if its minimum is above its maximum, so totalSetOnPage
        // must be at least 10.
        var rows = (Math.Clamp(GameManager.gameSchema.totalTickets, 10, GameManager.totalSetOnPage) + 4) / 5;
        // A row takes 112: a cell of 98 and a gap of 14. The 440 covers what FillChooser puts
        // around the cells: 242 above the well, 172 below it, and 20 inside it at top and bottom,
        // less the one gap that the last row does not need. Change those places together with this
        // sum.
        var chooser = root.Add(new Dialog("Choose a set", 960, 440 + (rows * 112)));
        // Added after the chooser, so that the question opens on top of it.
        var question = AddQuestion(root);
        // The cards are built once, totalTicketInPage of them and hidden at first. TicketFrontPage
        // is given this fixed array along with the page buttons, so turning a page calls for no
        // new cards here.
        root.Attach(new TicketFrontPage
        {
            ticketData = TambolaFrame.TicketData,
            bookTicketSets = [.. Enumerable.Range(0, GameManager.totalTicketInPage).Select(index => AddSet(list.Content, index))],
            prevPageButton = previous,
            nextPageButton = next,
            messagEvent = Channels.Message,
            gameIdField = gameId,
            ticketPriceText = price,
            lowBalancePanel = TambolaFrame.AddLowBalance(root),
            blocker = blocker,
        });
        FillChooser(root, chooser, choose, question);
        return root;
    }

    /// <summary>
    /// Builds a hidden card with the tickets at the left and the buying stub at the right. In a
    /// card of 1032 the tickets end at 12 + 750 = 762 and the stub starts at 1032 - 10 - 250 = 772.
    /// </summary>
    private static BookTicketSet AddSet(Node parent, int index)
    {
        var game = GameManager.gameSchema;
        var tickets = new Column { Spacing = 14, FitsContent = true }.At(Anchor.TopLeft, 12, -12).Sized(750, 0);
        var title = Ui.Text("", new TextStyle(34)).At(0, 74).Sized(240, 48);
        var cost = Ui.Title(SetPrice, 48).At(0, 22).Sized(240, 62);
        var buy = Buttons.Coloured("BUY", Theme.Emerald, 216, 84).At(0, -56);
        // The stub has no height and hangs at the middle of the right edge, so its parts are
        // placed from the card's middle and stay centred however tall the tickets make the card.
        var stub = new Node().At(Anchor.Right, -10).Sized(250, 0).With(title, cost, buy);
        // The emblem reaches 200 + 88 = 288 above the middle. Three tickets of 228 make a card of
        // 3 * 228 + 2 * 14 + 24 = 736, half of which is 368, so it fits. Two of 224 make 486, half
        // of which is 243, and it would stick out.
        if (game.SetSize >= 3)
        {
            stub.With(new Image(TambolaFrame.Emblem).At(0, 200).Sized(220, 176),
                Ui.Text(SetContent, Theme.Small, Theme.Muted).At(0, -132).Sized(240, 44));
        }

        var card = new Section(Theme.Card with { Shadow = 0, Radius = 24 }, TambolaFrame.Width, tickets, foot: 12);
        var ticketHeight = game.SetSize switch { 1 => 214, 2 => 224, _ => 228 };
        // PlainSet gets the count of tickets on the cards before this one: with sets of three, the
        // card at index 2 passes 6.
        return parent.Add(card.Hidden().With(stub))
            .Attach(new BookTicketSet
            {
                ticketArray = TicketViews.PlainSet(tickets, 750, ticketHeight, index * game.SetSize),
                setIdText = title,
                buyButton = buy,
                buttonText = buy.Caption(),
                messageEvent = Channels.Message,
                coinUpdateEvent = Channels.CoinUpdate,
            });
    }

    private static ConfirmPanel AddQuestion(Node root)
    {
        var confirm = Buttons.Primary("Confirm", 330);
        // Cancel comes first because AddNotice makes the first button close the notice. Confirm
        // gets no handler here; it is passed to ConfirmPanel.
        var notice = TambolaFrame.AddNotice(root, "Book tickets", Icons.Ticket, "", Buttons.Secondary("Cancel", 330), confirm);
        // The message starts empty, to be filled through ConfirmPanel, and is moved to leave room
        // for the price line under it. That line is written once, since sets of one game share
        // size and price.
        notice.Message.At(0, -20).Sized(780, 70);
        notice.Dialog.Panel.Add(Ui.Text($"{SetContent} for {SetPrice}", Theme.Strong, Theme.PaleGold).At(0, -96).Sized(780, 60));
        return root.Attach(new ConfirmPanel
        {
            confirmPanelTitleText = notice.Message,
            confirmButton = confirm,
            confirmPanel = notice.Tweener,
        });
    }

    private static void FillChooser(Node root, Dialog dialog, Button choose, ConfirmPanel question)
    {
        var quick = Inputs.Switch("quick book").At(Anchor.TopRight, -52, -152);
        // Five cells take 5 * 160 + 4 * 14 = 856 of the dialog's 960. The grid starts at 262, 20
        // inside the well that begins at 242, and the well is added first so that it lies under
        // the cells.
        var cells = new Grid(5, new Vector2(160, 98)) { Spacing = new Vector2(14) }.At(Anchor.Top, 0, -262);
        var range = Ui.Title("", 52).At(Anchor.Bottom, 0, 56).Sized(420, 72);
        var previous = Buttons.Round("previous sets", Icons.Left).At(Anchor.Bottom, -300, 46);
        var next = Buttons.Round("next sets", Icons.Right).At(Anchor.Bottom, 300, 46);
        dialog.Panel.With(
            Key("Free", Color.White).At(Anchor.TopLeft, 54, -166),
            Key("Sold", TicketNumber.SoldTint).At(Anchor.TopLeft, 230, -166),
            Ui.Text("Quick Book", Theme.Strong, align: TextAlign.Right).At(Anchor.TopRight, -196, -156).Sized(280, 60),
            new Image(Theme.Well).Fill(32, 242, 32, 172),
            quick, cells, range, previous, next);
        // The loading cover starts below the dialog's header, so the header can still be pressed
        // while sets are loading.
        root.Attach(new TicketSetPanel
        {
            ticketNumberObj = new(Cell),
            parentTransform = cells,
            chooseBtn = choose,
            pageNumberText = range,
            previousBtn = previous,
            nextBtn = next,
            loadingPanel = dialog.Panel.Add(Ui.Blocker().Fill(6, Dialog.HeaderHeight, 6, 6)),
            ticketBookingHIstoryPanel = dialog.Tweener,
            messageEvent = Channels.Message,
            coinUpdateEvent = Channels.CoinUpdate,
            toggle = quick,
            confirmPanel = question,
        });
    }

    private static Plate CellFace(float radius) => new(Color.White, Theme.Cream.Darker(0.08f), radius) { Lip = radius / 3 };

    /// <summary>
    /// The legend uses the same face as the cells, and takes the sold colour from TicketNumber, so
    /// that it cannot drift from what the cells show.
    /// </summary>
    private static Image Key(string meaning, Color tint) => new Image(CellFace(10)) { Color = tint }.Sized(40)
        .With(Ui.Text(meaning, Theme.Body with { Size = 34 }, align: TextAlign.Left).At(Anchor.Left, 54).Sized(110, 48));

    private static TicketNumber Cell()
    {
        var number = Ui.Text("", new TextStyle(44, FontWeight.ExtraBold), Theme.Plum).Fill(8, 0, 8, 6);
        var button = Buttons.Plain(CellFace(20)).With(number);
        return button.Attach(new TicketNumber { text = number, button = button });
    }
}
