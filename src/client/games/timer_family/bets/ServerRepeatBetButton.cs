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
        var (phase, repeat, waits) = (book.Phase, ++latestRepeat, true);
        OfferRepeat(false);
        if (LocksBoard)
            chips.SetCanClick(false);

        // Each wait is as long as the repeat's own answer, and no longer; a cut ends it at once.
        var emptied = stream.BeforeRepeat();
        var (isAnswered, isRefused, stakedAtLimit) = (false, false, 0);
        if (await MySocket.EndsInTime(this, emptied) && await emptied && IsStillOpen())
        {
            var answer = MySocket.MyEmitAsync(SocketEvents.repeatbet, Wire.UserOnly, Take);
            isAnswered = await MySocket.EndsInTime(this, answer) && await answer;
        }

        (waits, stakedAtLimit) = (false, book.NoOfBets);
        if (!isAnswered && IsStillOpen())
        {
            chips.dialogs.ShowCustomPanel(MySocket.NoAnswerMessage);
            Offer();
        }
        else if (isRefused && IsStillOpen())
            Offer();

        if (IsStillOpen())
            chips.SetCanClick(true);

        // An answer that comes after the wait is placed as if it had come in time, unless chips have been staked since. A
        // locked board takes nothing, and the player may ask again once it is live.
        void Take(Json reply)
        {
            if (!IsStillOpen() || (!waits && book.NoOfBets != stakedAtLimit))
                return;
            if (chips.IsLive)
                Answer(reply);
            else if (waits)
                isRefused = true;
        }

        // Once betting has closed, or opened again, the reply is for a table that is gone. And clearing an unlocked
        // board offers the button again: were both presses answered, every bet would be placed twice.
        bool IsStillOpen() => !IsDestroyed && book.Phase == phase && repeat == latestRepeat;
    }

    private void Offer() => OfferRepeat(OffersRepeat && !book.BetOnTable);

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
