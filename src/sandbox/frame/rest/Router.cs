/*
 * Keeps the routes by method and path pattern, and finds the one for a request by trying them in
 * turn.
 */
namespace Zorbanu.Sandbox;

internal sealed class Router
{
    private readonly Dictionary<(string Method, string Path), Route> routes = [];

    public IEnumerable<string> Paths => routes.Keys.Select(key => key.Path);

    /// <summary>
    /// A second route with the same method and pattern throws here.
    /// </summary>
    public void Add(Route route) => routes.Add((route.Method, route.Path), route);

    public (Route Route, Dictionary<string, string> Parameters) Find(RestRequest request)
    {
        var segments = request.Path.Split('/');
        foreach (var route in routes.Values)
        {
            if (route.Method == request.Method && route.Match(segments) is { } parameters)
                return (route, parameters);
        }
        throw new ViolationException("There is no such path.", 404);
    }
}
