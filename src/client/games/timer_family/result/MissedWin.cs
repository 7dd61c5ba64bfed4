namespace com.corvanta.timerFamily;

/// <summary>Tells the player, once, what they won in a round whose result came while they could not hear it.</summary>
/// <remarks>
/// The server answers "getnumber" for the player's latest round, and names no round. A server may take another round for
/// the latest, such as one from before a restart. So the answer is taken as the missed round's only when the player had a
/// stake in it and the answer names the one result that has joined the last results since the client last read them:
/// the list must have moved on by exactly one. Otherwise no win is told; the balance read shows the money all the same.
/// </remarks>
public sealed class MissedWin : Component
{
    private Json? known;
    private Missed? missed;

    public required RoundEvents events { get; init; }

    public required DialogManager dialogs { get; init; }

    protected override void OnEnable()
    {
        Listen(events.resultMissedAction, Ask);

        // By the next close a list that moved on may name a later round.
        Listen(events.canBetAction, isOpen => missed = isOpen ? missed : null);
        Listen(events.resultsListedAction, results =>
        {
            missed?.Listed(results);
            known = results;
        });
    }

    private void Ask(int stake)
    {
        missed = null;
        if (stake <= 0 || known == null)
            return;
        var asked = missed = new Missed(known, Tell);
        Request.GetRequest(Network.baseUrl + "api/gamehistory/getnumber", text =>
        {
            if (!IsDestroyed && ReferenceEquals(asked, missed))
                asked.Answered(Request.ObjectOf(text));
        }, token: User.authToken).Forget();
    }

    private void Tell(double win)
    {
        missed = null;
        dialogs.ShowCustomPanel($"You Win: {win}");
        events.missedWinAction.Raise(win);
    }

    /// <summary>One missed round: the results listed before it, and the answer and the list that come after.</summary>
    private sealed class Missed(Json before, Action<double> tell)
    {
        private Json? answer;
        private Json? after;

        public void Answered(Json reply) => Judge(answer = reply, after);

        // A list that has not moved on yet may lag behind the server's rounds; a later one may still name the round.
        public void Listed(Json results)
        {
            if (!ResultEntries.AreSame(results, before))
                Judge(answer, after ??= results);
        }

        private void Judge(Json? reply, Json? results)
        {
            if (reply != null && results != null && ResultEntries.NewEntry(before, results) is { } entry
                && ResultEntries.IsSame(reply, entry) && reply.RequireAmount(Parameters.winning_total) is > 0 and var win)
                tell(win);
        }
    }
}
