namespace com.corvanta.timerFamily;

/// <summary>
/// Sends whole bet tables, each replacing the one before on the server, and knows which of them the server has taken. A table
/// only ever goes out under the id of the round in which its chips were placed.
/// </summary>
public abstract class TableStream : Component
{
    private string? currentGameID;
    private string? roundId;
    private string? acknowledgedTable;
    private int latestSend;

    public required RoundEvents events { get; init; }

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

    protected virtual Json PayloadOf(Json table, string? round) =>
        new() { [Parameters.userid] = User.id, [Parameters.gamehistory] = round, [Parameters.bettings] = table };

    /// <summary>Ends the betting of this round without a closing table.</summary>
    protected void Abandon()
    {
        canBet = false;
        Abandoned();
    }

    protected Task Send(Json table, Action<Json>? ack = null) => Send(table, PayloadOf(table, roundId), ack);

    protected async Task Send(Json table, Json payload, Action<Json>? ack = null)
    {
        var (send, text) = (++latestSend, table.ToString());
        acknowledgedTable = null;
        await MySocket.MyEmitAsync(SocketEvents.createBetWithUpdate, payload.ToString(), reply =>
        {
            if (send == latestSend && reply[Parameters.status].AsIntOrNull != Status.statusFailed)
                acknowledgedTable = text;
            ack?.Invoke(reply);
        });
    }

    protected override void OnEnable()
    {
        Listen(events.currentgameIdAction, SetCurrentGameID);
        Listen(events.canBetAction, RealTimeListener);
        Listen(events.roundMissedAction, Abandon);
    }

    private void SetCurrentGameID(string? id)
    {
        currentGameID = id;
        roundId ??= id;
    }

    private void RealTimeListener(bool flag)
    {
        var wasOpen = canBet;
        canBet = flag;
        if (flag)
        {
            (roundId, acknowledgedTable) = (currentGameID, null);
            Round++;
            latestSend++;
            Opened();
        }
        else if (wasOpen)
        {
            Closed();
        }
    }
}
