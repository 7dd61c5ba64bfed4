namespace com.corvanta.teenPatti;

/// <summary>The settings of the table being joined or played.</summary>
public sealed class TableManager : Singleton<TableManager>
{
    public required PlaneTweener2 lowBalPanel { get; init; }
    public required PlaneTweener2 notableAvaiablePopup { get; init; }

    public string? TableID { get; set; }
    public int PotLimit { get; set; }
    public byte MaxPlayer { get; set; }
    public int ChaalLimit { get; set; }
    public double BootValue { get; set; }

    /// <summary>The round in which cards that are still unseen are seen automatically.</summary>
    public int MaxBlind { get; set; }

    /// <summary>The first round with show and side show.</summary>
    public int MaxShow { get; set; }

    /// <summary>What the player is told when a seat that the server gave without a word is given up.</summary>
    public const string UnseenSeatMessage = "The server gave you a seat without saying so in time. You have left that table.";

    // A server that took a leave stops telling the table to the player well within this many seconds. Its events sent
    // before it heard the leave may still arrive meanwhile.
    private const double LeaveSettleTime = 2;

    // When a leave last went out on this connection.
    private double? leaveSentAt;

    public bool IsJoining { get; set; }

    /// <summary>The join asked for last. Who sits at a table tells of that join's table only.</summary>
    public object? JoinAttempt { get; set; }

    /// <summary>
    /// The server may hold a seat that the player has given up: a leave that was not answered, or a join that was never
    /// answered. The leave goes out until the server has answered it.
    /// </summary>
    public bool IsLeaveOwed { get; set; }

    /// <summary>A join whose wait ran out unanswered: the server may have seated the player all the same. Null when none.</summary>
    public object? UnansweredJoin { get; set; }

    public void NoteLeaveSent() => leaveSentAt = Clock.Now;

    /// <summary>Sends the owed leave, unless one has just gone out on the same connection.</summary>
    public void SendOwedLeave(bool isNewConnection = false)
    {
        if (isNewConnection)
            leaveSentAt = null;
        if (!IsLeaveOwed || PlayerManager.CurrentPlayerSeat != 0 || IsJoining || Clock.Now - leaveSentAt < LeaveSettleTime)
            return;

        NoteLeaveSent();
        MySocket.MyEmit(TableEvents.Leave, _ => IsLeaveOwed = false);
    }

    /// <summary>Gives up any seat that the server may hold without the player having seen it. Its late answer then seats nobody.</summary>
    public void GiveUpUnseenSeat()
    {
        IsLeaveOwed |= UnansweredJoin != null;
        UnansweredJoin = null;
        SendOwedLeave();
    }

    /// <summary>
    /// The server tells a player who sits nowhere of a table, so it still holds a seat there, with its boots. After an
    /// unanswered join the table events do not say which seat is the player's, so it is given up, and the player told;
    /// after an unanswered leave, the leave goes out again.
    /// </summary>
    public void HearTableUnseated()
    {
        if (UnansweredJoin == null)
        {
            SendOwedLeave();
            return;
        }

        GiveUpUnseenSeat();
        Channels.Message.action.Raise(UnseenSeatMessage);
    }

    public void ShowLowBalacePanel() => lowBalPanel.OpenPanel();

    public void ShowNoGameAvaiblePanel() => notableAvaiablePopup.OpenPanel();

    protected override void OnEnable()
    {
        Listen(TableItem.noBalanceEvent, ShowLowBalacePanel);
        Listen(TableItem.noGameAvaible, ShowNoGameAvaiblePanel);
    }
}
