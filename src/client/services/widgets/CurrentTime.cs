/// <summary>
/// Shows the local date and time in the device culture's format, refreshed about once a second by a
/// routine.
/// </summary>
public sealed class CurrentTime : Component
{
    public required Label dateTimeText { get; init; }

    protected override void OnStart() => StartRoutine(Tick());

    private IEnumerable<Wait> Tick()
    {
        while (true)
        {
            dateTimeText.Text = Runtime.Platform.Calendar.GetLocalNow().DateTime.ToString(Runtime.DeviceCulture);
            // Hands control back between updates; without it the endless loop would never let the
            // frame finish.
            yield return Wait.Seconds(1);
        }
    }
}
