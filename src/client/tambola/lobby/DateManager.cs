/// <summary>The row of dates on which there are games.</summary>
public sealed class DateManager : Component
{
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
        ResizeRow(dates.Count);
        for (var i = 0; i < dates.Count; i++)
            buttonList[i].SetData(TambolaTime.Read(dates[i]));

        if (selectedDate != null)
            FollowSelectedDate();
        else if (GameBanner.key != GameBanner.bumperKey && buttonList.Count > 0)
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
        if (await loading.While(this.Ask(SocketEmitEvents.tambolaDateList, new Json())) is { } reply)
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

    // When the dates have moved along the row, the lit button must not name a day other than the one listed.
    private void FollowSelectedDate()
    {
        if (toggleGroup.Current is not { } lit || lit == SelectedButton?.toggle)
            return;
        lit.IsOn = false;
        SelectedButton?.Refresh();
    }
}
