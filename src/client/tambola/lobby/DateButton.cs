public sealed class DateButton : Component
{
    public static readonly Signal<DateTime> dateFilterAction = new();

    public required Label dateText { get; init; }

    public required Toggle toggle { get; init; }

    public DateTime dateTime { get; private set; }

    public bool ToggleState { get => toggle.IsOn; set => toggle.IsOn = value; }

    public void SetToggleGroup(ToggleGroup group) => toggle.Group = group;

    public void SetData(DateTime date)
    {
        dateTime = date;
        dateText.Text = TambolaTime.Print(date, "dd MMM");
    }

    /// <summary>Has the date's games listed afresh, whether or not the button was on.</summary>
    public void Refresh()
    {
        if (ToggleState)
            Announce(true);
        else
            ToggleState = true;
    }

    protected override void OnCreate()
    {
        toggle.Changed += Announce;

        // Pressing the date that is already on is the way back from the results filter.
        toggle.ChosenAgain += Refresh;
    }

    private void Announce(bool isChosen)
    {
        if (isChosen)
            dateFilterAction.Raise(dateTime);
    }
}
