/*
 * Drives a real HttpWebClient against web servers on loopback and checks both ends of the
 * exchange: the requests the site recorded and the WebReply the client made of the answer. The
 * path and query of a call choose how Answer behaves, from a plain status to a redirect, a cookie,
 * a hang or a broken connection. A failed call is expected to come back as a reply with an outcome
 * and an error text, not as an exception. The test class is built anew for each test case, so
 * cookies and open connections last for one case and no longer.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Microsoft.AspNetCore.Http;
using Zorbanu.Desktop;

namespace Zorbanu.Tests.Desktop;

public sealed class HttpWebClientTests : IDisposable
{
    private readonly HttpWebClient web = new();

    public void Dispose() => web.Dispose();

    [Fact]
    public async Task RequestsCarryExactlyWhatTheCallSays()
    {
        await using var site = await LoopbackSite.Start(Answer);

        await web.Send(new WebCall(site.Url));
        await web.Send(new WebCall(site.Url) { JsonBody = """{"name":"क्षितिज"}""", Token = "secret" });

        // The sends are awaited one after the other and the site queues visits as they arrive, so
        // the first is the GET and the last the POST.
        var (get, post) = (site.Visits.First(), site.Visits.Last());
        Assert.Equal(("GET", null, null), (get.Method, get.Header("x-auth-token"), get.Header("Content-Type")));
        Assert.Equal(("POST", "secret", null), (post.Method, post.Header("x-auth-token"), post.Header("Expect")));
        Assert.Equal("application/json", post.Header("Content-Type"));
        Assert.Equal("""{"name":"क्षितिज"}"""u8.ToArray(), post.Body);
    }

    /// <summary>
    /// A reply that never completes must not leak its first part: "/stall" delivers a status and
    /// one byte, yet is expected with status 0 and no text, just as "/hang". "/cut-short" keeps its
    /// 200, but loses the text. An empty "to" makes the site redirect to the same address for ever,
    /// so that row ends by the client's redirect limit.
    /// </summary>
    [Theory]
    [InlineData("/status?is=201", WebOutcome.Success, 201, "₹ body", "")]
    [InlineData("/status?is=400", WebOutcome.HttpError, 400, "₹ body", "HTTP 400")]
    [InlineData("/status?is=503", WebOutcome.HttpError, 503, "₹ body", "HTTP 503")]
    [InlineData("/hang", WebOutcome.ConnectionError, 0, "", WebReply.TimedOut)]
    [InlineData("/stall", WebOutcome.ConnectionError, 0, "", WebReply.TimedOut)]
    [InlineData("/cut-short", WebOutcome.ProcessingError, 200, "", "The reply could not be read")]
    [InlineData("/status?is=307&to=", WebOutcome.ConnectionError, 0, "", "Redirect limit exceeded")]
    [InlineData("/status?is=302&to=http://games.invalid/", WebOutcome.ConnectionError, 0, "", TransportRules.Refusal)]
    public async Task EveryEndingIsAReply(string path, WebOutcome outcome, int status, string text, string error)
    {
        await using var site = await LoopbackSite.Start(Answer);

        // The paths that expect a timeout never finish by themselves, so they get one second; the
        // other rows leave the setting at 0.
        var reply = await web.Send(new WebCall(site.Url + path) { TimeoutSeconds = error == WebReply.TimedOut ? 1 : 0 });

        Assert.Equal((outcome, status, text, error), (reply.Outcome, reply.Status, reply.Text, reply.Error));
    }

    [Theory]
    [InlineData("http://127.0.0.1:1/", WebReply.CannotConnect)]
    [InlineData("http://games.invalid/", TransportRules.Refusal)]
    [InlineData("http://localhost.games.invalid/", TransportRules.Refusal)]
    [InlineData("file:///etc/passwd", TransportRules.Refusal)]
    [InlineData("", "Malformed URL")]
    public async Task AnAddressThatCannotOrMustNotBeReachedFails(string url, string error)
    {
        var reply = await web.Send(new WebCall(url));

        Assert.Equal((WebOutcome.ConnectionError, error), (reply.Outcome, reply.Error));
    }

    [Fact]
    public async Task APostLostOnAReusedConnectionIsNotSentAgain()
    {
        await using var site = await LoopbackSite.Start(Answer);
        // The finished GET leaves an open connection for the POST to reuse, which is the case
        // where an HTTP stack may send a lost request again by itself.
        await web.Send(new WebCall(site.Url));

        var reply = await web.Send(new WebCall(site.Url + "/drop") { JsonBody = """{"amount":500}""" });

        Assert.Equal((WebOutcome.ConnectionError, WebReply.Unknown), (reply.Outcome, reply.Error));
        // The site records a request before "/drop" aborts it, so a second attempt would show here
        // as a second POST.
        Assert.Single(site.Visits, visit => visit.Method == "POST");
    }

    [Fact]
    public async Task AnUntrustedCertificateGetsNoRequest()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        // The validity runs from a day ago to a day ahead, so the dates give no reason to reject
        // the certificate.
        using var certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        await using var site = await LoopbackSite.Start(Answer, certificate);

        var reply = await web.Send(new WebCall(site.Url) { Token = "secret" });

        Assert.Equal("Unable to complete a secure connection", reply.Error);
        // No visit means that the call ended before any request, and with it the token, reached
        // the site.
        Assert.Empty(site.Visits);
    }

    [Theory]
    [InlineData(302, "GET", "")]
    [InlineData(307, "POST", "{}")]
    public async Task TheTokenFollowsRedirectsOnlyUntilTheyLeaveItsOrigin(int status, string method, string body)
    {
        await using var home = await LoopbackSite.Start(Answer);
        await using var abroad = await LoopbackSite.Start(Answer);
        // The next address carries its own "?" and "&", so it is escaped once per level, and the
        // site's query parsing removes one level per hop. An empty site gives a relative redirect,
        // which stays on the origin that sent it.
        string Via(string site, string next) => $"{site}/status?is={status}&to={Uri.EscapeDataString(next)}";

        // The hops are home, home again by a relative address, abroad, abroad again, then home's
        // root. That makes three visits at home and two abroad, and the last one at home must lack
        // the token although it is back at the first origin. The two sites differ only in their
        // port.
        var url = Via(home.Url, Via("", Via(abroad.Url, Via("", home.Url))));
        var reply = await web.Send(new WebCall(url) { JsonBody = "{}", Token = "secret" });

        Assert.Equal(200, reply.Status);
        Assert.Equal(["secret", "secret", null], home.Visits.Select(visit => visit.Header("x-auth-token")));
        Assert.Equal([null, null], abroad.Visits.Select(visit => visit.Header("x-auth-token")));
        // A 302 turns the POST into a GET without a body, while a 307 repeats the method and the
        // body at every hop.
        Assert.Equal((method, body), (home.Visits.Last().Method, Encoding.UTF8.GetString(home.Visits.Last().Body)));
    }

    [Fact]
    public async Task AFormKeepsItsOrderItsBytesAndAHostileFileNameInItsPlace()
    {
        // The zero, the line break and 0xFF would be damaged if the part were handled as text.
        byte[] picture = [0x89, 0, 13, 10, 0xFF];
        IFormCollection? form = null;
        await using var site = await LoopbackSite.Start(async context => form = await context.Request.ReadFormAsync());

        await web.Send(new WebCall(site.Url)
        {
            Form = [FormPart.Field("note", "₹ 500"), new("file", picture, "रसीद\"\r\nX: y.png", "image/png")],
        });

        Assert.Equal("₹ 500", form!["note"]);
        var file = Assert.Single(form.Files);
        // The quote and the line break arrive percent-encoded, so the name can neither close its
        // quotes nor start a header line "X: y.png"; the Devanagari letters stay as they are.
        Assert.Equal(("file", "रसीद%22%0D%0AX: y.png", "image/png"), (file.Name, file.FileName, file.ContentType));
        var sent = site.Visits.Single().Body;
        // The note has to come before the picture. A missing part has index -1 and fails the range
        // as well.
        Assert.InRange(sent.AsSpan().IndexOf("name=\"note\""u8), 1, sent.AsSpan().IndexOf(picture));
    }

    [Fact]
    public async Task CookiesComeBackUntilCleared()
    {
        await using var site = await LoopbackSite.Start(Answer);

        await web.Send(new WebCall(site.Url + "/cookie"));
        await web.Send(new WebCall(site.Url));
        web.ClearCookies();
        await web.Send(new WebCall(site.Url));

        Assert.Equal([null, "captcha=7", null], site.Visits.Select(visit => visit.Header("Cookie")));
    }

    /// <summary>
    /// A path without a case, such as the root, gets an empty 200.
    /// </summary>
    private static async Task Answer(HttpContext context)
    {
        var (query, response) = (context.Request.Query, context.Response);
        switch (context.Request.Path.Value)
        {
            case "/status":
                response.StatusCode = int.Parse(query["is"]!);
                if (query.TryGetValue("to", out var next))
                    response.Headers.Location = next == "" ? $"/status{context.Request.QueryString}" : next;
                await response.WriteAsync("₹ body");
                break;
            case "/cookie":
                response.Cookies.Append("captcha", "7");
                break;
            case "/drop":
                context.Abort();
                break;
            case "/cut-short":
                // Promises 100 bytes and sends one, so the client has a good status line and a
                // body that ends too early.
                response.ContentLength = 100;
                await response.WriteAsync("{");
                break;
            case "/stall":
                await response.WriteAsync("{");
                goto case "/hang";
            case "/hang":
                // Holds the request open until the client gives up, when RequestAborted cancels
                // the delay.
                await Task.Delay(Timeout.Infinite, context.RequestAborted);
                break;
        }
    }
}
