/// <summary>Signs the player out when the app quits in an orderly way.</summary>
public sealed class Quit : Component
{
    public void LogOutApiHit()
    {
        if (!string.IsNullOrWhiteSpace(User.authToken))
            Runtime.FinishBeforeExit(Request.GetRequest(LogoutButton.url, token: User.authToken));
    }

    protected override void OnQuit()
    {
        LogOutApiHit();
        User.ForgetStoredToken();
    }
}
