namespace com.corvanta.timerFamily;

/// <summary>Tells the server, as betting closes, that the player's bets stand.</summary>
public class ServerBet : Component
{
    private bool isDrawDue;

    public required RoundEvents events { get; init; }

    public required Func<bool> hasBets { get; init; }

    // A close heard only once the draw was due is one that the server may have settled: there is nothing left to tell it.
    public void SendServerBetsNotClear(bool flag)
    {
        if (!flag && hasBets() && !isDrawDue)
            MySocket.MyEmit(SocketEvents.updateCurrentUser, Wire.UserOnly, Acknowledged);
        isDrawDue = false;
    }

    protected virtual void Acknowledged(Json ack)
    {
    }

    protected override void OnEnable()
    {
        Listen(events.canBetAction, SendServerBetsNotClear);
        Listen(events.drawDueAction, () => isDrawDue = true);
    }
}
