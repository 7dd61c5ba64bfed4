namespace com.corvanta.DragonVsTiger;

public static class Sides
{
    /// <summary>The side's bet kind. The server lists them as tie, dragon, tiger.</summary>
    public static BettingTypes Kind(this BetType side) =>
        Setting.gameSetting.betlist.ElementAtOrDefault(side switch { BetType.Tie => 0, BetType.Dragon => 1, _ => 2 });
}
