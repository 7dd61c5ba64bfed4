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
            if (!IsDestroyed && Request.ObjectOf(text).RequireAmount(Parameters.winning_total) is > 0 and var win)
                dialogs.ShowCustomPanel($"You Win: {win}");
        }, token: User.authToken).Forget();
    }
}
