/*
 * Logs each web call and sends it over the network's two lanes. When it arrives, the practice
 * server or a tampering answers it, and the task completes with whichever is delivered first, the
 * reply or the timeout.
 */
using Zorbanu.Sandbox;

namespace Zorbanu.Harness;

internal sealed class TestWebClient(TestNetwork network) : IWebClient
{
    public Interceptor<WebReply> Replies { get; } = new();

    public Task<WebReply> Send(WebCall call)
    {
        var ours = call.Url.StartsWith(TestNetwork.BaseUrl, StringComparison.Ordinal);
        var sent = new SentRequest(network.Time, ours ? call.Url[TestNetwork.BaseUrl.Length..].Split('?')[0] : call.Url, call);
        var finished = new TaskCompletionSource<WebReply>();
        var unreachable = WebReply.Failed(WebReply.CannotConnect);
        network.Requests.Add(sent);
        network.ToServer.Add(network.Time + network.Latency, () =>
        {
            // Judged when the request arrives, not when it is sent, so going offline in between
            // makes it fail.
            if (network.IsPassable)
                Replies.Pass(sent.Path, () => ours ? Ask(sent) : unreachable, reply => FinishIn(network.Latency, reply));
            else
                FinishIn(0, unreachable);
        });
        // The server may still handle a call that times out. With a latency of 3 and a timeout of
        // 5, the reply due at 6 comes too late.
        if (call.TimeoutSeconds > 0)
            FinishIn(call.TimeoutSeconds, WebReply.Failed(WebReply.TimedOut));
        return finished.Task;

        void FinishIn(double seconds, WebReply reply) => network.ToClient.Add(network.Time + seconds, () =>
        {
            // The first outcome wins, in the log as in the task; a later one changes neither.
            sent.Reply ??= reply;
            finished.TrySetResult(reply);
        });
    }

    public void ClearCookies() => network.CookieClearings++;

    private WebReply Ask(SentRequest sent)
    {
        var reply = network.Server.Handle(new RestRequest(sent.Call.Method, Uri.UnescapeDataString(sent.Path))
        {
            Token = sent.Call.Token,
            Json = sent.Call.JsonBody,
            Form = sent.Call.Form?.Select(part => new FormField(part.Name, part.Data, part.FileName, part.ContentType)).ToList(),
        });
        return WebReply.Answered(reply.Status, reply.Body);
    }
}
