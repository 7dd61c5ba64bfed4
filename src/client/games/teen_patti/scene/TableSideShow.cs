/*
 * Builds the side show's nodes and hands them to components on the logic node, which then act on
 * the table's events. The ask and end events each go to both the arrow and the popup's component.
 * The lightning is attached before that component, which takes it as its effect. Once the
 * component exists, three relays call its Forget when a join is answered, a result comes or a game
 * starts.
 */
namespace com.corvanta.teenPatti;

/// <summary>The side show's question, arrow, lightning and speech bubbles.</summary>
internal static class TableSideShow
{
    public static void Build(TableLayers layers)
    {
        var channels = layers.Channels;
        layers.Logic.Attach(new ArrowEffect
        {
            lineRenderer = layers.Air.Add(new Line(new ArrowArt(), 56).Named("arrow").Hidden()),
            sideShowEvent = channels.SideShowAsk,
            sideShowStopEvent = channels.SideShowEnd,
            backToLobby = channels.LeaveToLobby,
        });
        // The line begins with the drawing for seed 0, and the effect holds four drawings, for
        // seeds 0 to 3.
        var lightning = layers.Logic.Attach(new ElectricityEffect
        {
            lineRenderer = layers.Air.Add(new Line(new LightningArt(0), 90).Named("lightning").Hidden()),
            texture = [.. Enumerable.Range(0, 4).Select(seed => new LightningArt(seed))],
        });

        var (asking, asked) = (Ui.Avatar(116).At(-200, 128), Ui.Avatar(116).At(200, 128));
        var (askingName, askedName) = (Name(asking), Name(asked));
        var request = TableUi.Text(36).At(0, -14).Sized(700, 50);
        var timer = TableUi.Text(30, Theme.PaleGold).At(0, -62);
        var reject = Buttons.Coloured("Reject", Theme.Ruby, 290, 92).At(-165, -146);
        var accept = Buttons.Coloured("Accept", Theme.Emerald, 290, 92).At(165, -146);
        // Hidden from the start, and it blocks the pointer so that presses on the popup do not
        // reach the table beneath. The two buttons are 290 wide and centred at 165 either side, so
        // they span 20 to 310, inside the panel's half width of 380.
        var popup = new Image(Theme.Panel) { BlocksPointer = true }.Named("side show popup").At(0, 126).Sized(760, 440).Hidden()
            .With(asking, asked, TableResults.VsMedal(96).At(0, 124), request, timer, reject, accept);

        // The back key turns the request down, as Reject does.
        popup.Attach(new ClosedByBack(reject.Click));
        // The speech bubbles go on the air layer rather than inside the popup, so hiding the popup
        // does not take them with it.
        var sideShow = layers.Logic.Attach(new SideShowPopup
        {
            sideShowPopup = layers.Popups.Add(popup),
            acceptBtn = accept,
            rejectBtn = reject,
            player1_Img = asking,
            player1_text = askingName,
            player2_Img = asked,
            player2_text = askedName,
            timerText = timer,
            requestPlayerText = request,
            unknownSprite = TableUi.Watcher,
            acceptChatPopup = layers.Air.Add(Bubble("Accepted", Theme.Felt)),
            rejectChatPopup = layers.Air.Add(Bubble("Rejected", Theme.Ruby)),
            effect = lightning,
            sideShowAskEvent = channels.SideShowAsk,
            sideShowResultEvent = channels.SideShowAccepted,
            sideShowResponseEvent = channels.SideShowEnd,
            sideShowPoputEvent = channels.SideShowPopup,
            youPanelEvent = channels.ActionPanel,
            losePlayerEvent = channels.Lost,
            unheardEndEvent = channels.OwnSideShowUnheard,
            connectionBackEvent = channels.ConnectionBack,
            myturnEvent = channels.OwnTurn,
        });
        // The payload is dropped here and in the next relay, because Forget needs only the fact of
        // the event.
        layers.Logic.Attach(new Relay<Json>(channels.Joined.action, _ => sideShow.Forget()));
        layers.Logic.Attach(new Relay<Json>(channels.Result.action, _ => sideShow.Forget()));
        layers.Logic.Attach(new Relay(channels.GameStart.action, sideShow.Forget));
    }

    /// <summary>
    /// Adds the name to the avatar itself, so it follows the avatar. With a centre 82 down and a
    /// height of 40 its top is at 62, just below the avatar's half height of 58.
    /// </summary>
    private static Label Name(Node avatar) => avatar.Add(TableUi.Text(28, Theme.Muted).At(0, -82).Sized(280, 40));

    /// <summary>
    /// Passes its own face to the pill, which would otherwise wear the common tag plate.
    /// </summary>
    private static Image Bubble(string text, Color color) =>
        TableUi.Pill(TableUi.Text(34, color, text), 200, 62, new BubbleArt()).Hidden();
}
