/// <summary>The timings, in seconds, and the limits of a timer game.</summary>
public struct SettingData()
{
    public int UNITY_TOTAL_GAME_TIME;
    public int UNITY_TIMER_TIME;

    /// <summary>Betting closes when the shown seconds fall to this.</summary>
    public int UNITY_STOP_BET;

    /// <summary>Taken off the server's counter to get the shown seconds.</summary>
    public int UNITY_WAIT_TIME;
    public int maximum_betting_amount;
    public int UNITY_ORANGE_COLOR;
    public int UNITY_GREEN_COLOR;
    public int UNITY_RED_COLOR;
    public List<BettingTypes> betlist = [];

    /// <summary>A kind that the list does not name counts as on, unless the list is empty.</summary>
    public readonly bool CheckBetIsActive(string? k)
    {
        foreach (var kind in betlist)
        {
            if (kind.id == k)
                return kind.status;
        }

        return betlist.Count > 0;
    }
}
