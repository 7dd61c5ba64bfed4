namespace com.corvanta.teenPatti;

/// <summary>
/// Keeps the seat through a short loss of the connection. While the socket is down the table says so and offers nothing;
/// once it is back the table follows the server again, and only a server that shows the seat gone, or stays silent for a
/// whole turn, sends the player back to the list.
/// </summary>
public sealed class TableLink : Component
{
    public const string LostMessage = "Connection lost. You have left the table.";
    public const string EndedMessage = "The server closed the connection. You have left the table.";
    public const string ReconnectingText = "Reconnecting…";

    private bool isDown;
    private bool hasReturned;
    private double? returnedAt;

    public required Hud hud { get; init; }
    public required Node reconnectingObj { get; init; }
    public required BoolEventData youPanelEvent { get; init; }
    public required JsonEventData playerConnectEvent { get; init; }
    public required EventData connectionBackEvent { get; init; }

    protected override void OnEnable()
    {
        Listen(MySocket.socketDisconnectAction, OnEndedByServer);
        Listen(playerConnectEvent.action, _ => Settle(hasReturned: false));
    }

    // The balance is the player's, not the table's: a server may report it to a connection that has no seat.
    protected override void OnStart()
    {
        foreach (var eventName in SocketEventManager.TableEventNames.Where(name => name != TableEvents.Coins))
            MySocket.MyOn(eventName, payload => OnTableEvent(eventName, payload));
    }

    protected override void OnFrame()
    {
        if (PlayerManager.CurrentPlayerSeat == 0)
        {
            if (isDown || returnedAt != null)
                Settle(hasReturned: false);
            return;
        }

        if (!MySocket.socketConnected())
        {
            if (!isDown)
                GoDown();
        }
        else if (isDown)
        {
            Return();
        }
        else if (Clock.Now - returnedAt >= TurnManager.Instance!.totalTimer)
        {
            Settle(hasReturned: false);
            hud.LeaveLostSeat(LostMessage);
        }
    }

    private void GoDown()
    {
        (isDown, returnedAt, reconnectingObj.Active) = (true, null, true);
        youPanelEvent.action.Raise(false);
    }

    private void Return()
    {
        (isDown, hasReturned, returnedAt) = (false, true, Clock.Now);
        connectionBackEvent.InvokeAction();
    }

    private void Settle(bool hasReturned) =>
        (isDown, returnedAt, this.hasReturned, reconnectingObj.Active) = (false, null, hasReturned, false);

    private void OnTableEvent(string eventName, Json payload)
    {
        if (PlayerManager.CurrentPlayerSeat == 0)
        {
            TableManager.Instance!.HearTableUnseated();
            return;
        }

        // The first word of the new connection may come before a frame has seen it.
        if (isDown)
            Return();
        if (returnedAt != null)
            Settle(hasReturned: true);

        // A server that lost the seat while the player was away says so, or deals the next hand without it.
        var isSeatGone = eventName switch
        {
            TableEvents.OtherLeft => PlayerManager.IsOwnSeat(payload[Parameters.seat].AsByte),
            TableEvents.Seating => !payload.Any(entry => PlayerManager.IsOwnSeat(entry[Parameters.seat].AsByte)),
            _ => false,
        };
        if (hasReturned && isSeatGone)
            hud.LeaveLostSeat(LostMessage);
    }

    private void OnEndedByServer()
    {
        if (PlayerManager.CurrentPlayerSeat == 0)
            return;

        Settle(hasReturned: false);
        youPanelEvent.action.Raise(false);
        hud.LeaveLostSeat(EndedMessage);
    }
}
