using Tmds.DBus.Protocol;

namespace Zorbanu.Desktop;

/// <summary>The notification service of a Linux desktop, reached over D-Bus. It knows neither channels nor permissions.</summary>
/// <param name="address">The bus; null for the user's own, if there is one.</param>
public sealed class DesktopNotifications(string? address = null) : INotifications, IDisposable
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ObjectPath = "/org/freedesktop/Notifications";
    private const int UsualTimeout = -1;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private readonly List<int> shown = [];
    private DBusConnection? bus;
    private Task? connecting;

    public int? OpenedFrom => null;

    public void RegisterChannel(NotificationChannel channel)
    {
    }

    public bool HasPermission(string permission) => true;

    public void RequestPermission(string permission)
    {
    }

    public async Task<bool> Send(LocalNotification notification, string channelId)
    {
        if (!OperatingSystem.IsLinux() || (address ?? DBusAddress.Session) is not { } found)
            return false;
        try
        {
            bus ??= new DBusConnection(found);
            await (connecting ??= bus.ConnectAsync().AsTask()).WaitAsync(Patience);
            var call = bus.CallMethodAsync(Notify(bus, notification), static (reply, _) => reply.GetBodyReader().ReadUInt32());
            shown.Add((int)await call.WaitAsync(Patience));
            return true;
        }
        catch (Exception failure)
        {
            // No bus, or nobody on it who shows notifications: both are ordinary on a bare desktop.
            Log.Write(LogLevel.Information, $"No desktop notification: {failure.Message}");
            return false;
        }
    }

    public void Cancel(int id)
    {
        if (!shown.Remove(id))
            return;
        using var writer = bus!.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "CloseNotification", "u", MessageFlags.NoReplyExpected);
        writer.WriteUInt32((uint)id);
        bus.TrySendMessage(writer.CreateMessage());
    }

    public void CancelAll() => shown.ToList().ForEach(Cancel);

    public void Dispose() => bus?.Dispose();

    private static MessageBuffer Notify(DBusConnection bus, LocalNotification notification)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString("Zorbanu");
        writer.WriteUInt32(0);
        writer.WriteString("");
        writer.WriteString(notification.Title);

        // The service reads the body as markup, in which a message could plant links and pictures.
        writer.WriteString(Markup.Escape(notification.Text));
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue>());
        writer.WriteInt32(UsualTimeout);
        return writer.CreateMessage();
    }
}
