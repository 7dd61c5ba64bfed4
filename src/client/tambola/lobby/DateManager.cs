/// <summary>The row of dates on which there are games.</summary>
public sealed class DateManager : Component
{
    /// <summary>The date whose games were listed is no longer on the row, and none is left to take its place.</summary>
    public static readonly Signal datesGone = new();

    /// <summary>A game is about to start, so the one on sale at the top may be another.</summary>
    public static readonly Signal gamesStartSoon = new();

    private readonly List<DateButton> buttonList = [];

    public required Template<DateButton> dateButtonObj { get; init; }

    public required Node parentTransform { get; init; }

    public required ToggleGroup toggleGroup { get; init; }

    public required StringEventData messageEvent { get; init; }

    public required LoadingCover loading { get; init; }

    public DateTime? selectedDate { get; private set; }

    private DateButton? SelectedButton => buttonList.Find(button => button.dateTime == selectedDate);

    public void OnClickDate(DateTime date) => selectedDate = date;

    public void UpdateAllDate(Json reply)
    {
        if (reply.ReportsFailure(messageEvent))
            return;
        var dates = reply[Parameters.list];
        if (dates.Count == buttonList.Count)
            Log.Write(LogLevel.Information, "no new date");

        // The bumper list leaves no date lit, and a dates reply must not bring one back.
        var listed = toggleGroup.Current == null ? null : selectedDate;
        ResizeRow(dates.Count);
        for (var i = 0; i < dates.Count; i++)
            buttonList[i].SetData(TambolaTime.Read(dates[i]));

        if (listed != null)
            FollowListedDate();
        else if (selectedDate == null && GameBanner.key != GameBanner.bumperKey && buttonList.Count > 0)
            buttonList[0].ToggleState = true;
    }

    protected override void OnEnable() => Listen(DateButton.dateFilterAction, OnClickDate);

    protected override void OnStart()
    {
        FetchDates().Forget();
        MySocket.MyOn(SocketOnEvents.tambolaNewDateAdded, OnDateAdded);
        MySocket.MyOn(SocketOnEvents.tambolaStartedSoon, OnStartsSoon);
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
            SelectedButton?.Refresh();
    }

    protected override void OnDestroy()
    {
        MySocket.MyOFF(SocketOnEvents.tambolaNewDateAdded);
        MySocket.MyOFF(SocketOnEvents.tambolaStartedSoon);
    }

    private async Task FetchDates()
    {
        if (await loading.While(this.AskFor(SocketEmitEvents.tambolaDateList, new Json(), messageEvent, UpdateAllDate)) is { } reply)
            UpdateAllDate(reply);
    }

    private void OnDateAdded(Json reply)
    {
        Logger.ShowMessage("Game is Added");
        if (reply.IsObject)
            UpdateAllDate(reply);
    }

    private void OnStartsSoon(Json notice)
    {
        gamesStartSoon.Raise();
        if (notice.Has(Parameters.date) && TambolaTime.Read(notice[Parameters.date], Runtime.DeviceCulture) == selectedDate)
            SelectedButton?.Refresh();
    }

    private void ResizeRow(int count)
    {
        while (buttonList.Count < count)
        {
            var button = dateButtonObj.Copy(parentTransform);
            button.SetToggleGroup(toggleGroup);
            button.Node.Active = true;
            buttonList.Add(button);
        }

        while (buttonList.Count > count)
        {
            buttonList[^1].Node.Active = false;
            buttonList.RemoveAt(buttonList.Count - 1);
        }
    }

    // The lit button names the day whose games are listed. When that day has left the row, the first day is listed.
    private void FollowListedDate()
    {
        if (SelectedButton is { } listed)
        {
            listed.ToggleState = true;
            return;
        }

        toggleGroup.Current?.IsOn = false;
        if (buttonList.Count > 0)
        {
            buttonList[0].ToggleState = true;
            return;
        }

        selectedDate = null;
        datesGone.Raise();
    }
}
