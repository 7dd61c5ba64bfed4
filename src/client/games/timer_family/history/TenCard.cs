namespace com.corvanta.timerFamily;

/// <summary>The strip of the last results, newest first.</summary>
public class TenCard : Component
{
    private readonly NewestResult newest = new();

    public required RoundEvents events { get; init; }

    public required WinManagerBase win { get; init; }

    public required IReadOnlyList<IResultCell> cardItems { get; init; }

    public void GetCardResultsApiStart() => Fetch(results =>
    {
        if (results.Count > 0)
            events.lastWinNumberAction.Raise(results[0]);
        Fill(newest.Front(null, win.Draws, results), results);
    });

    /// <summary>After a spin the round just drawn leads, unless the server has listed it already.</summary>
    public void GetCardResultsApi() => Fetch(results => Fill(newest.Front(win.Drawn, win.Draws, results), results));

    public void UpdateLastTenResult(bool flag)
    {
        if (flag)
            GetCardResultsApiStart();
    }

    /// <summary>The list within the reply.</summary>
    protected virtual Json ResultsOf(Json reply) => reply[Parameters.numbers];

    protected override void OnEnable()
    {
        Listen(events.wheelStopped, GetCardResultsApi);
        Listen(events.canBetAction, UpdateLastTenResult);
    }

    protected override void OnStart() => GetCardResultsApiStart();

    private void Fetch(Action<Json> show) => Request.GetRequest(
        Network.baseUrl + "api/gamehistory/getlasttenresults",
        text =>
        {
            if (IsDestroyed)
                return;
            var results = ResultsOf(Json.Parse(text));
            show(results.IsArray ? results : throw Wire.Unreadable(Parameters.numbers));
        },
        token: User.authToken).Forget();

    // An entry that cannot be shown ends the filling, and the cells after it keep what they showed.
    private void Fill(Json? front, Json results)
    {
        events.resultsListedAction.Raise(front == null ? results : Json.Array([front, .. results]));
        for (var i = 0; i < cardItems.Count; i++)
        {
            if (!cardItems[i].Show(front == null ? results[i] : i == 0 ? front : results[i - 1]))
                return;
        }
    }
}
