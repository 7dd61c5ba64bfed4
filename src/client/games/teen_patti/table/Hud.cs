namespace com.corvanta.teenPatti;

/// <summary>The way from the table back to the list. Leaving the scene leaves the table too.</summary>
public sealed class Hud : Component
{
    private bool isLeaving;

    public required Button exit2LobbyBtn { get; init; }
    public required Node lobbyPanel { get; init; }

    /// <summary>Milliseconds.</summary>
    public int delay { get; init; } = 2000;

    public required EventData playerdisconnectEvent { get; init; }
    public required BoolEventData loaderVisibiltyEvent { get; init; }
    public required StringEventData messageEvent { get; init; }

    public void OnClickExitLobby()
    {
        if (!isLeaving)
            Leave().Forget();
    }

    protected override void OnEnable() => Listen(MySocket.SocketConnectedAction, LeaveLostSeat);

    protected override void OnStart() => exit2LobbyBtn.Clicked += OnClickExitLobby;

    protected override void OnDisable()
    {
        PlayerManager.CurrentPlayerSeat = 0;

        // Offline, the attempt would bring back the very popup by which the player is leaving.
        if (Runtime.Platform.Reachability.IsOnline)
            OnClickExitLobby();
    }

    // The server knows a seat by its connection, so a new one would never hear from this table again.
    private void LeaveLostSeat()
    {
        if (PlayerManager.CurrentPlayerSeat == 0)
            return;
        messageEvent.action.Raise("Connection lost. You have left the table.");

        // The server will refuse to unseat somebody it does not know, which would leave the list with its old balance.
        playerdisconnectEvent.InvokeAction();
        OnClickExitLobby();
    }

    // Without an acknowledgement the connection is gone, and the seat with it.
    private async Task Leave()
    {
        (isLeaving, PlayerManager.CurrentPlayerSeat) = (true, 0);
        var isRefused = false;
        await MySocket.MyEmitAsync(TableEvents.Leave, null, reply => isRefused = !reply.Succeeded());
        if (!isRefused)
            playerdisconnectEvent.InvokeAction();
        loaderVisibiltyEvent.action.Raise(true);
        await Delay(delay / 1000f);
        loaderVisibiltyEvent.action.Raise(false);
        (lobbyPanel.Active, isLeaving) = (true, false);
    }
}
