namespace Zorbanu.Harness;

/// <summary>The desktop's web view, with a record of what was asked of it and a way to play the page's part.</summary>
public sealed class TestWebView(IWebClient web) : FetchingWebView(web)
{
    /// <summary>"load", "reload", "pause", "clear cache", "script" and "dispose", in order.</summary>
    public List<string> Operations { get; } = [];

    /// <summary>The player has followed a link to this page.</summary>
    public void ArriveAt(string url) => ReportLoaded(url);

    public void SendFromScript(string text) => ReportScriptMessage(text);

    public override void Load(string url)
    {
        Operations.Add("load");
        base.Load(url);
    }

    public override void Reload()
    {
        Operations.Add("reload");
        base.Reload();
    }

    public override void Pause()
    {
        Operations.Add("pause");
        base.Pause();
    }

    public override void ClearCache() => Operations.Add("clear cache");

    public override void RunScript(string script) => Operations.Add("script");

    public override void Dispose()
    {
        Operations.Add("dispose");
        base.Dispose();
    }
}
