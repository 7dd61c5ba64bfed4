/// <summary>The server's names of the roulette bet kinds.</summary>
public static class BetTypo
{
    /// <summary>
    /// The matching tile kind is "number" in TileTypo, so a tile's kind cannot be sent as the bet's
    /// name unchanged.
    /// </summary>
    public const string straight = "singlenumber";
    public const string split = "split";
    public const string parted = "parted";
    public const string corner = "corners";
    public const string street = "street";
    public const string doubleStreet = "doubleStreet";
    public const string topLine = "Topline";
    public const string dozen = "dozens";
    public const string column = "column";
    public const string evenOdd = "evenodd";
    /// <summary>
    /// The other kind that differs from TileTypo, which has "colorTile". The remaining ten texts
    /// are the same in both.
    /// </summary>
    public const string redBlack = "redBlack";
    public const string marque = "marque";
}
