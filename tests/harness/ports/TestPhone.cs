/*
 * Plays the phone's side of push messages, notifications, store updates and install referrers,
 * with answers that a test sets beforehand. The tasks it returns are already complete and the
 * referrer callback runs inside the call, so the client meets no delay. Some requests leave a line
 * in one shared log, while channels and sent notifications go to lists of their own.
 */
namespace Zorbanu.Harness;

/// <summary>A phone's push service, notification tray and app store. Untouched, it has no token, update or referrer.</summary>
public sealed class TestPhone : IPushMessaging, INotifications, IAppStore, IUpdateFlow, IInstallReferrer
{
    public event Action<PushMessage>? Received;

    /// <summary>What the client asked of the phone, in order.</summary>
    public List<string> Calls { get; } = [];

    public PushStatus PushStatus { get; set; }

    public string? PushToken { get; set; }

    public bool HasTray { get; set; } = true;

    public List<(LocalNotification Notification, string ChannelId)> Tray { get; } = [];

    public List<NotificationChannel> Channels { get; } = [];

    public HashSet<string> Permissions { get; } = [];

    public int? OpenedFrom { get; set; }

    public UpdateInfo Update { get; set; } = new(UpdateAvailability.UpdateNotAvailable);

    /// <summary>The player has backed out of the store's update.</summary>
    public bool IsDone { get; set; }

    public string Status => IsDone ? "Canceled" : "Pending";

    public string? Referrer { get; set; }

    public int ReferrerResponse { get; set; }

    public void Push(PushMessage message) => Received?.Invoke(message);

    public Task<PushStatus> CheckDependencies() => Task.FromResult(PushStatus);

    public Task<string?> Start() => Task.FromResult(PushToken);

    public void RegisterChannel(NotificationChannel channel) => Channels.Add(channel);

    public bool HasPermission(string permission) => Permissions.Contains(permission);

    /// <summary>
    /// Records the question and grants nothing: HasPermission changes its answer when the test
    /// edits Permissions.
    /// </summary>
    public void RequestPermission(string permission) => Calls.Add($"request {permission}");

    /// <summary>
    /// Without a tray the notification is dropped and the result is false.
    /// </summary>
    public Task<bool> Send(LocalNotification notification, string channelId)
    {
        if (HasTray)
            Tray.Add((notification, channelId));
        return Task.FromResult(HasTray);
    }

    /// <summary>
    /// The entry stays in Tray; the cancelling shows in Calls.
    /// </summary>
    public void Cancel(int id) => Calls.Add($"cancel {id}");

    public void CancelAll() => Calls.Add("cancel all");

    public Task<UpdateInfo> GetUpdateInfo() => Task.FromResult(Update);

    /// <summary>
    /// The phone is its own update flow, so setting IsDone afterwards turns the Status of the flow
    /// the client was given from Pending to Canceled.
    /// </summary>
    public IUpdateFlow StartImmediateUpdate(UpdateInfo info, bool allowAssetPackDeletion)
    {
        Calls.Add("update");
        return this;
    }

    /// <summary>
    /// Logs before calling back, so an EndConnection made inside the callback lands after "connect
    /// referrer".
    /// </summary>
    public void StartConnection(Action<int> setupFinished, Action disconnected)
    {
        Calls.Add("connect referrer");
        setupFinished(ReferrerResponse);
    }

    public string? GetInstallReferrer() => Referrer;

    public void EndConnection() => Calls.Add("end referrer");
}
