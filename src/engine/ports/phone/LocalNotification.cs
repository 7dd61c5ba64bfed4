/*
 * Describes a notification for INotifications.Send; both icons may be left null.
 */
namespace Zorbanu.Engine;

public sealed record LocalNotification(string Title, string Text)
{
    public DateTimeOffset FireTime { get; init; }

    public string? SmallIcon { get; init; }

    public string? LargeIcon { get; init; }
}
