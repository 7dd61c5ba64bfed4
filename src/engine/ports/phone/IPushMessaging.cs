namespace Zorbanu.Engine;

/// <summary>The service through which the game server reaches a device. Messages arrive on the main thread.</summary>
public interface IPushMessaging
{
    event Action<PushMessage>? Received;

    /// <summary>Checks, and mends where it can, what the service needs on this device.</summary>
    Task<PushStatus> CheckDependencies();

    /// <summary>Starts the client, and ends with the device's token: null where there is no push service.</summary>
    Task<string?> Start();
}
