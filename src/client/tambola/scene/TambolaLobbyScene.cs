/// <summary>The Tambola lobby: dates, the top game and the list of games.</summary>
public static class TambolaLobbyScene
{
    /// <summary>
    /// Builds the nodes first and attaches the managers after them, since each manager takes
    /// finished nodes in its initialiser. One LoadingCover is shared by DateManager,
    /// GameListManager and GameClick.
    /// </summary>
    public static Node Build()
    {
        var root = TambolaFrame.Create("tambola lobby");
        var page = root.Add(new Node().Fill(0, PageHeader.Height, 0, 0));
        var dates = new Row { Spacing = 14, FitsContent = true };
        // Shared by the date manager and the Bumper button below, whose click switches off the
        // group's current toggle, if there is one.
        var dateGroup = new ToggleGroup();
        var bumper = Buttons.Coloured("Bumper", Theme.Gold, 250, 72, Icons.Gift).At(Anchor.TopRight, -24, -18);
        var results = Buttons.Coloured("Results", Theme.Orchid, 250, 72, Icons.Trophy).At(Anchor.TopRight, -24, -98);
        // Starts 180 down to clear what lies above it: the strip of dates ends at 18 + 152 = 170,
        // and so does the Results button at 98 + 72.
        var list = Ui.List(spacing: 22, padding: 16).Fill(0, 180, 0, 0);
        var top = GameCard.Build(isTop: true);
        // The tab rises 44 above the card, so with the card 238 down its upper edge is at 194,
        // inside the list's area, which begins at 180. Move the card and the list together.
        top.Node.At(Anchor.Top, 0, -238).Hidden().With(TopGameTab());
        page.With(new ScrollView(dates, Axis.Horizontal).At(Anchor.TopLeft, 24, -18).Sized(764, 152), bumper, results, list,
            top.Node);
        root.Add(PageHeader.Create("Tambola", SceneIndex.LobbyScene));

        // The bumper games belong to no date, and another list is read from its top.
        bumper.OnClick(() => dateGroup.Current?.IsOn = false).OnClick(() => list.Progress = 0);
        results.OnClick(() => list.Progress = 0);

        // The blocker is added after the page and fills the same area, so the header above it is
        // left uncovered while loading.
        var loading = root.Attach(new LoadingCover { cover = root.Add(Ui.Blocker().Fill(0, PageHeader.Height, 0, 0)) });
        root.Attach(new DateManager
        {
            dateButtonObj = new(() => DateTile(list)),
            parentTransform = dates,
            toggleGroup = dateGroup,
            messageEvent = Channels.Message,
            loading = loading,
        });
        // Cards for the list come from a template that builds them with isTop false. The top card
        // is a single node built beforehand and handed over hidden.
        root.Attach(new GameListManager
        {
            mygameData = TambolaFrame.MyGameData,
            ticketBuyItemObj = new(() => GameCard.Build(isTop: false)),
            parentTransform = list.Content,
            messageEvent = Channels.Message,
            gameRulePanel = TambolaLobbyPanels.AddRules(root),
            bumperButton = bumper,
            resultButton = results,
            topGameListItem = top,
            gamelistParentTransform = list,
            loading = loading,
        });
        const string SoldOut = "Every ticket of this game has been sold. Please pick another game.";
        root.Attach(new GameClick
        {
            ticketData = TambolaFrame.TicketData,
            myTicketData = TambolaFrame.MyTicketData,
            ticketSoldPanel = TambolaFrame.AddNotice(root, "Sold out", Icons.Ticket, SoldOut, Buttons.Primary("OK")).Tweener,
            lowBalanceTweener = TambolaFrame.AddLowBalance(root),
            messageEvent = Channels.Message,
            loading = loading,
        });

        // Joining checks the balance, which a prize won unwatched or a late deposit may have raised.
        root.Attach(new GameCoinManager { walletUpdateEvent = Channels.CoinUpdate });
        TambolaLobbyPanels.AddPrizeList(root);
        TambolaLobbyPanels.AddMyTickets(root);
        return root;
    }

    private static Image TopGameTab() =>
        new Image(new Plate(Theme.PaleGold, Theme.Gold.Darker(0.1f), 18)).At(Anchor.Top, 0, 44).Sized(300, 56).With(
            Ui.Icon(Icons.Crown, 40, Theme.DarkInk).At(Anchor.Left, 30),
            Ui.Text("TOP GAME", new TextStyle(34, FontWeight.ExtraBold), Theme.DarkInk).At(26, 0));

    /// <summary>
    /// Label and toggle go to the DateButton, as the text is still empty here. The list is passed
    /// in only so that a click can scroll it back.
    /// </summary>
    private static DateButton DateTile(ScrollView list)
    {
        var text = Ui.Text("", new TextStyle(36, FontWeight.ExtraBold)).At(0, -36).Sized(148, 52);
        var toggle = TambolaFrame.Choice(text, 164, 150).With(Ui.Icon(Icons.Calendar, 54, Theme.Gold).At(0, 28));
        return toggle.OnClick(() => list.Progress = 0).Attach(new DateButton { dateText = text, toggle = toggle });
    }
}
