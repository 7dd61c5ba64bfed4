namespace Zorbanu.Sandbox;

/// <summary>A web request. Its path has no leading slash and no query.</summary>
public sealed record RestRequest(string Method, string Path)
{
    public string? Token { get; init; }

    /// <summary>The body, when it was sent as "application/json".</summary>
    public string? Json { get; init; }

    /// <summary>The body, when it was sent as a multipart form.</summary>
    public IReadOnlyList<FormField>? Form { get; init; }
}
