// A deposit page shown inside the app instead of in the browser. It ends when the server leads to its result page.
public sealed partial class Payment
{
    private IWebView? webView;

    public string matchUrl { get; init; } = Network.baseUrl + "r";

    /// <summary>How long the result page stays, in milliseconds despite the name.</summary>
    public int delayInSeconds { get; init; } = 4000;

    /// <summary>Whether a finished payment leads to the lobby, instead of only closing the page.</summary>
    public bool sceneChanged { get; init; }

    public void OpenWebPage(string url)
    {
        CloseWebPage();
        var view = webView = Runtime.Platform.CreateWebView(Runtime.Platform.Web);
        view.ScriptMessage += text => Logger.ShowMessage($"CallFromJS[{text}]");
        view.Failed += text => Logger.ShowError($"CallOnError[{text}]");
        view.HttpFailed += text => Logger.ShowError($"CallOnHttpError[{text}]");
        view.Started += text => Logger.ShowMessage($"CallOnStarted[{text}]");
        view.Hooked += text => Logger.ShowMessage($"CallOnHooked[{text}]");
        view.Loaded += page =>
        {
            Logger.ShowMessage($"CallOnLoaded[{page}]");
            view.RunScript("bridge.postMessage(navigator.userAgent)");
            CheckWhichPageIsLoaded(page.Trim()).Forget();
        };
        view.Load(url);
    }

    public async Task CheckWhichPageIsLoaded(string page)
    {
        if (page.StartsWith(matchUrl, StringComparison.Ordinal))
        {
            await Delay(delayInSeconds / 1000f);
            ResetValues();
            UpdateUserCoin();
            if (sceneChanged)
                Loader.Instance!.LoadGameLobbyScene();
            else
                CloseWebPage();
        }
        else if (page.StartsWith(Network.baseUrl + "cancel", StringComparison.Ordinal))
        {
            Loader.Instance!.LoadGameLobbyScene();
        }
    }

    public void ResetValues() => (amount, submitButton.Interactable) = (0, true);

    protected override void OnDestroy() => CloseWebPage();

    private void CloseWebPage()
    {
        webView?.Dispose();
        webView = null;
    }
}
