/*
 * Sends a WebCall over HTTP and reports the outcome as a WebReply, turning a failed request into a
 * failed reply instead of an exception. Send sets the time limit and runs Follow on the thread
 * pool; Follow makes one request per hop, and Read takes the body of the last response. The calls
 * share one HttpClient and one cookie container, so cookies carry over from call to call until
 * ClearCookies.
 */
using System.Net;

namespace Zorbanu.Desktop;

/// <summary>Web requests over real HTTP. None needs the frame loop to finish, so one can leave while quitting.</summary>
public sealed class HttpWebClient : IWebClient, IDisposable
{
    /// <summary>
    /// Ten redirects allow eleven requests; if the eleventh is redirected too, the call fails.
    /// </summary>
    private const int MostRedirects = 10;

    private readonly CookieContainer cookies = new();
    private readonly HttpClient http;

    public HttpWebClient()
    {
        // Redirects are followed here, because the handler would carry the token's header to any origin.
        var handler = new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            AutomaticDecompression = DecompressionMethods.All,
            CookieContainer = cookies,
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
            Proxy = TransportRules.Proxy,
        };
        // The client's own timeout would cut off long calls, so the limit set in Send is the one
        // that counts.
        http = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        http.DefaultRequestHeaders.ExpectContinue = false;
        http.DefaultRequestHeaders.UserAgent.Add(new("Zorbanu", DesktopDevice.AppVersion));
    }

    public Task<WebReply> Send(WebCall call) => Task.Run(async () =>
    {
        using var limit = new CancellationTokenSource();
        // With zero or less no limit is set, and the call may wait indefinitely.
        if (call.TimeoutSeconds > 0)
            limit.CancelAfter(TimeSpan.FromSeconds(call.TimeoutSeconds));

        try
        {
            return await Follow(call, limit.Token);
        }
        catch (Exception failure)
        {
            // A timeout arrives as a cancellation, which Describe would report as unknown, so the
            // limit is asked first.
            return WebReply.Failed(limit.IsCancellationRequested ? WebReply.TimedOut : Describe(failure));
        }
    });

    public void ClearCookies()
    {
        foreach (Cookie cookie in cookies.GetAllCookies())
            cookie.Expired = true;
    }

    public void Dispose() => http.Dispose();

    private async Task<WebReply> Follow(WebCall call, CancellationToken limit)
    {
        if (!Uri.TryCreate(call.Url, UriKind.Absolute, out var address))
            return WebReply.Failed("Malformed URL");

        for (var redirects = 0; redirects <= MostRedirects; redirects++)
        {
            // Checked on each hop, so a redirect cannot lead to an address that the rules refuse.
            if (!TransportRules.Allows(address))
                return WebReply.Failed(TransportRules.Refusal);

            // Built anew for each hop, because a request message cannot be sent twice and
            // disposing it disposes its content.
            using var request = new HttpRequestMessage(new HttpMethod(call.Method), address) { Content = HttpBodies.Of(call) };
            if (call.Token != null)
                request.Headers.Add(WebCall.TokenHeader, call.Token);

            // Returns once the headers are in, so a body that breaks off later fails in Read,
            // where the status is known.
            using var response = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit);
            var status = (int)response.StatusCode;
            if (status is not (301 or 302 or 303 or 307 or 308) || response.Headers.Location is not { } location)
                return await Read(response, limit);

            var next = new Uri(address, location);
            // Another port alone counts as another origin. The token stays dropped for the later
            // hops, even if one leads back.
            if ((next.Scheme, next.IdnHost, next.Port) != (address.Scheme, address.IdnHost, address.Port))
                call = call with { Token = null };
            if (status is not (307 or 308))
                call = call with { JsonBody = null, Form = null };
            address = next;
        }

        return WebReply.Failed("Redirect limit exceeded");
    }

    private static async Task<WebReply> Read(HttpResponseMessage response, CancellationToken limit)
    {
        var status = (int)response.StatusCode;
        try
        {
            // Error statuses such as 404 count as answers too, and keep their body.
            return WebReply.Answered(status, await response.Content.ReadAsByteArrayAsync(limit));
        }
        catch (Exception) when (!limit.IsCancellationRequested)
        {
            return new WebReply(WebOutcome.ProcessingError, status, [], "The reply could not be read");
        }
    }

    // Fixed texts only: an exception's own message may quote a header.
    private static string Describe(Exception failure) => (failure as HttpRequestException)?.HttpRequestError switch
    {
        HttpRequestError.ConnectionError or HttpRequestError.NameResolutionError or HttpRequestError.ProxyTunnelError =>
            WebReply.CannotConnect,
        HttpRequestError.SecureConnectionError => "Unable to complete a secure connection",
        _ => WebReply.Unknown,
    };
}
