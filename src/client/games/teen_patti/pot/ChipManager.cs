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

    /// <summary>
    /// How many balances the table has shown since it opened, each newer than those before it, so that an older figure can
    /// tell it is older. Each comes from the server, or from a tip of the player's that the table saw fly.
    /// </summary>
    public int Figures { get; private set; }

    public void UpdateTotalCoins(double value) => (TotalChips, Figures) = (value, Figures + 1);

    protected override void OnEnable() => Listen(coinUpdateEvent.action, UpdateTotalCoins);

    protected override void OnStart()
    {
        TotalChips = User.coin;
        MySocket.MyOn(TableEvents.Coins, payload => Take(payload[Parameters.coins]));
    }

    /// <summary>Shows the balance that the server gave, if it gave one.</summary>
    public bool Take(Json coins)
    {
        if (coins.AsIntOrNull is not { } whole)
            return false;

        User.coin = whole;
        UpdateTotalCoins(coins.AsDouble);
        return true;
    }
}
