/// <summary>The lobby's news ticker. A new text is shown from the next pass on, never in the middle of one.</summary>
public sealed class Marquee : Component
{
    private const int waitForNewString = 30000;

    private string runningString = "";
    private Routine? pass;

    /// <summary>The side the text enters from.</summary>
    public enum Direction
    {
        Left,
        Right,
    }

    /// <summary>Canvas pixels a second.</summary>
    public required float textSpeed { get; init; }

    public required Direction startDirection { get; init; }

    public required Node boundaryRectTransform { get; init; }

    /// <summary>A label whose width follows its text.</summary>
    public required Label marqueeText { get; init; }

    /// <summary>Raised when a pass has ended.</summary>
    public Signal textNotVisibleAction { get; } = new();

    private static string url => Network.baseUrl + "api/settings/runningtext";

    public Task GetApi() => Request.GetRequest(url, token: User.authToken, jsonresponseAction: text =>
    {
        var reply = Json.Parse(text);
        if (reply[Parameters.status].AsInt == Status.statusSuccess && reply["runningText"].AsText is { } news)
            runningString = news.ReplaceLineEndings(" ");
    });

    public void SetupMarquee()
    {
        pass?.Stop();
        pass = StartRoutine(Movement());
    }

    public IEnumerable<Wait> Movement()
    {
        // An empty text has no pass to end, so the wait itself must pick up the next one.
        yield return Wait.Until(() => runningString != "" && boundaryRectTransform.Extent.X > 0);
        marqueeText.Text = runningString;
        var outside = (boundaryRectTransform.Extent.X + marqueeText.TextSize.X) / 2;
        var heading = startDirection == Direction.Right ? -1 : 1;
        marqueeText.At(-heading * outside, 0);
        while (marqueeText.X * heading <= outside)
        {
            yield return Wait.Frame;
            marqueeText.X += heading * Math.Abs(textSpeed) * Clock.Delta;
        }

        textNotVisibleAction.Raise();
    }

    protected override void OnEnable() => Listen(textNotVisibleAction, SetupMarquee);

    protected override void OnStart() => KeepFresh().Forget();

    private async Task KeepFresh()
    {
        await GetApi();
        if (IsDestroyed)
            return;
        SetupMarquee();
        while (!Request.CheckOffline())
        {
            await GetApi();
            await Delay(waitForNewString / 1000f);
        }
    }
}
