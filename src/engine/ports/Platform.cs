namespace Zorbanu.Engine;

/// <summary>Everything the client needs from the machine it runs on.</summary>
public sealed class Platform
{
    public required IWindow Window { get; init; }
    public required IAudioOutput Audio { get; init; }
    public required IClipboard Clipboard { get; init; }
    public required IVibrator Vibrator { get; init; }
    public required IBrowser Browser { private get; init; }
    public required IPicturePicker PicturePicker { get; init; }
    public required IWebClient Web { get; init; }
    public required IReachability Reachability { get; init; }
    public required ISocketClient Socket { get; init; }
    public required IPreferences Preferences { get; init; }
    public required IDataFolder DataFolder { get; init; }
    public required DeviceInfo Device { get; init; }

    public IPushMessaging Push { get; init; } = new NoPhone();
    public INotifications Notifications { get; init; } = new NoPhone();
    public IAppStore Store { get; init; } = new NoPhone();
    public IInstallReferrer InstallReferrer { get; init; } = new NoPhone();

    public Func<IWebClient, IWebView> CreateWebView { get; init; } = web => new FetchingWebView(web);

    /// <summary>The source of dates. Durations come from <see cref="Clock"/> instead.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    /// <summary>Raised with a web page that no browser could show, so that the player can be given its address.</summary>
    public Signal<string> BrowserMissing { get; } = new();

    /// <summary>Links come from the server, so anything but a web page is refused rather than handed to the system.</summary>
    /// <returns>Whether a browser shows the page.</returns>
    public bool OpenLink(string? link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Write(LogLevel.Warning, $"Refused to open a link that is not a web page: {link}");
            return false;
        }

        if (Browser.Open(uri))
            return true;
        BrowserMissing.Raise(uri.AbsoluteUri);
        return false;
    }
}
