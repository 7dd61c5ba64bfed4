/// <summary>The two roulette zeros, as shown and as sent.</summary>
public static class Number
{
    public const string dZero = "00";
    public const string sZero = "0";
}
