namespace Zorbanu.Engine;

/// <summary>A small key-value store that outlives the run.</summary>
public interface IPreferences
{
    /// <summary>Completes once the stored secrets have been read, or given up on; until then each reads as none.</summary>
    Task Opened => Task.CompletedTask;

    /// <summary>What the player is shown while the secrets wait on them, such as for a keyring's password; null otherwise.</summary>
    string? Waiting => null;

    /// <summary>
    /// What the player is told about where all this is kept, such as that none of it will be; or null. It may change during
    /// the run, as when a sign-in cannot be kept, and each new one is told once.
    /// </summary>
    (string Title, string Message)? Notice => null;

    string? Read(string key);

    void Write(string key, string value);
}
