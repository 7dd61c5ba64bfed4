namespace Zorbanu.Engine;

/// <param name="Error">The store's error code when it could not say.</param>
public sealed record UpdateInfo(UpdateAvailability Availability, string? Error = null);
