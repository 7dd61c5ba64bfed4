namespace Zorbanu.Desktop;

/// <summary>The desktop's secret service could not be reached, or would not keep or give the key.</summary>
public sealed class SecretServiceException(string message, Exception? inner = null) : Exception(message, inner)
{
    /// <summary>Whether the service answered, but its keyring stayed locked: it may be unlocked later in the run.</summary>
    public bool IsLocked { get; init; }
}
