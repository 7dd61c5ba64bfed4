namespace com.corvanta.teenPatti;

/// <summary>Leaves the game when the server logs the player out of it.</summary>
public sealed class PlayerLogout : Component
{
    public required EventData goBack2Lobby { get; init; }

    protected override void OnStart() => MySocket.MyOn(TableEvents.LoggedOut, payload =>
    {
        if (PlayerManager.IsOwnSeat(payload[Parameters.seat].AsByte))
            goBack2Lobby.InvokeAction();
    });

    protected override void OnDestroy() => MySocket.MyOFF(TableEvents.LoggedOut);
}
