namespace Zorbanu.Engine;

internal static class Handlers
{
    /// <summary>Lists are replaced, never edited, so a handler may add or remove listeners during a raise.</summary>
    public static T[] Without<T>(T[] handlers, T handler)
    {
        var index = Array.LastIndexOf(handlers, handler);
        return index < 0 ? handlers : [.. handlers.AsSpan(0, index), .. handlers.AsSpan(index + 1)];
    }
}
