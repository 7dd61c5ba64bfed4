namespace com.corvanta.teenPatti;

/// <summary>Stops listening to the table when the scene goes.</summary>
public sealed class SocketEventManager : Component
{
    protected override void OnDestroy() => Array.ForEach(
    [
        TableEvents.OtherJoined, TableEvents.CardStatus, TableEvents.AlreadySeated, TableEvents.OtherLeft, TableEvents.Seating,
        TableEvents.SideShowResult, TableEvents.SideShowAsked, TableEvents.Result, TableEvents.Turn, TableEvents.TurnEnd,
        TableEvents.GameStart, TableEvents.Boots, TableEvents.SeatBet, TableEvents.Coins, TableEvents.SideShowPacked,
    ], MySocket.MyOFF);
}
