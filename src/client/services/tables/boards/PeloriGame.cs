/// <summary>
/// Holds the game's one bet kind, "single", not roulette's "singlenumber".
/// </summary>
public static class PeloriGame
{
    public static class BetType
    {
        public const string single = "single";
    }
}
