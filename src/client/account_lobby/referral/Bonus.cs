public static class Bonus
{
    /// <summary>What a new player gets for signing up.</summary>
    public static float signUp;
}
