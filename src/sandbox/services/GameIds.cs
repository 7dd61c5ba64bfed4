/*
 * Holds the identifiers of the games as compile-time constants, so they can serve in attributes
 * and switch cases, and a changed value reaches another assembly only when that assembly is
 * rebuilt.
 */
namespace Zorbanu.Sandbox;

public static class GameIds
{
    public const string Tambola = "64410e6ed3a7eca8ad628ff3";
    public const string TeenPatti = "62cfbc440651f156d74c1e97";
    public const string TripleChance = "625e870d85c46e39c0884f7b";
    public const string Roulette = "611b69498a898d2aa6386cb3";
    public const string DragonVsTiger = "62878a2924b2b9a4a33491dd";
    public const string LuckyCard = "615ad717bfe7fcaa9cdd75e9";
    public const string Spin2Win = "619b89ffb2e449216d0b970c";
    public const string Pelori = "619b8a1eb2e449216d0b970d";
    public const string JhandiMunda = "61bd9ecc6d50dd2dc69121c6";
}
