namespace com.corvanta.timerFamily;

/// <summary>Tells the server, as betting closes, that the player's bets stand.</summary>
public class ServerBet : Component
{
    public required RoundEvents events { get; init; }

    public required Func<bool> hasBets { get; init; }

    public void SendServerBetsNotClear(bool flag)
    {
        if (!flag && hasBets())
            MySocket.MyEmit(SocketEvents.updateCurrentUser, Wire.UserOnly, Acknowledged);
    }

    protected virtual void Acknowledged(Json ack)
    {
    }

    protected override void OnEnable() => Listen(events.canBetAction, SendServerBetsNotClear);
}
