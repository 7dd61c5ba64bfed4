/// <summary>The roulette board's columns of twelve numbers.</summary>
public static class ColumnID
{
    public const int C_1 = 1;
    public const int C_2 = 2;
    public const int C_3 = 3;
}
