namespace com.corvanta.teenPatti;

/// <summary>The player's balance at the table.</summary>
public sealed class ChipManager : Singleton<ChipManager>
{
    public required Label totalChiptext { get; init; }
    public required AmountEventData coinUpdateEvent { get; init; }

    public double TotalChips
    {
        get;
        set => (field, totalChiptext.Text) = (value, value.ToString(TeenPatti.float2Points));
    }

    /// <summary>How many balances the server has reported to the table, so that an older figure can tell it is older.</summary>
    public int Reports { get; private set; }

    public void UpdateTotalCoins(double value) => TotalChips = value;

    protected override void OnEnable() => Listen(coinUpdateEvent.action, UpdateTotalCoins);

    protected override void OnStart()
    {
        TotalChips = User.coin;
        MySocket.MyOn(TableEvents.Coins, payload =>
        {
            if (payload[Parameters.coins].AsIntOrNull is { } whole)
                (TotalChips, User.coin, Reports) = (payload[Parameters.coins].AsDouble, whole, Reports + 1);
        });
    }
}
