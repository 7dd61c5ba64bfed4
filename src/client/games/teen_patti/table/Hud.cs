namespace com.corvanta.teenPatti;

/// <summary>The way from the table back to the list. Leaving the scene leaves the table too.</summary>
public sealed class Hud : Component
{
    public const string UnansweredMessage = "The server did not answer. You have left the table.";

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

    protected override void OnEnable() => Listen(MySocket.SocketConnectedAction, () => TableManager.Instance?.SendOwedLeave(isNewConnection: true));

    protected override void OnStart() => exit2LobbyBtn.Clicked += OnClickExitLobby;

    protected override void OnDisable()
    {
        PlayerManager.CurrentPlayerSeat = 0;

        // Offline, the attempt would bring back the very popup by which the player is leaving.
        if (Runtime.Platform.Reachability.IsOnline)
            OnClickExitLobby();
    }

    /// <summary>Takes the player back to the list, saying why, when the server has given up the seat.</summary>
    public void LeaveLostSeat(string message)
    {
        if (PlayerManager.CurrentPlayerSeat == 0)
            return;

        messageEvent.action.Raise(message);
        (PlayerManager.CurrentPlayerSeat, lobbyPanel.Active) = (0, true);
        playerdisconnectEvent.InvokeAction();
    }

    // The player leaves whatever the answer, or the lack of one. The leave is owed until the server answers it, late or not.
    private async Task Leave()
    {
        (isLeaving, PlayerManager.CurrentPlayerSeat) = (true, 0);
        Owe(true);
        TableManager.Instance?.NoteLeaveSent();

        // Busy from the press: a table that waits on a slow answer would otherwise seem to ignore the way out.
        loaderVisibiltyEvent.action.Raise(true);
        var outcome = await MySocket.MyEmitWithin(this, TableEvents.Leave, null, _ => Owe(false), reply =>
        {
            if (reply == null)
                return;
            Owe(false);
            playerdisconnectEvent.InvokeAction();
        });

        // Once the wait has run out there is nothing more to wait for.
        if (outcome != EmitOutcome.Unanswered)
            await Delay(delay / 1000f);
        else
            messageEvent.action.Raise(UnansweredMessage);

        loaderVisibiltyEvent.action.Raise(false);
        (lobbyPanel.Active, isLeaving) = (true, false);

        // By now the server's last word on the balance has come too. A refusal means only that the seat was already gone.
        playerdisconnectEvent.InvokeAction();
    }

    // The table is gone with the scene, which has given up its seat.
    private static void Owe(bool owed)
    {
        if (TableManager.Instance is { } table)
            table.IsLeaveOwed = owed;
    }
}
