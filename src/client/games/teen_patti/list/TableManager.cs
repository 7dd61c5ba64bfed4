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

    public bool IsJoining { get; set; }

    /// <summary>
    /// The server may hold a seat that the player has given up: a leave sent while the socket was down, or a join that
    /// was never answered. The leave goes out until the server has answered it.
    /// </summary>
    public bool IsLeaveOwed { get; set; }

    /// <summary>A join whose wait ran out unanswered: the server may have seated the player all the same. Null when none.</summary>
    public object? UnansweredJoin { get; set; }

    public void SendOwedLeave()
    {
        if (IsLeaveOwed && PlayerManager.CurrentPlayerSeat == 0 && !IsJoining)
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
    /// The server tells a player who sits nowhere of a table. After an unanswered join that shows a seat taken, with its
    /// boots, which the player cannot see: the table events do not say which seat is the player's, so it is given up.
    /// </summary>
    public void HearTableUnseated()
    {
        if (UnansweredJoin != null)
            GiveUpUnseenSeat();
    }

    public void ShowLowBalacePanel() => lowBalPanel.OpenPanel();

    public void ShowNoGameAvaiblePanel() => notableAvaiablePopup.OpenPanel();

    protected override void OnEnable()
    {
        Listen(TableItem.noBalanceEvent, ShowLowBalacePanel);
        Listen(TableItem.noGameAvaible, ShowNoGameAvaiblePanel);
    }
}
