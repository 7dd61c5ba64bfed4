namespace Zorbanu.Desktop;

/// <summary>The ports as a desktop supplies them. A new port is added here; disposing closes them, last first.</summary>
internal sealed class DesktopPorts : IDisposable
{
    private readonly Stack<IDisposable> owned = [];

    public DesktopPorts(SdlWindow window, UserFolder folder, Uri server, IPushMessaging push)
    {
        Audio = Own(new SdlAudio());
        Platform = new Platform
        {
            Window = window,
            Audio = Audio,
            Clipboard = new SdlClipboard(),
            Vibrator = new SdlVibrator(window),
            Browser = new SdlBrowser(),
            PicturePicker = new SdlPicturePicker(window),
            Web = Own(new HttpWebClient()),
            Reachability = Own(new NetworkReachability(server)),
            Socket = Own(new SocketIoClient()),
            Preferences = Own(new FilePreferences(folder, FilePreferences.AccountSecrets, KeeperFor(folder))),
            DataFolder = new FileDataFolder(folder),
            Device = DesktopDevice.Describe(folder),
            Push = push,
            Notifications = Own(new DesktopNotifications()),
        };
    }

    public Platform Platform { get; }

    public SdlAudio Audio { get; }

    public void Dispose()
    {
        while (owned.TryPop(out var port))
            Log.Guard(port.Dispose);
    }

    // Practice's server forgets every player when it stops: there is no sign-in worth the keyring's password.
    private static SecretService? KeeperFor(UserFolder folder) =>
        OperatingSystem.IsLinux() && !folder.IsPractice ? new SecretService() : null;

    private T Own<T>(T port)
        where T : IDisposable
    {
        owned.Push(port);
        return port;
    }
}
