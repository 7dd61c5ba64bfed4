public static class Setting
{
    /// <summary>The shown second at which "Last Chance" is called.</summary>
    public const int lastChance = 25;

    /// <summary>The settings of the timer game being played, filled by its launcher.</summary>
    public static SettingData gameSetting = new();
}
