namespace Zorbanu.Desktop;

/// <param name="Web">Ends in "/", because request paths are appended to it.</param>
public sealed record ServerAddresses(Uri Web, Uri Socket);
