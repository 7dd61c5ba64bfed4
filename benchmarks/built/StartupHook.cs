using Zorbanu.Benchmarks;

/// <summary>The runtime looks for this name when it is told to load the benchmarks into the built app.</summary>
internal static class StartupHook
{
    public static void Initialize() => new Tour().Follow();
}
