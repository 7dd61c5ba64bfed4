/// <summary>
/// Holds the game's one bet kind, the same text as PeloriGame's.
/// </summary>
public static class Spin2WinGame
{
    public static class BetType
    {
        public const string single = "single";
    }
}
