/// <summary>An online or offline indicator, with a button that reloads the scene once the network is back.</summary>
public sealed class InternetStatus : Component
{
    /// <summary>
    /// Seconds that the refresh icon spins before the outcome of a press is decided.
    /// </summary>
    private const float SpinTime = 2;

    public required Node internetOnObj { get; init; }

    public required Node internetOffObj { get; init; }

    public required Button refreshButton { get; init; }

    /// <summary>Spins the refresh icon while it is enabled.</summary>
    public required Component refreshAnimator { get; init; }

    public void ClickRefreshButton() => Refresh().Forget();

    protected override void OnEnable() => Listen(Request.internetErrorAction, () =>
    {
        ShowOnline(false);
        // A refresh under way may have locked the button, and the player needs it now that the
        // network is gone.
        refreshButton.Interactable = true;
    });

    protected override void OnStart()
    {
        ShowOnline(true);
        refreshButton.Clicked += ClickRefreshButton;
        refreshAnimator.Enabled = false;
    }

    private void ShowOnline(bool online) => (internetOnObj.Active, internetOffObj.Active) = (online, !online);

    private async Task Refresh()
    {
        // Read before the wait, so a socket that connects during the spin doesn't cancel the
        // reload. The scene loads again only if the socket was down at the press and CheckOffline
        // reports no outage afterwards; a press with the socket up just spins the icon for two
        // seconds.
        var wasConnected = MySocket.socketConnected();
        refreshAnimator.Enabled = true;
        // Only a press made with the socket up locks the button for the length of the spin.
        if (wasConnected)
            refreshButton.Interactable = false;
        await Delay(SpinTime);
        refreshAnimator.Enabled = false;
        refreshButton.Interactable = true;
        if (!wasConnected && !Request.CheckOffline())
            Scenes.Load(Scenes.ActiveIndex);
    }
}
