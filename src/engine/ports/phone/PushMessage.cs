namespace Zorbanu.Engine;

/// <param name="Notice">What to show the player; null for a message that only carries data.</param>
/// <param name="OpenedApp">The player started the app by tapping this message.</param>
public sealed record PushMessage(string Data, LocalNotification? Notice = null, bool OpenedApp = false);
