/// <summary>The roulette board's dozens.</summary>
public static class DozenID
{
    public const int D_1 = 1;
    public const int D_2 = 2;
    public const int D_3 = 3;
}
