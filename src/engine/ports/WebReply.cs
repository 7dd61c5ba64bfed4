/*
 * Holds a request's outcome, built by Answered when a status came and by Failed, with status 0 and
 * no body, when none did.
 */
using System.Text;

namespace Zorbanu.Engine;

public sealed record WebReply(WebOutcome Outcome, int Status, byte[] Body, string Error = "")
{
    public const string TimedOut = "Request timeout";
    public const string CannotConnect = "Cannot connect to destination host";
    public const string Unknown = "Unknown Error";

    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>
    /// A 302 therefore counts as success, while a 404 keeps its body and gets the error "HTTP 404".
    /// </summary>
    public static WebReply Answered(int status, byte[] body) =>
        status < 400 ? new(WebOutcome.Success, status, body) : new(WebOutcome.HttpError, status, body, $"HTTP {status}");

    public static WebReply Failed(string error) => new(WebOutcome.ConnectionError, 0, [], error);
}
