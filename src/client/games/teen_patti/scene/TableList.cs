/*
 * Builds the page for choosing a table: a poster on the left, and on the right a board with
 * headings over a scrolling list. Build lays out the page and attaches TeenPattiLobby to the logic
 * node, giving it the list's content as parent and a template that makes a row through Row. Every
 * row shares the table's Joined and Busy channels, which is how a choice made in the list reaches
 * the components of the table. Build returns the page so that the caller can hand it on, as
 * TableHud.Build needs it.
 */
namespace com.corvanta.teenPatti;

/// <summary>The page on which a table is chosen.</summary>
internal static class TableList
{
    private const float RowWidth = 1230;
    private const float ListX = 280;

    /// <summary>
    /// X counts from the middle of the board for the headings and from the middle of the row for
    /// the cells. They line up because board and list are both centred on ListX, so moving one
    /// alone breaks the columns. "Boot" at -490 stands about midway between the row's chip at -550
    /// and its amount at -425.
    /// </summary>
    private static readonly (string Title, float X)[] Columns =
        [("Boot", -490), ("Table", -270), ("Min. entry", -80), ("Max players", 110), ("Playing", 280)];

    // One flat colour: at this size a gradient takes a tenth of the scene's load.
    private static readonly Plate Board = new(Theme.Night.Faded(0.75f), 36) { Rim = Theme.Gold.Faded(0.6f), RimWidth = 2 };

    public static Node Build(Node logic, TableChannels channels)
    {
        var balance = TableUi.Text(38, Theme.PaleGold);
        var rows = Ui.List(spacing: 14, padding: 16).At(ListX, -104).Sized(RowWidth + 40, 756);
        var empty = Ui.Text("No tables are open right now", Theme.Body, Theme.Muted).At(ListX, -70).Hidden();
        var panel = new Node("table list").Fill().With(
            Poster().At(-656, 0),
            new Image(Board).At(ListX, -70).Sized(RowWidth + 60, 860)
                .With(Columns.Select(column => TableUi.Text(30, Theme.Muted, column.Title).At(column.X, 388))),
            empty,
            rows,
            Ui.Title("Choose a table", 64).At(-130, 452),
            Ui.BalancePill(balance, 340).At(Anchor.TopRight, -140, -42),
            Buttons.Close().At(Anchor.TopRight, -35, -38).OnClick(Channels.CloseGame.InvokeAction));
        // Counting the rows each frame keeps the notice right however rows come and go, without an
        // event for it. It also shows before the first rows arrive.
        panel.Attach(new EveryFrame(() => empty.Active = rows.Content.Children.Count == 0));

        // Attached to the logic node rather than to the page, so the component does not depend on
        // the page it is given as panelObj being shown.
        logic.Attach(new TeenPattiLobby
        {
            coinText = balance,
            scrollPrefab = new Template<TableItem>(() => Row(channels)),
            parentTransform = rows.Content,
            panelObj = panel,
            playerConnectEvent = channels.Joined,
            currentPlayerDisconnect = channels.LeftTable,
            coinUpdateEvent = channels.Balance,
        });
        return panel;
    }

    private static Node Poster() => new Node().With(
        new Image(Pictures.GameEmblem("teen_patti")).At(0, 130).Sized(560, 448),
        Ui.Title("Teen Patti", 108).At(0, -160),
        Ui.Paragraph("Three cards each.\nPlay blind or seen: the best hand takes the pot.", Theme.Body, Theme.Muted)
            .At(0, -316).Sized(480, 160));

    private static TableItem Row(TableChannels channels)
    {
        var chip = new Image().At(-550, 0).Sized(92).With(new Image(new SuitArt(Suit.Spades)).Sized(36));
        var boot = Ui.Title("", 56).At(-425, 0).Sized(140, 80);
        boot.Align = TextAlign.Left;
        // Leaves out "Boot", whose amount has its own label, and yields four cells in the order of
        // Columns. The fields below take them by index, so reordering Columns would put values
        // under the wrong headings.
        var cells = Columns[1..].Select(column => TableUi.Text(38).At(column.X, 0).Sized(160, 60)).ToArray();
        var play = Buttons.Coloured("Play", Theme.Emerald, 210, 92, Icons.Play).At(Anchor.Right, -24);
        return new Image(Theme.Card).Sized(RowWidth, 132).With([chip, boot, .. cells, play]).Attach(new TableItem
        {
            bootChip = chip,
            bootAmtText = boot,
            tableNameText = cells[0],
            minEntryText = cells[1],
            maxPlayerText = cells[2],
            activePlayersText = cells[3],
            playButton = play,
            jsonEventData = channels.Joined,
            blockerEvent = channels.Busy,
        });
    }
}
