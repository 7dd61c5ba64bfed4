namespace Zorbanu.Engine;

/// <summary>A web page inside the app. Each event carries the page's address, or the text of the error or message.</summary>
public interface IWebView : IDisposable
{
    event Action<string>? Started;

    event Action<string>? Loaded;

    /// <summary>No reply came.</summary>
    event Action<string>? Failed;

    /// <summary>A reply came with an error status.</summary>
    event Action<string>? HttpFailed;

    /// <summary>The page went for an address that the app handles itself.</summary>
    event Action<string>? Hooked;

    /// <summary>The page's script sent a text through the bridge.</summary>
    event Action<string>? ScriptMessage;

    /// <summary>Empty until the first load.</summary>
    string Url { get; }

    void Load(string url);

    void Reload();

    /// <summary>Stops the page, and any load under way, until the next load.</summary>
    void Pause();

    /// <summary>Files on disk included.</summary>
    void ClearCache();

    void RunScript(string script);
}
