/// <summary>
/// Logs the player out at a click: forgets the stored token, tells the server, then loads the login
/// scene.
/// </summary>
public sealed class LogoutButton : Component
{
    private bool isLeaving;

    public static string url => Network.baseUrl + "auth/logout";

    public required Button closeButton { get; init; }

    public void ClickOnCloseButton() => LogOut().Forget();

    protected override void OnStart() => closeButton.Clicked += ClickOnCloseButton;

    private async Task LogOut()
    {
        // Nothing is sent without a token. isLeaving is not set back, so further clicks on this
        // button do nothing.
        if (string.IsNullOrWhiteSpace(User.authToken) || isLeaving)
            return;
        isLeaving = true;
        User.ForgetStoredToken();
        await Request.GetRequest(url, token: User.authToken);
        Loader.Instance!.LoadLoginScene();
    }
}
