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

    public void SendOwedLeave()
    {
        if (IsLeaveOwed && PlayerManager.CurrentPlayerSeat == 0 && !IsJoining)
            MySocket.MyEmit(TableEvents.Leave, _ => IsLeaveOwed = false);
    }

    public void ShowLowBalacePanel() => lowBalPanel.OpenPanel();

    public void ShowNoGameAvaiblePanel() => notableAvaiablePopup.OpenPanel();

    protected override void OnEnable()
    {
        Listen(TableItem.noBalanceEvent, ShowLowBalacePanel);
        Listen(TableItem.noGameAvaible, ShowNoGameAvaiblePanel);
    }
}
