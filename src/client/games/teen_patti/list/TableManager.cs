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

    public void ShowLowBalacePanel() => lowBalPanel.OpenPanel();

    public void ShowNoGameAvaiblePanel() => notableAvaiablePopup.OpenPanel();

    protected override void OnEnable()
    {
        Listen(TableItem.noBalanceEvent, ShowLowBalacePanel);
        Listen(TableItem.noGameAvaible, ShowNoGameAvaiblePanel);
    }
}
