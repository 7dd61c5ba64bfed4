/*
 * Builds the player's turn controls: a row of action buttons, a See button over the own cards, and
 * the dialog for adding chips. Build creates the nodes first and then attaches GamePlayButton and
 * YouPanel to the logic node. Both get channels of the same table, so the buttons and the panel
 * that carries them follow the same events without holding each other. The own Player comes from
 * TableSeats.Build, so the seats have to be built earlier.
 */
namespace com.corvanta.teenPatti;

/// <summary>The buttons of the player's turn, and the panel for adding chips.</summary>
internal static class ActionBar
{
    private const float Height = 104;

    public static void Build(TableLayers layers, Player own)
    {
        var channels = layers.Channels;
        // Taking X as the centre, the buttons stand 20 apart: Pack ends at -510 + 130 = -380 and
        // Side show starts at -220 - 140 = -360. The row runs from -640 to 640 inside a panel 1340
        // wide, so a wider button means moving its neighbours. Show and Side show share one place,
        // which is why Show starts hidden.
        var pack = Action("Pack", Theme.Ruby, 260).At(-510, 0);
        var show = Action("Show", Theme.Orchid, 280).At(-220, 0);
        var sideShow = Action("Side show", Theme.Orchid, 280).At(-220, 0);
        var (chaal, raise) = (Action("Chaal", Theme.Emerald, 340).At(110, 0), Action("Raise", Theme.Gold, 340).At(470, 0));
        // The button's own caption is inset to leave room for the fixed word above it, so the
        // amount can change without touching "RAISE".
        var raiseText = raise.Caption().Fill(16, 30, 16, 6);
        raise.Add(TableUi.Text(24, Theme.DarkInk, "RAISE").At(0, 30));
        var panel = layers.Actions.Add(new Node("action panel").At(0, -670).With(
            new Image(Theme.Panel with { RimWidth = 3, Shadow = 0 }).At(0, -24).Sized(1340, 190),
            pack, show.Hidden(), sideShow, chaal, raise));

        // The same index picks the own Player in TableSeats, so it has to point at the place
        // marked IsOwn.
        var cards = SeatPlace.All[PlayerManager.seatOffset].Cards;
        var see = Buttons.Coloured("See", Theme.Sapphire, 190, 80, Icons.Eye, new EventData()).At(cards.X, cards.Y);
        layers.Logic.Attach(new GamePlayButton
        {
            chaalButton = chaal,
            raiseButton = raise,
            packButton = pack,
            showButton = show,
            sideShowButton = sideShow,
            seeButton = layers.Controls.Add(see.Hidden()),
            chaalBtnText = chaal.Caption(),
            raiseBtnText = raiseText,
            currentPlayer = own,
            panelEvent = channels.ActionPanel,
            seeCardDataEvent = channels.SeenCards,
            endCardEvent = channels.DealDone,
            resetGameEvent = channels.GameStart,
            resetWhenCurrentPlayerConnected = channels.Joined,
            CurrentplayerTurnEvent = channels.OwnTurn,
            winEvent = channels.Result,
            cardSeenRaiseEvent = channels.AutoSee,
            packedUserEvent = channels.OwnPacked,
            losePlayerEvent = channels.Lost,
            ownSideShowUnheardEvent = channels.OwnSideShowUnheard,
            connectionBackEvent = channels.ConnectionBack,
        });
        layers.Logic.Attach(new YouPanel
        {
            panelTransform = panel,
            panelOpenEvent = channels.ActionPanel,
            resetGameEvent = channels.GameStart,
            playerConnectedResetEvent = channels.Joined,
            playerDisconnectedEvent = channels.PlayersLeftCount,
            winEvent = channels.Result,
        });
        AddPayment(layers);
    }

    // Wired to a sound channel that nobody hears: each action has its own rule for when it sounds.
    private static Button Action(string caption, Color color, float width) =>
        Buttons.Coloured(caption, color, width, Height, sound: new EventData());

    private static void AddPayment(TableLayers layers)
    {
        var dialog = layers.Popups.Add(new Dialog("Add chips", AddCashForm.Width + 100, 680));
        dialog.Panel.At(0, 60).With(
            Ui.Text("Your balance does not cover this chaal.", Theme.Body, Theme.Muted).At(0, 172),
            new AddCashForm(layers.Logic, layers.Channels.PaymentDone).At(0, -86));
        // A newly joined table closes the dialog, since an offer made for the previous table's
        // chaal no longer applies.
        layers.Logic.Attach(new Relay<Json>(layers.Channels.Joined.action, _ => dialog.Tweener.Dismiss()));
        layers.Logic.Attach(new TeenPattiPayment
        {
            paymentPanel = dialog.Tweener,
            playerTurn = layers.Channels.OwnTurn,
            paymentDone = layers.Channels.PaymentDone,
            coinUpdateEvent = layers.Channels.Balance,
        });
    }
}
