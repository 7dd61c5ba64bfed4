namespace com.corvanta.timerFamily;

/// <summary>Tells the player, once, what they won in a round whose result came while they could not hear it.</summary>
public sealed class MissedWin : Component
{
    public required RoundEvents events { get; init; }

    public required DialogManager dialogs { get; init; }

    protected override void OnEnable() => Listen(events.resultMissedAction, Ask);

    // The server answers for the player's latest round, so it is asked only when they had a stake in the missed one.
    private void Ask(int stake)
    {
        if (stake <= 0)
            return;
        Request.GetRequest(Network.baseUrl + "api/gamehistory/getnumber", text =>
        {
            var answer = Request.ObjectOf(text);
            if (!IsDestroyed && answer.RequireAmount(Parameters.winning_total) is > 0 and var win)
                Confirm(answer, win);
        }, token: User.authToken).Forget();
    }

    // A server may take another round for the player's latest, such as one from before a restart whose id ranks higher. The
    // missed round is over by now and so the newest of the last results; an answer that names another result is not its.
    private void Confirm(Json answer, double win) => Request.GetRequest(Network.baseUrl + "api/gamehistory/getlasttenresults", text =>
    {
        var results = ResultEntries.ListIn(Json.Parse(text));
        if (IsDestroyed || !results.IsArray || results.Count == 0 || !ResultEntries.IsSame(answer, results[0]))
            return;
        dialogs.ShowCustomPanel($"You Win: {win}");
        events.missedWinAction.Raise(win);
    }, token: User.authToken).Forget();
}
