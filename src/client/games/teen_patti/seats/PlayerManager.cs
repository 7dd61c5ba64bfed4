/*
 * Maps the server's seat numbers to the places on screen and keeps the state of the player's own
 * seat. OnJoined does the main work: it clears the last table, checks the seat, fills the own
 * place, arranges all five and only then sets CurrentPlayerSeat. Handlers and other classes find a
 * place through GetPlayer or Named, and tell the own seat with IsOwnSeat. The arrangement and the
 * current seat are static, so they must be cleared explicitly.
 */
namespace com.corvanta.teenPatti;

/// <summary>Seats the player at the bottom of the table and the others round from there.</summary>
public sealed partial class PlayerManager : Singleton<PlayerManager>
{
    public const byte totalPlayers = 5;

    /// <summary>The place of the player's own seat.</summary>
    public const byte seatOffset = 2;

    /// <summary>
    /// Keyed by the server's seat numbers, 1 to 5. It is empty until a join succeeds.
    /// </summary>
    private static readonly Dictionary<byte, Player> arrangedPlayerDic = [];
    private static readonly Vector2 DealerIconOffset = new Vector2(-0.75f, 0.5f) * Node.WorldUnit;

    /// <summary>0 while the player is not seated.</summary>
    public static byte CurrentPlayerSeat;

    /// <summary>
    /// Taken from the join reply or from SetDealerIcon, and it may name a seat whose player has not
    /// been shown yet.
    /// </summary>
    private byte dealerSeat;
    /// <summary>
    /// True once the own seat is out of the hand, and also for a player who joins as a watcher. A
    /// new game clears it.
    /// </summary>
    private bool alreadyPacked;

    public required IReadOnlyList<Player> playerList { get; init; }
    public required Node dealerIconObj { get; init; }
    public required Sprite unknownPlayerSprite { get; init; }
    public required SpriteAtlasData spriteData { get; init; }

    public required StringEventData instructionEvent { get; init; }
    public required AmountEventData potValueEvent { get; init; }
    public required JsonEventData playerDisconnect { get; init; }
    public required ByteEventData otherPlayerDisconnectEvent { get; init; }
    public required EventData packedEvent { get; init; }
    public required EventData teenpatti_backPanelEvent { get; init; }

    public required JsonEventData playerConnectEvent { get; init; }
    public required EventData endCardPassEvent { get; init; }
    public required ByteEventData dealerSeatEvent { get; init; }
    public required EventData newGameStartEvent { get; init; }
    public required JsonEventData winEvent { get; init; }

    /// <summary>The player lost a side show: out of the hand, but neither packed nor away.</summary>
    public required EventData losePlayerEvent { get; init; }

    /// <summary>
    /// True from a win until the next seating or join; meanwhile seats that stop playing are not
    /// announced as packed.
    /// </summary>
    public bool isResultDeclared { get; private set; }
    public Player currentPlayer => playerList[seatOffset];

    /// <summary>The arranged places, in the order of their seats.</summary>
    public static IEnumerable<Player> InSeatOrder => arrangedPlayerDic.OrderBy(pair => pair.Key).Select(pair => pair.Value);

    /// <summary>
    /// Null for a seat without a place, and unlike Named it logs nothing.
    /// </summary>
    public static Player? GetPlayer(byte seat) => arrangedPlayerDic.GetValueOrDefault(seat);

    /// <summary>
    /// The test for 0 matters while the player is unseated: a missing seat and CurrentPlayerSeat
    /// would both be 0 and seem to match.
    /// </summary>
    public static bool IsOwnSeat(byte seat) => seat != 0 && seat == CurrentPlayerSeat;

    /// <summary>The place of a seat that the server names. One that the table does not have is logged.</summary>
    public static Player? Named(byte seat)
    {
        if (!arrangedPlayerDic.ContainsKey(seat))
            Logger.ShowCatchError($"There is no seat {seat} at the table.");
        return GetPlayer(seat);
    }

    public byte NoOfPlayingPlayer() => (byte)playerList.Count(player => player.IsPlaying);

    public Sprite? GetSprite(int index) => spriteData.GetSprite(index);

    /// <summary>
    /// A seat that is not arranged leaves both the icon and dealerSeat as they were.
    /// </summary>
    public void SetDealerIcon(byte seat)
    {
        if (GetPlayer(seat) is not { } dealer)
            return;

        dealerSeat = seat;
        (dealerIconObj.CanvasPosition, dealerIconObj.Active) = (dealer.BarPosition + DealerIconOffset, true);
    }

