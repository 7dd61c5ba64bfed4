namespace com.corvanta.teenPatti;

/// <summary>Stops listening to the table when the scene goes.</summary>
public sealed class SocketEventManager : Component
{
    /// <summary>The events by which the server runs the table.</summary>
    public static readonly string[] TableEventNames =
    [
        TableEvents.OtherJoined, TableEvents.CardStatus, TableEvents.AlreadySeated, TableEvents.OtherLeft, TableEvents.Seating,
        TableEvents.SideShowResult, TableEvents.SideShowAsked, TableEvents.Result, TableEvents.Turn, TableEvents.TurnEnd,
        TableEvents.GameStart, TableEvents.Boots, TableEvents.SeatBet, TableEvents.Coins, TableEvents.SideShowPacked,
    ];

    protected override void OnDestroy() => Array.ForEach(TableEventNames, MySocket.MyOFF);
}
