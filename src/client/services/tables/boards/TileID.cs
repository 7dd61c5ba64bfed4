/// <summary>Ids of the roulette board's number and colour tiles.</summary>
public static class TileID
{
    /// <summary>
    /// From 1 to 36 a tile's id equals its number, so 17 is both the number and T_17.
    /// </summary>
    public const int T_1 = 1;
    public const int T_2 = 2;
    public const int T_3 = 3;
    public const int T_4 = 4;
    public const int T_5 = 5;
    public const int T_6 = 6;
    public const int T_7 = 7;
    public const int T_8 = 8;
    public const int T_9 = 9;
    public const int T_10 = 10;
    public const int T_11 = 11;
    public const int T_12 = 12;
    public const int T_13 = 13;
    public const int T_14 = 14;
    public const int T_15 = 15;
    public const int T_16 = 16;
    public const int T_17 = 17;
    public const int T_18 = 18;
    public const int T_19 = 19;
    public const int T_20 = 20;
    public const int T_21 = 21;
    public const int T_22 = 22;
    public const int T_23 = 23;
    public const int T_24 = 24;
    public const int T_25 = 25;
    public const int T_26 = 26;
    public const int T_27 = 27;
    public const int T_28 = 28;
    public const int T_29 = 29;
    public const int T_30 = 30;
    public const int T_31 = 31;
    public const int T_32 = 32;
    public const int T_33 = 33;
    public const int T_34 = 34;
    public const int T_35 = 35;
    public const int T_36 = 36;
    /// <summary>
    /// The zeros cannot use their face value, since 0 is T_Black and "00" is no separate integer.
    /// They follow 36 instead: 37 is shown as Number.sZero and 38 as Number.dZero, so an id above
    /// 36 must not be displayed as a number.
    /// </summary>
    public const int T_0 = 37;
    public const int T_00 = 38;
    /// <summary>
    /// The colours overlap the numbers: 1 is both T_Red and T_1. An id is therefore clear only
    /// together with the tile's kind, such as TileTypo.colorTile or numberTile.
    /// </summary>
    public const int T_Black = 0;
    public const int T_Red = 1;
}
