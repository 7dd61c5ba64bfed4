/// <summary>The games' ids in the server's catalogue.</summary>
public static class Games
{
    /// <summary>
    /// The server's catalogue decides these ids, so a constant may be renamed freely but its text
    /// must stay equal to the catalogue's.
    /// </summary>
    public const string JhandiMunda = "61bd9ecc6d50dd2dc69121c6";
    public const string RouletteID = "611b69498a898d2aa6386cb3";
    public const string LuckyGameID = "615ad717bfe7fcaa9cdd75e9";
    public const string Spin2Win = "619b89ffb2e449216d0b970c";
    public const string TripleChance = "625e870d85c46e39c0884f7b";
    public const string PeloriTimer = "619b8a1eb2e449216d0b970d";
    public const string DragonVsTiger = "62878a2924b2b9a4a33491dd";
    public const string TeenPattiID = "62cfbc440651f156d74c1e97";
    /// <summary>
    /// This game's scenes are the three Tambola entries of SceneIndex; GameSceneIndex has none for
    /// it.
    /// </summary>
    public const string Tambola = "64410e6ed3a7eca8ad628ff3";
}
