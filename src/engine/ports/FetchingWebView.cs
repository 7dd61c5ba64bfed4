/*
 * Stands in for a browser by sending one web request per load and turning its outcome into events.
 * Load and Reload both go through Fetch, which raises Started before it waits and one closing
 * event after. A shared load number decides whether a reply still counts.
 */
namespace Zorbanu.Engine;

/// <summary>
/// The web view of a window that holds no browser: it fetches the address and reports the page events. It renders nothing,
/// keeps no cache and runs no script.
/// </summary>
public class FetchingWebView(IWebClient web) : IWebView
{
    private const int TimeoutSeconds = 20;

    /// <summary>
    /// Goes up with each fetch, pause and disposal, which is how a load under way is dropped
    /// without being cancelled.
    /// </summary>
    private int latestLoad;

    public event Action<string>? Started;

    public event Action<string>? Loaded;

    public event Action<string>? Failed;

    public event Action<string>? HttpFailed;

    public event Action<string>? Hooked;

    public event Action<string>? ScriptMessage;

    public string Url { get; private set; } = "";

    public virtual void Load(string url) => _ = Fetch(Url = url);

    public virtual void Reload()
    {
        if (Url != "")
            _ = Fetch(Url);
    }

    public virtual void Pause() => latestLoad++;

    public virtual void ClearCache()
    {
    }

    public virtual void RunScript(string script)
    {
    }

    public virtual void Dispose()
    {
        latestLoad++;
        GC.SuppressFinalize(this);
    }

    protected void ReportLoaded(string url) => Report(Loaded, url);

    protected void ReportScriptMessage(string text) => Report(ScriptMessage, text);

    private static void Report(Action<string>? listeners, string text) => Log.Guard(() => listeners?.Invoke(text));

    private async Task Fetch(string url)
    {
        // Taken before the address is checked, so a hooked address also drops the load before it.
        var load = ++latestLoad;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Report(Hooked, url);
            return;
        }

        Report(Started, url);
        var reply = await web.Send(new WebCall(url) { TimeoutSeconds = TimeoutSeconds });
        // If load 1 is still waiting when load 2 starts, its reply finds 1 != 2 and raises
        // nothing.
        if (load != latestLoad)
            return;
        if (reply.Outcome == WebOutcome.Success)
            ReportLoaded(url);
        else if (reply.Outcome == WebOutcome.HttpError)
            Report(HttpFailed, $"{reply.Status}");
        else
            Report(Failed, reply.Error);
    }
}