    /// <summary>
    /// Moves the icon out of sight instead of switching it off: half the stage's width brings it to
    /// the right edge, and two world units more take it past.
    /// </summary>
    public void HideDealerIcon() => dealerIconObj.CanvasPosition = new Vector2((Stage.Size.X / 2) + (2 * Node.WorldUnit), 0);

    public void ResetPlayers()
    {
        arrangedPlayerDic.Clear();
        CurrentPlayerSeat = 0;
        ResetViews();
    }

    /// <summary>
    /// Puts the own seat in the hand whose deal went unheard while the connection was lost: blind and face down, with only
    /// its boot in, since a turn missed while away would have packed it.
    /// </summary>
    public void RejoinUnheardHand()
    {
        var own = currentPlayer;
        (own.IsPlaying, own.IsCardSeen) = (true, false);
        own.SetPlayerStatusText("");
        own.playerpot.PlayerPotValue = TableManager.Instance!.BootValue;
        // The cards may still carry the faces of an earlier hand, so their sprites are set before
        // they are shown.
        foreach (var card in own.cardHolder.card)
            card.SetSprite(CardManager.Instance!.frontCardSprite);
        own.cardHolder.ShowCards();
        own.LabelAsSeenOrBlind();
        own.cardHolder.ShowCardStatus(true);
    }

    /// <summary>
    /// A lost side show sets alreadyPacked, so later card news about the own seat does not raise
    /// the packed event.
    /// </summary>
    protected override void OnEnable()
    {
        Listen(playerConnectEvent.action, OnJoined);
        Listen(endCardPassEvent.action, ShowHandLabels);
        Listen(dealerSeatEvent.action, SetDealerIcon);
        Listen(newGameStartEvent.action, () => alreadyPacked = false);
        Listen(winEvent.action, _ => isResultDeclared = true);
        Listen(losePlayerEvent.action, () => alreadyPacked = true);
    }

    /// <summary>
    /// The dictionary is static and would otherwise keep the destroyed scene's players.
    /// </summary>
    protected override void OnDestroy() => arrangedPlayerDic.Clear();

    private void ResetViews()
    {
        foreach (var player in playerList)
            player.ResetValues();
    }

    private void ShowHandLabels()
    {
        foreach (var player in playerList.Where(player => player.IsPlaying))
            player.cardHolder.ShowCardStatus(true);
    }

    private void OnJoined(Json reply)
    {
        ResetPlayers();
        HideDealerIcon();
        isResultDeclared = false;
        Logger.ShowMessage($"current player connected {reply}");
        instructionEvent.action.Raise("Waiting for player to connect");
        potValueEvent.action.Raise(reply[Parameters.potValue].AsDouble);

        var (own, seat) = (currentPlayer, reply[Parameters.seat].AsByte);
        // Stops before the own place is filled. The places are already cleared and
        // CurrentPlayerSeat stays 0, so the player counts as unseated.
        if (seat is 0 or > totalPlayers)
        {
            Logger.ShowCatchError($"There is no seat {seat} at the table.");
            return;
        }

        (own.Seat, dealerSeat) = (seat, reply[Parameters.dealer].AsByte);
        own.SetPlayerNameText(User.userID);
        // When the reply's coins cannot be taken, the total falls back to the user's own balance.
        if (!ChipManager.Instance!.Take(reply[Parameters.coins]))
            ChipManager.Instance.TotalChips = User.coin;

        own.SetPlayerImage(GetSprite(reply[Parameters.photo].AsInt));
        own.IsPlaying = !reply[Parameters.playerData][Parameters.watching].AsBool;
        own.IsCardSeen = reply[Parameters.cardStatus].AsBool;
        own.EnablePlayer(true);
        alreadyPacked = !own.IsPlaying;
        own.SetPlayerStatusText(own.IsPlaying ? "" : reply[Parameters.playStatus].AsText);

        // Both sides go round by the same step, the seats from the own one and the places from
        // seatOffset. For seat 4, seats 4, 5, 1, 2 and 3 get places 2, 3, 4, 0 and 1. The shift by
        // 1 keeps the keys within 1 to 5.
        for (var step = 0; step < totalPlayers; step++)
            arrangedPlayerDic[(byte)(((seat - 1 + step) % totalPlayers) + 1)] = playerList[(seatOffset + step) % totalPlayers];
        // Set only after the arrangement is complete, because SeatEarlierPlayers takes a seat
        // other than 0 as the sign that it may look places up.
        CurrentPlayerSeat = seat;
        Logger.ShowMessage($"current player seat {seat}");
    }
}
