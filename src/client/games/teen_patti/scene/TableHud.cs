/*
 * Builds the controls round the table and attaches the components that run them: balance,
 * vibration, leaving, reconnecting and the notice after a missed turn. Build attaches Hud first,
 * because TableLink and BackPanel are both given that instance. The remaining links run through
 * the table's channels, with Joined reaching the limits, TableLink and BackPanel alike. The list
 * page and the tableOut panel are made by the caller and only handed on, so they must exist before
 * Build is called.
 */
namespace com.corvanta.teenPatti;

/// <summary>What stands round the table: the way out, its limits, the balance and the two switches.</summary>
internal static class TableHud
{
    private static readonly Plate Strip = Theme.Panel with { RimWidth = 3, Radius = 32, Shadow = 14 };

    public static void Build(TableLayers layers, Node list, PlaneTweener tableOut)
    {
        var channels = layers.Channels;

        // Over the table's own controls but beneath the way out and the panels, which keep their close.
        var reconnecting = layers.Controls.Add(new Block(Theme.Scrim) { BlocksPointer = true }
            .Named("reconnecting").Fill().Hidden().With(new Image(Strip).At(0, 236).Sized(760, 110).With(
                Ui.Spinner(60).At(-290, 0),
                TableUi.Text(38, text: TableLink.ReconnectingText).At(40, 0).Sized(560, 60))));
        var balance = TableUi.Text(38, Theme.PaleGold);
        var exit = Buttons.Round("leave table", Icons.Back, 84, Theme.Ruby, Channels.CloseSound).At(Anchor.TopLeft, 30, -26);
        var vibrate = Buttons.Round("vibration", Icons.Vibrate, 84).At(Anchor.TopRight, -130, -26);
        layers.Controls.With(
            exit,
            Limits(layers).At(Anchor.TopLeft, 134, -26),
            Ui.BalancePill(balance, 310).At(Anchor.TopRight, -234, -30),
            vibrate,
            Buttons.Mute().At(Anchor.TopRight, -30, -26));
        layers.Logic.Attach(new ChipManager { totalChiptext = balance, coinUpdateEvent = channels.Balance });
        // The cast relies on the round button holding its icon as first child and on that child
        // being an Image; another layout would throw here while the table is built.
        layers.Logic.Attach(new Vibrate
        {
            vibrateBtn = vibrate,
            img = (Image)vibrate.Children[0],
            vibrateSprite = Icons.Vibrate,
            nonVibrateSprite = new SvgSprite("art/teen_patti/vibrate_off.svg"),
        });

        var back = Buttons.Primary("I'm back", 280, 84).At(Anchor.Right, -22);
        var hud = layers.Logic.Attach(new Hud
        {
            exit2LobbyBtn = exit,
            lobbyPanel = list,
            playerdisconnectEvent = channels.LeftTable,
            loaderVisibiltyEvent = channels.Busy,
            messageEvent = Channels.Message,
        });
        layers.Logic.Attach(new TableLink
        {
            hud = hud,
            reconnectingObj = reconnecting,
            youPanelEvent = channels.ActionPanel,
            playerConnectEvent = channels.Joined,
            connectionBackEvent = channels.ConnectionBack,
        });
        // Built hidden at the bottom of the table. It joins the Actions layer further down, where
        // BackPanel receives it, and so lies over the popups.
        var away = new Image(Strip).At(0, -466).Sized(1100, 120).Hidden().With(
            Ui.Icon(Icons.Clock, 60, Theme.Gold).At(Anchor.Left, 32),
            TableUi.Text(36, text: "You missed your turn. Still playing?").At(-100, 0).Sized(660, 60),
            back);

        // A player who presses a key is there: the back key answers as "I'm back" does.
        away.Attach(new ClosedByBack(back.Click));
        layers.Logic.Attach(new BackPanel
        {
            panelObj = layers.Actions.Add(away),
            closeButton = back,
            hud = hud,
            tableOutPanelObj = tableOut,
            showPanelEvent = channels.BackPanel,
            playerConnectEvent = channels.Joined,
            winEvent = channels.Result,
        });
    }

    /// <summary>
    /// Builds the card with the table's three figures, which stay blank until the first Joined
    /// event fills them.
    /// </summary>
    private static Image Limits(TableLayers layers)
    {
        // The three value labels are 130 wide and fit without touching: they span -215 to -85, -79
        // to 51 and 71 to 201, within the card's -220 to 220.
        var card = new Image(Theme.Well).Sized(440, 84);
        var (boot, chaal, pot) = (Figure("Boot", -150), Figure("Chaal limit", -14), Figure("Pot limit", 136));
        // The event's Json is ignored and the figures are read from TableManager, so its Instance
        // must exist and already hold the new table's values when Joined is raised. A missing
        // Instance would throw here.
        layers.Logic.Attach(new Relay<Json>(layers.Channels.Joined.action, _ =>
        {
            var table = TableManager.Instance!;
            boot.Text = table.BootValue.ToString(TeenPatti.float2Points);
            (chaal.Text, pot.Text) = ($"{table.ChaalLimit}", $"{table.PotLimit}");
        }));
        return card;

        // Adds the fixed title to the card but returns the value label below it, the one that the
        // relay rewrites.
        Label Figure(string title, float x)
        {
            card.Add(TableUi.Text(22, Theme.Muted, title).At(x, 20));
            return card.Add(TableUi.Text(32, Theme.PaleGold).At(x, -14).Sized(130, 44));
        }
    }
}
