namespace Zorbanu.Engine;

public interface IWebClient
{
    /// <summary>Sends one request. A failure is a reply with its outcome, never an exception.</summary>
    Task<WebReply> Send(WebCall call);

    void ClearCookies();
}
