/*
 * Sends requests through the real HTTP client to a small site on the loopback address and checks
 * the returned code, the callback and the log lines for each way a call can end. The path of the
 * URL tells Answer what to do, Start wires the app to the client and Finish drives frames until
 * the call completes. Callbacks and global actions write into one list, so their order is checked
 * together with their text.
 */
using System.Diagnostics;
using Microsoft.AspNetCore.Http;
using Zorbanu.Desktop;
using Zorbanu.Tests.Desktop;

namespace Zorbanu.Tests.Services;

/// <summary>The REST client over real HTTP.</summary>
public sealed class RequestTests : IDisposable
{
    /// <summary>
    /// The rupee sign takes three bytes in UTF-8, so a reply decoded with the wrong encoding would
    /// not match.
    /// </summary>
    private const string Body = """{"message":"₹"}""";
    /// <summary>
    /// Nothing is expected to listen on port 1, so the connection is refused at once.
    /// </summary>
    private const string Refused = "http://127.0.0.1:1/";

    private readonly HttpWebClient web = new();
    private readonly List<string> heard = [];

    public void Dispose() => web.Dispose();

    // In the log lines, @ stands for the URL.
    [Theory]
    [InlineData("GET", "/200", 200, $"reply {Body}")]
    [InlineData("POST", "/201", 201, $"reply {Body}")]
    [InlineData("GET", "/403", 404, $"logout|failed {Body}")]
    [InlineData("POST", "/403", 404, $"logout|failed {Body}", $"@ {Body}")]
    [InlineData("GET", "/400", 404, $"failed {Body}", $"@{Body}")]
    [InlineData("POST", "/500", 404, $"failed {Body}", $"@{Body}", $"@ {Body}")]
    [InlineData("GET", "/200?cut", 101, "failed ", "@")]
    [InlineData("POST", "/202?cut", 202, "failed ", "@ ")]
    [InlineData("GET", "/403?cut", 404, "logout|failed ")]
    [InlineData("GET", "/hang", 408, """failed {"message":"Request TimeOut" }""", "@  Request timeout  0")]
    [InlineData("POST", "/drop", 0, """failed {"message":"Unknown Network Issue"}""", "@  Unknown Error  0")]
    [InlineData("GET", Refused, 420, """failed {"message":"Network Issue"}""", "@  Cannot connect to destination host  0")]
    [InlineData("GET", "/loop", 101, """failed {"message":"Other Network Issue"}""", "@  Redirect limit exceeded  0")]
    public async Task EachEndingHasItsCodeItsTextAndItsLogLines(
        string method, string path, short code, string calls, params string[] lines)
    {
        await using var site = await LoopbackSite.Start(Answer);
        using var app = Start();
        // Only the hanging request gets a limit, of one second; the others pass 0.
        var (url, limit) = (path == Refused ? path : site.Url + path, path == "/hang" ? 1 : 0);

        var result = Finish(app, method == "GET"
            ? Request.GetRequest(url, Succeeded, Failed, "a-token", limit)
            : Request.PostRequest(url, "{}", Succeeded, Failed, "a-token", limit));

        // The code is not always the HTTP status: 400, 403 and 500 all return 404, and a reply of
        // 200 that is cut short returns 101.
        Assert.Equal((code, calls), (result, string.Join('|', heard)));
        Assert.Equal(lines.Select(line => line.Replace("@", url)), app.Errors);
        // The refused address never reaches the site, so for that row the list is empty and this
        // check passes without testing anything.
        Assert.All(site.Visits, visit => Assert.Equal((method, "a-token"), (visit.Method, visit.Header("x-auth-token"))));
    }

    [Fact]
    public async Task NothingIsSentOfflineOrWithoutABodyAndAThrowingCallbackFailsTheCall()
    {
        await using var site = await LoopbackSite.Start(Answer);
        using var app = Start();
        var url = site.Url + "/200";

        app.Network.IsOnline = false;
        Assert.Equal(400, Finish(app, Request.GetRequest(url, Succeeded, Failed)));
        app.Network.IsOnline = true;
        // A missing body returns 0 and calls neither callback; it leaves only a log line, the
        // first of the two counted at the end.
        Assert.Equal(0, Finish(app, Request.PostRequest(url, null!, Succeeded, Failed)));
        Assert.Empty(site.Visits);

        // The reply arrives, but the exception from the success callback turns the result into 0.
        // The failure callback is not called for it, as the list of heard calls shows.
        Assert.Equal(0, Finish(app, Request.GetRequest(url, _ => throw new FormatException("unreadable"), Failed)));
        Assert.Null(Assert.Single(site.Visits).Header("x-auth-token"));
        Assert.Equal(["offline", """failed {"message":"No Internet" }"""], heard);
        Assert.Equal((2, $"catch error {url}  unreadable"), (app.Errors.Count(), app.Errors.Last()));
    }

    private static short Finish(TestApp app, Task<short> call)
    {
        // The call needs frames to finish, while the network needs real time, so each frame is
        // followed by a short sleep. The limit of 60 seconds keeps a stuck call from looping here
        // for ever.
        for (var waited = Stopwatch.StartNew(); !call.IsCompleted && waited.Elapsed.TotalSeconds < 60; Thread.Sleep(2))
            app.Frame();
        return app.Await(call);
    }

    private static async Task Answer(HttpContext context)
    {
        var (path, response) = (context.Request.Path.Value![1..], context.Response);
        // The request stays open until the client gives up, which ends the delay through the
        // aborted token.
        if (path == "hang")
            await Task.Delay(Timeout.Infinite, context.RequestAborted);
        else if (path == "drop")
            context.Abort();
        else if (path == "loop")
            response.Redirect("/loop");
        else
        {
            response.StatusCode = int.Parse(path);
            // The header promises 100 bytes but the body has 17, so the client sees the reply end
            // too early.
            response.ContentLength = context.Request.Query.ContainsKey("cut") ? 100 : null;
            await response.WriteAsync(Body);
        }
    }

    private TestApp Start()
    {
        var app = new TestApp(web: web) { ExpectsErrors = true };
        Request.logoutAction.Add(() => heard.Add("logout"));
        Request.internetErrorAction.Add(() => heard.Add("offline"));
        return app;
    }

    /// <summary>
    /// A callback that ran off the main thread would be recorded under another word and fail the
    /// comparison.
    /// </summary>
    private void Succeeded(string text) => heard.Add($"{(MainThread.IsCurrent ? "reply" : "another thread")} {text}");

    private void Failed(string text) => heard.Add($"failed {text}");
}
