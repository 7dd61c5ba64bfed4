public static class AppShare
{
    /// <summary>A player's refer code is appended to it.</summary>
    public static string? url;
}
