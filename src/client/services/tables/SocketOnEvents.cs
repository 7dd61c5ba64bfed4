/// <summary>The Tambola pushes.</summary>
public static class SocketOnEvents
{
    /// <summary>
    /// A listener has to use the server's exact text, capitals included, or the push will not reach
    /// it.
    /// </summary>
    public const string tambolaDrawNumber = "tambolaDrawNumber";
    public const string tambolaNewDateAdded = "tambolaNewDateAdded";
    public const string tambolaJackPotNumber = "tambolaJackPotNumber";
    public const string tambolaStartedSoon = "tambolaStartedSoon";
    public const string tambolaWalletCrNotification = "tambolaWalletCrNotification";
    /// <summary>
    /// The only push here without the tambola prefix.
    /// </summary>
    public const string gameLiveUsers = "gameLiveUsers";
}
