/// <summary>Object-pool tags.</summary>
public static class Tag
{
    /// <summary>
    /// Use the constants for tags, as a mistyped string would still compile.
    /// </summary>
    public const string Chip = "Chip";
    public const string Item = "Item";
}
