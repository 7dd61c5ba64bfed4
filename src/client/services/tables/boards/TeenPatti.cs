/// <summary>A Teen Patti player's states, and the format of the table's amounts.</summary>
public static class TeenPatti
{
    public const string Blind = "Blind";
    public const string Seen = "Seen";
    public const string Packed = "Packed";
    public const string float2Points = "0.##";
}
