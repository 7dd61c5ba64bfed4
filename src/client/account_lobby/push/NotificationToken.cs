/// <summary>Tells the server the device's push token, unless it has that one already.</summary>
public sealed class NotificationToken : Component
{
    private static string url => Network.baseUrl + "api/users/savetoken";

    protected override void OnStart()
    {
        var token = Notification.Token;
        // Push.Start may still be running, or push may be unavailable, so an empty token is an
        // ordinary case.
        if (token == "")
            return;
        if (token == User.firebaseToken)
        {
            Logger.ShowMessage("Already registered token");
            return;
        }

        var body = new Json { ["type"] = "android", [Parameters.token] = token };
        // The token is remembered only once the server has accepted it; after a failure the old
        // value stays, and the next start sends again.
        Request.PostRequest(url, body.ToString(), _ => User.firebaseToken = token, LogFailure, User.authToken).Forget();
    }

    private static void LogFailure(string failure) => Logger.ShowMessage(Request.MessageOf(failure));
}
