/// <summary>Starts the push client, and shows the messages that arrive while the app is running.</summary>
public sealed class Notification : Component
{
    private const string Permission = "android.permission.POST_NOTIFICATIONS";

    private static readonly NotificationChannel channel = new("channel_id", "Default Channel", "Zorbanu", Importance: 3);

    /// <summary>The device's push token; empty until the push client has delivered one.</summary>
    public static string Token { get; private set; } = "";

    /// <summary>Raised with a notification that the device has no tray for.</summary>
    public Signal<LocalNotification> trayMissing { get; } = new();

    private static INotifications Tray => Runtime.Platform.Notifications;

    private static IPushMessaging Push => Runtime.Platform.Push;

    public static void CreateNotificationChannel() => Tray.RegisterChannel(channel);

    public static void AskNotificationPermission()
    {
        if (!Tray.HasPermission(Permission))
            Tray.RequestPermission(Permission);
    }

    /// <summary>
    /// Takes the notification that the app was opened from out of the tray. OpenedFrom is null when
    /// there is none, and then nothing is cancelled.
    /// </summary>
    public static void CancelNotification()
    {
        if (Tray.OpenedFrom is { } id)
            Tray.Cancel(id);
    }

    public void OnMessageReceived(PushMessage e)
    {
        Logger.ShowMessage("Received a new message from: " + e.Data);
        // A message that opened the app is only logged, and so is one without a notice; the rest
        // go to the tray.
        if (e is { OpenedApp: false, Notice: { } noti })
            SendNotification(noti).Forget();
    }

    public async Task SendNotification(LocalNotification noti)
    {
        // The caller's record stays as it was: the stamped copy is what goes to the tray and, when
        // Send returns false, out through trayMissing.
        var notification =
            noti with { FireTime = Runtime.Platform.Calendar.GetLocalNow(), SmallIcon = "small", LargeIcon = "large" };
        if (!await Tray.Send(notification, channel.Id))
            trayMissing.Raise(notification);
    }

    protected override void OnStart()
    {
        Tray.CancelAll();
        // Not awaited, so the channel is registered and the permission asked for without waiting
        // for the push client.
        StartPush().Forget();
        CreateNotificationChannel();
        AskNotificationPermission();
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
            CancelNotification();
    }

    /// <summary>
    /// Also runs when the push client was unavailable and nothing was subscribed; removing an
    /// absent handler does nothing.
    /// </summary>
    protected override void OnDestroy() => Push.Received -= OnMessageReceived;

    private async Task StartPush()
    {
        var status = await Push.CheckDependencies();
        if (status != PushStatus.Available)
        {
            Logger.ShowError($"Push messages cannot be received: {status}");
            return;
        }

        // Subscribed before the start, so that a message delivered while Start is still running is
        // handled too.
        Push.Received += OnMessageReceived;
        // A null token becomes "", which NotificationToken reads as having nothing to send.
        Token = await Push.Start() ?? "";
    }
}
