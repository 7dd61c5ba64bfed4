namespace com.corvanta.RouletteGame;

/// <summary>The 38 numbers as the server writes them, and where they lie on the wheel.</summary>
public static class Pockets
{
    public const float Pitch = 360f / 38;

    /// <summary>Clockwise from the top.</summary>
    public static readonly IReadOnlyList<string> InOrder =
        "0 28 9 26 30 11 7 20 32 17 5 22 34 15 3 24 36 13 1 00 27 10 25 29 12 8 19 31 18 6 21 33 16 4 23 35 14 2".Split(' ');

    public static string TextOf(int tileId) => tileId switch
    {
        TileID.T_0 => Number.sZero,
        TileID.T_00 => Number.dZero,
        _ => tileId.ToString(),
    };

    /// <summary>The value of a number, with 00 as -1. Anything that is not on the wheel is logged and gives null.</summary>
    public static int? Read(string? number)
    {
        if (InOrder.Contains(number))
            return number == Number.dZero ? -1 : int.Parse(number!);
        Logger.ShowError($"\"{number}\" is not a roulette number");
        return null;
    }

    /// <summary>How far clockwise from the top a pocket is drawn. The slight lead matches the result wheel's angles.</summary>
    public static float AngleOf(int index) => (index * Pitch) - 0.6f;

    public static Color ColorOf(string? number) => Color.Hex(HelperClass.NumberColor(number) switch
    {
        "red" => 0xCE1F33,
        "black" => 0x1B1A22,
        _ => 0x12A150,
    });
}
