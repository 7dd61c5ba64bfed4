/*
 * Turns the server's news of the seats into changes to the arranged places. Each handler finds its
 * place by the server's seat number, and most of the work goes through Occupy, which marks a place
 * as taken, and Identify, which fills in who sits there. Both depend on the arrangement that
 * OnJoined makes, so the list of earlier players waits for it in a routine. The flags
 * isResultDeclared and alreadyPacked, shared with the rest of the class, keep pack news from being
 * announced after a result or twice in a hand.
 */
namespace com.corvanta.teenPatti;

// What the server tells of the seats.
public sealed partial class PlayerManager
{
    private const string InPlay = "Play";
    private const string Lost = "Lose";
    private const float SeatPollTime = 0.1f;

    protected override void OnStart()
    {
        MySocket.MyOn(TableEvents.OtherJoined, OnOtherJoined);
        MySocket.MyOn(TableEvents.CardStatus, OnCardStatus);
        MySocket.MyOn(TableEvents.AlreadySeated, entries => StartRoutine(SeatEarlierPlayers(entries)));
        MySocket.MyOn(TableEvents.OtherLeft, OnOtherLeft);
        MySocket.MyOn(TableEvents.Seating, OnSeating);
    }

    /// <summary>
    /// Gives null, with nothing changed, for a seat that has no arranged place; Named has logged it
    /// by then. A watcher takes the place too, but does not count as playing.
    /// </summary>
    private static Player? Occupy(Json entry)
    {
        var seat = entry[Parameters.seat].AsByte;
        var player = Named(seat);
        player?.Seat = seat;
        player?.IsPlaying = !entry[Parameters.watching].AsBool;
        player?.EnablePlayer(true);
        return player;
    }

    /// <summary>
    /// Call it after Occupy, since the name shows only if IsPlaying is already set.
    /// </summary>
    private void Identify(Player player, Json entry)
    {
        player.SetPlayerNameText(entry[Parameters.username].AsText);
        player.SetPlayerImage(GetSprite(entry[Parameters.photo].AsInt));
        player.EnableNameObject(player.IsPlaying);
    }

    /// <summary>
    /// The join reply may name a dealer whose place is still empty. If it says 4, the icon is put
    /// down when the entry for seat 4 arrives.
    /// </summary>
    private void MarkIfDealer(Player player)
    {
        if (player.Seat == dealerSeat)
            SetDealerIcon(dealerSeat);
    }

    // The list can overtake the reply to the join, without which there is no arrangement, even one that comes after the wait.
    private IEnumerable<Wait> SeatEarlierPlayers(Json entries)
    {
        var table = TableManager.Instance!;
        var attempt = table.JoinAttempt;
        while (CurrentPlayerSeat == 0)
        {
            // The join came to nothing, and these players must not turn up at the next table.
            if (table.JoinAttempt != attempt || !(table.IsJoining || table.UnansweredJoin == attempt))
                yield break;
            yield return Wait.Seconds(SeatPollTime);
        }

        // Checked again because the seat may have been filled by a newer join between two polls,
        // and this list belongs to the older one.
        if (table.JoinAttempt != attempt)
            yield break;

        Logger.ShowMessage($"already connected{entries}");
        instructionEvent.action.Raise(currentPlayer.IsPlaying ? "" : "Waiting for next round to start");
        // A list of one entry means that no round is on; from two entries up, the cards are shown
        // as dealt.
        foreach (var entry in entries)
            SeatEarlierPlayer(entry, isRoundOn: entries.Count > 1);
    }

    private void SeatEarlierPlayer(Json entry, bool isRoundOn)
    {
        if (Occupy(entry) is not { } player)
            return;

        Identify(player, entry);
        player.IsCardSeen = entry[Parameters.cardStatus].AsBool;
        if (player.IsPlaying)
            player.LabelAsSeenOrBlind();
        else
            player.cardHolder.SetCardStatus(TeenPatti.Packed);
        player.playerpot.PlayerPotValue = entry[Parameters.sumChaalValue].AsDouble;
        MarkIfDealer(player);

        if (isRoundOn)
        {
            player.cardHolder.ShowCards();
            player.cardHolder.ShowCardStatus(true);
            // A pot above the boot means that the seat has bet since the deal. With a boot of 10,
            // a pot of 10 shows no bet and one of 30 does. PlayChaal picks "chaal" or "blind" by
            // IsCardSeen, which is why that is set earlier.
            if (player.playerpot.PlayerPotValue > TableManager.Instance!.BootValue)
                player.PlayChaal(entry[Parameters.rising].AsBool);
        }
        else if (!player.IsPlaying)
        {
            player.SetPlayerStatusText(entry[Parameters.playStatus].AsText);
            player.cardHolder.ShowCardStatus(false);
        }
    }

