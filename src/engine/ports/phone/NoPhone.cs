/*
 * Answers each phone service at once with a harmless result, so that callers need no special case
 * for a desktop. Platform uses it as the default for all four services.
 */
namespace Zorbanu.Engine;

/// <summary>A machine without a phone's services: no push token, tray, update or referrer, and none of it an error.</summary>
public sealed class NoPhone : IPushMessaging, INotifications, IAppStore, IInstallReferrer
{
    /// <summary>
    /// The empty accessors keep no listener, since no message ever comes.
    /// </summary>
    public event Action<PushMessage>? Received { add { } remove { } }

    public int? OpenedFrom => null;

    public Task<PushStatus> CheckDependencies() => Task.FromResult(PushStatus.Available);

    public Task<string?> Start() => Task.FromResult<string?>(null);

    public void RegisterChannel(NotificationChannel channel) { }

    public bool HasPermission(string permission) => true;

    public void RequestPermission(string permission) { }

    public Task<bool> Send(LocalNotification notification, string channelId) => Task.FromResult(false);

    public void Cancel(int id) { }

    public void CancelAll() { }

    public Task<UpdateInfo> GetUpdateInfo() => Task.FromResult(new UpdateInfo(UpdateAvailability.UpdateNotAvailable));

    /// <summary>
    /// GetUpdateInfo reports no update, so a caller that checks it first does not get here.
    /// </summary>
    public IUpdateFlow StartImmediateUpdate(UpdateInfo info, bool allowAssetPackDeletion) =>
        throw new InvalidOperationException("There is no update to start.");

    /// <summary>
    /// Calls back before it returns, with 0 for success; the caller then reads a null referrer.
    /// </summary>
    public void StartConnection(Action<int> setupFinished, Action disconnected) => setupFinished(0);

    public string? GetInstallReferrer() => null;

    public void EndConnection() { }
}
