namespace com.corvanta.teenPatti;

/// <summary>The channels by which the components of one table pass its state to each other.</summary>
internal sealed class TableChannels
{
    public JsonEventData Joined { get; } = new();
    public JsonEventData Result { get; } = new();
    public EventData GameStart { get; } = new();
    public StringEventData Instruction { get; } = new();
    public AmountEventData PotValue { get; } = new();
    public ByteEventData DealerSeat { get; } = new();
    public EventData Deal { get; } = new();
    public EventData DealDone { get; } = new();
    public JsonEventData OwnTurn { get; } = new();
    public EventData AutoSee { get; } = new();
    public BoolEventData ActionPanel { get; } = new();
    public JsonEventData SeenCards { get; } = new();
    public EventData OwnPacked { get; } = new();
    public EventData BackPanel { get; } = new();
    public JsonEventData PlayerLeft { get; } = new();
    public ByteEventData PlayersLeftCount { get; } = new();
    public JsonEventData SideShowAsk { get; } = new();
    public JsonEventData SideShowAccepted { get; } = new();
    public EventData SideShowEnd { get; } = new();
    public BoolEventData SideShowPopup { get; } = new();
    public EventData Lost { get; } = new();

    /// <summary>A side show of the player's own ended unheard: whether the seat is still in the hand is not known.</summary>
    public EventData OwnSideShowUnheard { get; } = new();
    public BoolEventData Busy { get; } = new();
    public EventData LeftTable { get; } = new();
    public AmountEventData Balance { get; } = new();
    public EventData LeaveToLobby { get; } = new();

    /// <summary>The connection is back after a loss, and whatever it carried meanwhile is lost.</summary>
    public EventData ConnectionBack { get; } = new();
    public EventData PaymentDone { get; } = new();
}