    private void OnOtherJoined(Json entry)
    {
        Logger.ShowMessage($"other player connect{entry}");
        instructionEvent.action.Raise("");
        if (Occupy(entry) is not { } player)
            return;

        if (player.IsPlaying)
        {
            Identify(player, entry);
            MarkIfDealer(player);
            player.LabelAsSeenOrBlind();
            return;
        }

        // A newcomer who only watches stays anonymous, with the unknown picture, until a seating
        // lists them as playing.
        player.EnableNameObject(false);
        player.SetPlayerNameText("");
        player.SetPlayerStatusText("");
        player.SetPlayerImage(unknownPlayerSprite);
    }

    private void OnCardStatus(Json entry)
    {
        Logger.ShowMessage($"card status {entry}");
        var (seat, status) = (entry[Parameters.seat].AsByte, entry[Parameters.playStatus].AsText);
        if (Named(seat) is not { } player)
            return;

        var plays = !entry[Parameters.watching].AsBool;
        // Compares the old IsPlaying with the new, so it must run before the assignment below.
        // Repeated news of a packed seat then makes no second sound, nor does news that follows
        // the result.
        if (player.IsPlaying && !plays && !isResultDeclared)
        {
            player.cardHolder.SetCardStatus(status == Lost ? Lost : TeenPatti.Packed);
            GamePlayButtonSound.Instance!.PlayPackSound();
        }

        (player.IsPlaying, player.IsCardSeen) = (plays, entry[Parameters.cardStatus].AsBool);
        if (!IsOwnSeat(seat))
        {
            if (plays)
                player.LabelAsSeenOrBlind();
            // Being in play is the normal state and shows as no status at all.
            player.SetPlayerStatusText(status == InPlay ? "" : status);
        }
        else if (plays && status == InPlay)
        {
            player.SetPlayerStatusText("");
        }
        else if (!plays && !alreadyPacked)
        {
            // Set before the early return for a loss, so that later news of the same hand does not
            // raise the packed event either.
            alreadyPacked = true;

            // The news of a lost side show may come before the side show's own result, which shows the loss.
            if (status == Lost)
                return;

            packedEvent.InvokeAction();
            if (!GamePlayButton.IsPacked)
                teenpatti_backPanelEvent.InvokeAction();
        }
    }

    private void OnOtherLeft(Json entry)
    {
        Logger.ShowMessage($"player disconnect{entry}");
        var seat = entry[Parameters.seat].AsByte;
        if (seat == CurrentPlayerSeat)
            return;

        // The place is reset before the count goes out, so the number raised no longer includes
        // the one who left. GetPlayer is used here, so an unknown seat is passed over without a
        // log.
        GetPlayer(seat)?.ResetValues();
        playerDisconnect.action.Raise(entry);
        otherPlayerDisconnectEvent.action.Raise(NoOfPlayingPlayer());
        if (seat == dealerSeat)
            HideDealerIcon();
    }

    private void OnSeating(Json entries)
    {
        (isResultDeclared, GamePlayButton.isTurnCompleted) = (false, false);
        Logger.ShowMessage($"player reset data{entries}");
        // Empties the places but keeps the arrangement, so Occupy can still find them. It also
        // clears IsCardSeen, and so each seat in the list is labelled blind below.
        ResetViews();
        foreach (var entry in entries)
        {
            if (Occupy(entry) is not { } player)
                continue;

            player.LabelAsSeenOrBlind();
            if (player.IsPlaying)
                Identify(player, entry);
            else
                player.SetPlayerStatusText(entry[Parameters.playStatus].AsText);
        }
    }
}
