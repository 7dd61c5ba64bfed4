namespace com.corvanta.tripleChance;

/// <summary>The server's ids of the three bet kinds, and the most that one cell of each may hold (0 for no limit).</summary>
public static class TripleChanceGame
{
    public const string SinglesId = "625ea36385c46e39c0884f83";
    public const string DoublesId = "625ea38985c46e39c0884f84";
    public const string TriplesId = "625ea3a585c46e39c0884f85";

    public static int singleMaxAmount;
    public static int doubleMaxAmount;
    public static int tripleMaxAmount;
}
