/// <summary>The socket requests that the timer games share.</summary>
public static class SocketEvents
{
    public const string repeatbet = "repeatbet";
    public const string createBetWithUpdate = "createBetWithUpdate";
    public const string usercoinsEmit = "usercoinson";
    public const string updateCurrentUser = "updateCurrentUser";
}
