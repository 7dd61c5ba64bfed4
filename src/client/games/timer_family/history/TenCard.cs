namespace com.corvanta.timerFamily;

/// <summary>The strip of the last results, newest first.</summary>
public class TenCard : Component
{
    public required RoundEvents events { get; init; }

    public required WinManagerBase win { get; init; }

    public required IReadOnlyList<IResultCell> cardItems { get; init; }

    public void GetCardResultsApiStart() => Fetch(results =>
    {
        if (results.Count > 0)
            events.lastWinNumberAction.Raise(results[0]);
        Fill(null, results);
    });

    /// <summary>The server lists a round only once it is over, so the one just drawn is put in front here.</summary>
    public void GetCardResultsApi() => Fetch(results => Fill(win.Drawn, results));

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

    private void Fill(Json? drawn, Json results)
    {
        for (var i = 0; i < cardItems.Count; i++)
            cardItems[i].Show(drawn == null ? results[i] : i == 0 ? drawn : results[i - 1]);
    }
}
