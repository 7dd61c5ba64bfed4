/*
 * Collects in memory, in order of arrival, the errors that clients post without having to sign in;
 * a report may come without a user.
 */
namespace Zorbanu.Sandbox;

/// <summary>The error lines that clients report.</summary>
public sealed class ErrorLog : Feature
{
    public ErrorLog(PracticeServer server) : base(server) => Post("api/errorlog", Report, Access.Anyone);

    public List<(string? UserId, string Error)> Reports { get; } = [];

    private RestReply Report(RestCall call)
    {
        var body = call.Body("user", "err");
        Reports.Add((body.TextOrNull("user"), body.Text("err")));
        return Replies.Done();
    }
}
