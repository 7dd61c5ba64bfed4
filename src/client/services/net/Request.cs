using System.Text.RegularExpressions;

/// <summary>The REST client. It never throws or retries: every call ends in a <see cref="Code"/> or an HTTP status.</summary>
public static partial class Request
{
    private const int FirstErrorStatus = 400;

    /// <summary>The server has refused the player's token.</summary>
    public static readonly Signal logoutAction = new();

    /// <summary>The device has been found without a network.</summary>
    public static readonly Signal internetErrorAction = new();

    public static Task<short> GetRequest(
        string url, Action<string>? jsonresponseAction = null, Action<string>? responseFailedAction = null,
        string? token = null, int timeout = 0) =>
        Send(url, () => new WebCall(url) { Token = token, TimeoutSeconds = timeout }, jsonresponseAction, responseFailedAction);

    public static Task<short> PostRequest(
        string url, string data, Action<string>? jsonresponseAction = null, Action<string>? responseFailedAction = null,
        string? token = null, int timeout = 0) =>
        Send(
            url,
            () => new WebCall(url)
            {
                JsonBody = data ?? throw new ArgumentNullException(nameof(data)),
                Token = token,
                TimeoutSeconds = timeout,
            },
            jsonresponseAction,
            responseFailedAction);

    /// <summary>True, after raising <see cref="internetErrorAction"/>, when the device has no network.</summary>
    public static bool CheckOffline()
    {
        if (Runtime.Platform.Reachability.IsOnline)
            return false;
        internetErrorAction.Raise();
        return true;
    }

    /// <summary>The "message" of a failure text; null when it has none or is not JSON.</summary>
    public static string? MessageOf(string failure) => Json.ParseOrMissing(failure)[Parameters.message].AsText;

    /// <summary>Parses a reply inside a success callback. Anything but an object throws, which fails the call.</summary>
    public static Json ObjectOf(string reply) =>
        Json.Parse(reply) is { IsObject: true } parsed ? parsed : throw new FormatException("The reply is not a JSON object.");

    private static async Task<short> Send(string url, Func<WebCall> build, Action<string>? succeeded, Action<string>? failed)
    {
        try
        {
            if (CheckOffline())
            {
                failed?.Invoke("""{"message":"No Internet" }""");
                return Code.NoInternet;
            }

            var call = build();
            Log.Conceal(call.Token);
            var reply = await Runtime.Platform.Web.Send(call);
            if (reply.Outcome == WebOutcome.Success)
            {
                succeeded?.Invoke(reply.Text);
                return (short)reply.Status;
            }

            var (code, failure) = reply.Outcome == WebOutcome.ConnectionError
                ? ReportConnection(url, reply)
                : ReportReply(call, reply);
            failed?.Invoke(failure);
            return code;
        }
        catch (Exception exception)
        {
            Logger.ShowCatchError($"{url}  {exception.Message}");
            return Code.UnknownError;
        }
    }

    private static (short, string) ReportConnection(string url, WebReply reply)
    {
        Logger.ShowError($"{url}  {reply.Error}  {reply.Status}");
        return reply.Error switch
        {
            Network.RequestTimeout => (Code.RequestTimeOut, """{"message":"Request TimeOut" }"""),
            Network.UnknownError => (Code.UnknownError, """{"message":"Unknown Network Issue"}"""),
            Network.ServerOffline => (Code.ServerOffline, """{"message":"Network Issue"}"""),
            _ => (Code.OtherError, """{"message":"Other Network Issue"}"""),
        };
    }

    private static (short, string) ReportReply(WebCall call, WebReply reply)
    {
        // The log masks the tokens it knows; a failed sign-in reply can carry one that it has never seen.
        var logged = TokenMember().Replace(reply.Text, "$1***");
        var isPost = call.JsonBody != null;

        // An error status counts as one even when its body was lost: a refused token must still sign the player out.
        if (reply.Status < FirstErrorStatus)
        {
            Logger.ShowError(call.Url + (isPost ? " " : "") + logged);

            // A reply that was cut short still has status 200, which callers would take for success.
            return (reply.Status == Code.Success ? Code.OtherError : (short)reply.Status, reply.Text);
        }

        if (reply.Status == Code.Logout)
            logoutAction.Raise();
        else
            Logger.ShowError(call.Url + logged);
        if (isPost)
            Logger.ShowError($"{call.Url} {logged}");
        return (Code.UrlWrong, reply.Text);
    }

    [GeneratedRegex("""("token"\s*:\s*")[^"]*""")]
    private static partial Regex TokenMember();
}
