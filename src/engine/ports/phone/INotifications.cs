namespace Zorbanu.Engine;

/// <summary>The device's notification tray.</summary>
public interface INotifications
{
    /// <summary>The id of the notification from which the player opened the app, if they did.</summary>
    int? OpenedFrom { get; }

    void RegisterChannel(NotificationChannel channel);

    bool HasPermission(string permission);

    void RequestPermission(string permission);

    /// <summary>False where there is no tray to show it in.</summary>
    Task<bool> Send(LocalNotification notification, string channelId);

    void Cancel(int id);

    void CancelAll();
}
