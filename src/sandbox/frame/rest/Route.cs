/*
 * Matches a request's path against a pattern, segment by segment, and collects the values that
 * stand where the pattern has a name in braces.
 */
namespace Zorbanu.Sandbox;

internal sealed record Route(string Method, string Path, Access Access, Func<RestCall, RestReply> Handler)
{
    private readonly string[] pattern = Path.Split('/');

    /// <summary>The values of the path's parameters, or null when it is another path.</summary>
    public Dictionary<string, string>? Match(string[] segments)
    {
        if (segments.Length != pattern.Length)
            return null;
        var parameters = new Dictionary<string, string>();
        foreach (var (wanted, given) in pattern.Zip(segments))
        {
            // "{id}" against "7" stores "7" under "id"; an empty segment falls through to the
            // comparison and fails.
            if (wanted.StartsWith('{') && given != "")
                parameters[wanted[1..^1]] = given;
            else if (wanted != given)
                return null;
        }
        return parameters;
    }
}
