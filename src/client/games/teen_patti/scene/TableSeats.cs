/*
 * Builds the seats and attaches the components that run a round on them: PlayerManager for the
 * players, CardManager, CardOpener and SeeCard for the cards, TurnManager and Instruction for the
 * turn. Build creates the Player array first, because PlayerManager and AddCards both work on it.
 * They must see the same order, that of SeatPlace.All, as seats are picked by index. Build returns
 * the own Player for ActionBar.Build, which therefore has to come later.
 */
namespace com.corvanta.teenPatti;

/// <summary>The five seats, their cards and the ring of the turn.</summary>
internal static class TableSeats
{
    /// <summary>Returns the player's own seat.</summary>
    public static Player Build(TableLayers layers)
    {
        var channels = layers.Channels;
        // These plates lie in the Room layer beneath the seats. The seats start hidden, so a place
        // without a player shows this plate and its icon.
        foreach (var place in SeatPlace.All)
        {
            layers.Room.Add(new Image(Theme.Panel with { Radius = Plate.Round, Rim = Theme.Orchid, RimWidth = 3, Shadow = 14 })
                .At(place.Avatar.X, place.Avatar.Y).Sized(SeatView.AvatarSize).With(Ui.Icon(Icons.User, 64, Theme.Orchid)));
        }

        Player[] players = [.. SeatPlace.All.Select(place => SeatView.AddTo(layers.Seats, place))];
        var dealerIcon = TableUi.Pill(TableUi.Text(28, Theme.DarkInk, "D"), 50, 50, TableUi.Gilded);
        layers.Logic.Attach(new PlayerManager
        {
            playerList = players,
            dealerIconObj = layers.Seats.Add(dealerIcon.Named("dealer icon").Hidden()),
            unknownPlayerSprite = TableUi.Watcher,
            spriteData = Pictures.Avatars,
            instructionEvent = channels.Instruction,
            potValueEvent = channels.PotValue,
            playerDisconnect = channels.PlayerLeft,
            otherPlayerDisconnectEvent = channels.PlayersLeftCount,
            packedEvent = channels.OwnPacked,
            teenpatti_backPanelEvent = channels.BackPanel,
            playerConnectEvent = channels.Joined,
            endCardPassEvent = channels.DealDone,
            dealerSeatEvent = channels.DealerSeat,
            newGameStartEvent = channels.GameStart,
            winEvent = channels.Result,
            losePlayerEvent = channels.Lost,
        });
        AddCards(layers, players);
        AddTurns(layers);
        // Has to be the seat built from the place marked IsOwn, or the large cards and the own
        // controls would belong to different seats.
        return players[PlayerManager.seatOffset];
    }

    private static void AddCards(TableLayers layers, Player[] players)
    {
        var channels = layers.Channels;
        // The faces are laid out suit by suit, 13 to a suit, with rank 1 first and then 13 down to
        // 2. Rank 13 of hearts thus stands at 2 * 13 + 1 = 27. Code that finds a face by its
        // position depends on this order, so neither array can be rearranged alone.
        Suit[] suits = [Suit.Clubs, Suit.Diamonds, Suit.Hearts, Suit.Spades];
        int[] ranks = [1, 13, 12, 11, 10, 9, 8, 7, 6, 5, 4, 3, 2];
        // The seats' cards are flattened three by three: seat i holds 3i to 3i + 2, so the seat at
        // index 2 has cards 6 to 8 of the 15.
        var cards = layers.Logic.Attach(new CardManager
        {
            sprites = [.. suits.SelectMany(suit => ranks.Select(rank => new CardFace(rank, suit)))],
            frontCardSprite = TableUi.CardBack,
            card = [.. players.SelectMany(player => player.cardHolder.card)],
            cardSpawnerPoint = layers.Felt.Add(new Node("deck").At(0, 200).Sized(60, 84)),
            startCardPassEvent = channels.Deal,
            cardPassEndEvent = channels.DealDone,
        });

        // Those already playing at a newly joined table must not be shown holding the last table's faces.
        layers.Logic.Attach(new Relay<Json>(channels.Joined.action, _ => cards.ResetCards()));
        layers.Logic.Attach(new CardOpener { winEvent = channels.Result });

        // The hand's name lies over the own seat's "Blind".
        var (own, name) = (players[PlayerManager.seatOffset], TableUi.Text(32, Theme.DarkInk));
        // The label is a child of the own seat, so it disappears with the seat. It uses the place
        // of the seat's cardStatus label and, being added later, covers it.
        layers.Logic.Attach(new SeeCard
        {
            currentPlayer = own,
            cardNameText = name,
            cardNameObj = own.Node.Add(SeatView.HandLabel(SeatPlace.All[PlayerManager.seatOffset], name, TableUi.Gilded)),
            cardseeEvent = channels.SeenCards,
            resetGameEvent = channels.GameStart,
            playerConnectEvent = channels.Joined,
            packedUserEvent = channels.OwnPacked,
        });
    }

    private static void AddTurns(TableLayers layers)
    {
        var channels = layers.Channels;
        // Holds the same OwnTurn, ActionPanel and AutoSee channels as the components of ActionBar,
        // which is the sole link between the turn and the buttons.
        layers.Logic.Attach(new TurnManager
        {
            barImage = AddRing(layers.Felt),
            youPanelEvent = channels.ActionPanel,
            myTurnEvent = channels.OwnTurn,
            cardSeenAutoMaticallyEvent = channels.AutoSee,
            winEvent = channels.Result,
            resetgameWhenPlayerConnected = channels.Joined,
            newGameStartEvent = channels.GameStart,
            sideShowPoputEvent = channels.SideShowPopup,
            connectionBackEvent = channels.ConnectionBack,
        });
        layers.Logic.Attach(new Instruction
        {
            instructionText = layers.Felt.Add(Ui.Text("", Theme.Heading with { Size = 44 }).At(0, -86).Sized(720, 64)),
            instructionSetEvent = channels.Instruction,
            resetGameEvent = channels.GameStart,
        });
    }

    // The outline marks the seat on turn at once, while the ring has hardly begun to fill.
    private static Image AddRing(Node parent)
    {
        var flame = Color.Hex(0xFF6A1E);
        var outline = new Image(Plate.Outline(Theme.Cream, 4, Plate.Round) with { Shadow = 16, Halo = Theme.Gold }).Fill(-3);
        // One ring serves all the seats. It is 32 wider than an avatar and lies in the Felt layer
        // beneath them, so a rim of 16 shows round the picture. It starts empty.
        var ring = parent.Add(new Image(new Plate(flame.Lighter(0.15f), flame, Plate.Round))
        { FillMethod = FillMethod.Radial, FillAmount = 0 }.Named("turn ring").Sized(SeatView.AvatarSize + 32).With(outline.Hidden()));
        // The outline follows the fill amount, so setting that to 0 clears ring and outline
        // together and TurnManager needs no knowledge of the outline.
        ring.Attach(new EveryFrame(() => outline.Active = ring.FillAmount > 0));
        return ring;
    }
}
