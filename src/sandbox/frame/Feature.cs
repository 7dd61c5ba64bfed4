using System.Text.Json.Nodes;

namespace Zorbanu.Sandbox;

/// <summary>
/// One area of the server, listed in <see cref="Features"/>. Its constructor declares its paths, events and timers; its
/// public members are what a test may read and steer. A handler says no by throwing <see cref="RefusalException"/>.
/// </summary>
public abstract class Feature
{
    protected Feature(PracticeServer server)
    {
        Server = server;
        Random = server.RandomFor(GetType().Name);
    }

    protected PracticeServer Server { get; }

    protected Random Random { get; }

    /// <summary>Adds this feature's keys to a reply of "api/settings/settingwithenv".</summary>
    protected internal virtual void AddSettings(JsonObject settings)
    {
    }

    protected internal virtual void Connected(Connection connection)
    {
    }

    protected internal virtual void Disconnected(Connection connection)
    {
    }

    /// <summary>A segment of the path written as "{name}" is read with <see cref="RestCall.Parameter"/>.</summary>
    protected void Get(string path, Func<RestCall, RestReply> handler, Access access = Access.SignedIn) =>
        Server.Router.Add(new Route("GET", path, access, handler));

    protected void Post(string path, Func<RestCall, RestReply> handler, Access access = Access.SignedIn) =>
        Server.Router.Add(new Route("POST", path, access, handler));

    /// <summary>The handler returns the acknowledgement.</summary>
    protected void On(string eventName, Func<SocketCall, JsonNode?> handler) => Server.Events.Add(eventName, handler);

    protected Alarm After(double seconds, Action action) => Server.Schedule.Add(seconds, action, repeats: false);

    protected Alarm Every(double seconds, Action action) => Server.Schedule.Add(seconds, action, repeats: true);
}
