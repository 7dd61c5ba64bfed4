/// <summary>The roulette board's streets of three numbers.</summary>
public static class StreetID
{
    /// <summary>
    /// Twelve streets of three make up 1 to 36, so the zeros are in none. Ids start at 1, not 0.
    /// </summary>
    public const int S_1 = 1;
    public const int S_2 = 2;
    public const int S_3 = 3;
    public const int S_4 = 4;
    public const int S_5 = 5;
    public const int S_6 = 6;
    public const int S_7 = 7;
    public const int S_8 = 8;
    public const int S_9 = 9;
    public const int S_10 = 10;
    public const int S_11 = 11;
    public const int S_12 = 12;
}
