/// <summary>Build indices of the games' scenes.</summary>
public static class GameSceneIndex
{
    /// <summary>
    /// Continues after SceneIndex, which ends at 7. The numbers follow the build's scene order, so
    /// neither can change alone.
    /// </summary>
    public const int TripleChance = 8;
    public const int Roulette = 9;
    public const int TeenPatti = 10;
    public const int DragonVsTiger = 11;
    public const int LuckyCard = 12;
    public const int Spin2Win = 13;
    public const int PeloriTimer = 14;
    public const int JhandiMunda = 15;
}
