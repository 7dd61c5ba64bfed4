namespace Zorbanu.Engine;

/// <summary>One web request: a GET, or a POST when it has a JSON body or a form.</summary>
public sealed record WebCall(string Url)
{
    public const string TokenHeader = "x-auth-token";

    /// <summary>Sent as UTF-8 with the content type "application/json".</summary>
    public string? JsonBody { get; init; }

    /// <summary>Sent as multipart/form-data, in this order.</summary>
    public IReadOnlyList<FormPart>? Form { get; init; }

    /// <summary>The value of <see cref="TokenHeader"/>; null sends no such header.</summary>
    public string? Token { get; init; }

    /// <summary>0 waits as long as it takes.</summary>
    public int TimeoutSeconds { get; init; }

    public string Method => JsonBody == null && Form == null ? "GET" : "POST";
}
