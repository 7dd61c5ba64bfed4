/// <summary>The kinds of roulette board tile.</summary>
public static class TileTypo
{
    /// <summary>
    /// Kinds are compared as text, so capitals and plurals count: "corners" and "Topline" are not
    /// "corner" and "topLine".
    /// </summary>
    public const string split = "split";
    public const string parted = "parted";
    public const string corner = "corners";
    public const string street = "street";
    public const string doubleStreet = "doubleStreet";
    public const string topLine = "Topline";
    /// <summary>
    /// Covers the tiles whose bet is BetTypo.straight, "singlenumber" to the server.
    /// </summary>
    public const string numberTile = "number";
    public const string dozenTile = "dozens";
    public const string columnTile = "column";
    public const string evenOddTile = "evenodd";
    /// <summary>
    /// Tells the ids 0 and 1 apart as black and red; the bet on it is BetTypo.redBlack.
    /// </summary>
    public const string colorTile = "colorTile";
    public const string marqueTile = "marque";
}
