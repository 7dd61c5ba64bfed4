/// <summary>The roulette board's halves: 1 to 18 and 19 to 36.</summary>
public static class MarqueID
{
    public const int M_1 = 1;
    public const int M_2 = 2;
}
