namespace com.corvanta.luckyCard;

/// <summary>The server's ids of the three bet kinds, and the most that one spot of each may hold (0 for no limit).</summary>
public static class CardGame
{
    /// <summary>One card.</summary>
    public const string SingleId = "615ad7b0bfe7fcaa9cdd75ec";

    /// <summary>One rank in all four suits.</summary>
    public const string ColumnId = "615ad887bfe7fcaa9cdd75ed";

    /// <summary>The jack, queen and king of one suit.</summary>
    public const string StreetId = "615ad947bfe7fcaa9cdd75ee";

    public static int singleMaxAmount;
    public static int columnMaxAmount;
    public static int streetMaxAmount;
}
