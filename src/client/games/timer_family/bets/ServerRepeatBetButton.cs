namespace com.corvanta.timerFamily;

/// <summary>A bet bar whose repeat asks the server for the player's last table.</summary>
public abstract class ServerRepeatBetButton : BetButtonBase
{
    private int latestRepeat;

    public required SyncServerBase stream { get; init; }

    /// <summary>Whether the board takes no chips while the repeat is awaited.</summary>
    protected virtual bool LocksBoard => true;

    public override void RepeatBetButtonClick() => Repeat().Forget();

    /// <summary>The bets that one element of "bettings" stands for; none when it names no spot.</summary>
    protected abstract IEnumerable<Bet> ReadRepeated(Json entry);

    private async Task Repeat()
    {
        if (!chips.IsOpen)
            return;
        var (phase, repeat) = (book.Phase, ++latestRepeat);
        OfferRepeat(false);
        if (LocksBoard)
            chips.SetCanClick(false);

        // The emptied table is waited for as long as the repeat's own answer, and no longer.
        var emptied = stream.BeforeRepeat();
        var (outcome, isRefused) = (EmitOutcome.Unanswered, false);
        if (await MySocket.EndsInTime(this, emptied) && IsStillOpen())
        {
            // A board that locked meanwhile takes nothing, and the player may ask again once it is live.
            outcome = await MySocket.MyEmitWithin(this, SocketEvents.repeatbet, Wire.UserOnly, reply =>
            {
                if (!IsStillOpen())
                    return;
                isRefused = !chips.IsLive;
                if (!isRefused)
                    Answer(reply);
            });
        }

        // An answer that comes later is dropped, so a second press cannot place the bets twice.
        if ((outcome == EmitOutcome.Unanswered || isRefused) && IsStillOpen())
        {
            if (!isRefused)
                chips.dialogs.ShowCustomPanel(MySocket.NoAnswerMessage);
            OfferRepeat(OffersRepeat && !book.BetOnTable);
        }

        if (IsStillOpen())
            chips.SetCanClick(true);

        // Once betting has closed, or opened again, the reply is for a table that is gone. And clearing an unlocked
        // board offers the button again: were both presses answered, every bet would be placed twice.
        bool IsStillOpen() => !IsDestroyed && book.Phase == phase && repeat == latestRepeat;
    }

    private void Answer(Json reply)
    {
        switch (reply[Parameters.status].AsIntOrNull)
        {
            case Status.statusSuccess:
                Place([.. reply[Parameters.bettings].SelectMany(ReadRepeated).Where(bet => bet.amount > 0)]);
                break;
            case Status.statusFailed:
                chips.dialogs.ShowCustomPanel(reply[Parameters.message].AsText);
                Logger.ShowMessage(reply[Parameters.message].AsText);
                break;
            default:
                Logger.ShowMessage("Repeat bet not perfom");
                break;
        }
    }

    private void Place(List<Bet> bets)
    {
        if (!AllowsRepeat(bets))
            return;
        ShowBetsOnTable();
        chips.RepeatBet(bets);
    }
}
