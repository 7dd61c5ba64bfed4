namespace com.corvanta.timerFamily;

/// <summary>
/// Sends whole bet tables, each replacing the one before on the server, and knows which of them the server has taken. A table
/// only ever goes out under the id of the round in which its chips were placed, and only while that round is heard: none goes
/// for a round whose close has passed, or may have passed unheard.
/// </summary>
public abstract class TableStream : Component
{
    private string? currentGameID;
    private string? roundId;
    private string? acknowledgedTable;
    private int latestSend;
    private bool isHeard = true;
    private bool isCloseDue;
    private bool closeUnheard;
    private bool doubtsTable;

    public required RoundEvents events { get; init; }

    public required Wallet wallet { get; init; }

    protected bool canBet { get; private set; }

    /// <summary>Counts the openings of betting, so that a late acknowledgement can tell that its round is over.</summary>
    protected int Round { get; private set; }

    /// <summary>Whether this very table was the last one sent in this round, and the server took it.</summary>
    protected bool ServerHolds(Json table) => acknowledgedTable == table.ToString();

    protected abstract void Opened();

    /// <summary>Betting was open and has closed.</summary>
    protected abstract void Closed();

    /// <summary>The round ended unheard; its chips are gone from the board and must not be sent.</summary>
    protected abstract void Abandoned();

    /// <summary>
    /// Makes the board show what the server holds for the closed round: given the stake that it reports, the one table sent
    /// that fits it, or none; with no stake yet, the one table that it can hold, if there is only one.
    /// </summary>
    /// <returns>The stake on the board now, or null when it was left as it was.</returns>
    protected abstract int? Match(int? stake);

    /// <summary>This table is on its way, as send number <paramref name="send"/>.</summary>
    protected abstract void Sent(int send);

    /// <summary>The server answered the send: it took the table, or kept what it held.</summary>
    protected abstract void Answered(int send, bool isTaken);

    /// <summary>The server may have restarted and lost what it held, until it takes a table again.</summary>
    protected abstract void MayHaveLost();

    protected virtual Json PayloadOf(Json table, string? round) =>
        new() { [Parameters.userid] = User.id, [Parameters.gamehistory] = round, [Parameters.bettings] = table };

    /// <summary>Ends the betting of this round without a closing table.</summary>
    protected void Abandon()
    {
        canBet = false;
        Abandoned();
    }

    /// <summary>
    /// The server's table for the closed round is not known, so the board is matched to the stake that it reports, once
    /// that can be asked.
    /// </summary>
    protected void Doubt()
    {
        doubtsTable = true;
        if (!canBet && Match(null) is { } stake)
            wallet.KeepStake(stake);
        wallet.UpdateWallet();
    }

    protected Task<bool> Send(Json table, Action<Json>? ack = null) => Send(table, PayloadOf(table, roundId), ack);

    /// <returns>Whether the server took it: an answer that refuses it leaves the server holding an earlier table.</returns>
    protected async Task<bool> Send(Json table, Json payload, Action<Json>? ack = null)
    {
        // Only the closing table may follow a close that is due, and only once its counter has come.
        if (!isHeard || (isCloseDue && canBet))
            return false;
        var (send, text) = (++latestSend, table.ToString());
        acknowledgedTable = null;
        Sent(send);
        var isTaken = false;
        await MySocket.MyEmitAsync(SocketEvents.createBetWithUpdate, payload.ToString(), reply =>
        {
            isTaken = reply[Parameters.status].AsIntOrNull != Status.statusFailed;
            if (send == latestSend && isTaken)
                acknowledgedTable = text;
            Answered(send, isTaken);
            ack?.Invoke(reply);
        });
        return isTaken;
    }

    protected override void OnEnable()
    {
        Listen(events.currentgameIdAction, SetCurrentGameID);
        Listen(events.canBetAction, RealTimeListener);
        Listen(events.roundMissedAction, OnRoundMissed);
        Listen(events.liveAction, Hear);
        Listen(events.closeUnheardAction, () => closeUnheard = true);
        Listen(events.closeDueAction, () => isCloseDue = true);
        Listen(events.serverStakeAction, OnServerStake);
        Listen(MySocket.SocketConnectedAction, Reconnected);
    }

    // A new connection may be to a server that has restarted and kept nothing: the table is no longer known to be held. While
    // betting is open it goes again; once it has closed, the stake that the server reports says what stays on the board.
    private void Reconnected()
    {
        acknowledgedTable = null;
        MayHaveLost();
        if (!canBet && Round > 0 && !doubtsTable)
            Doubt();
    }

    private void SetCurrentGameID(string? id)
    {
        isCloseDue = false;
        currentGameID = id;
        roundId ??= id;
    }

    private void RealTimeListener(bool flag)
    {
        var (wasOpen, wasHeard) = (canBet, !closeUnheard);
        (canBet, closeUnheard) = (flag, false);
        if (flag)
        {
            (roundId, acknowledgedTable, doubtsTable) = (currentGameID, null, false);
            Round++;
            latestSend++;
            Opened();
        }
        else if (wasOpen && wasHeard)
        {
            Closed();
        }
        else if (wasOpen)
        {
            Abandoned();
            Doubt();
        }
    }

    private void OnRoundMissed()
    {
        doubtsTable = false;
        Abandon();
    }

    private void Hear(bool live)
    {
        isHeard = live;
        if (live && doubtsTable)
            wallet.UpdateWallet();
    }

    // A stake that the server no longer tells leaves the one table that it can hold, or else none.
    private void OnServerStake(int? stake)
    {
        if (!doubtsTable || canBet)
            return;
        doubtsTable = false;
        if (stake is { } told)
            Match(told);
        wallet.ShowServerStake(stake ?? Match(null) ?? Match(0) ?? 0);
    }
}
