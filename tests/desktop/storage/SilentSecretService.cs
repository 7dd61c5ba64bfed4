/*
 * Makes a secret service that is present on the bus but hangs: the constructor connects, takes
 * calls for the whole path tree and claims the name, and a caller then waits for as long as its
 * own patience lasts.
 */
using Tmds.DBus.Protocol;

namespace Zorbanu.Tests.Desktop;

/// <summary>Takes the secret service's name on a bus and never replies to a call.</summary>
internal sealed class SilentSecretService : IPathMethodHandler, IDisposable
{
    private readonly DBusConnection connection;

    public SilentSecretService(string address)
    {
        connection = new DBusConnection(address);
        connection.ConnectAsync().AsTask().Wait(Patience.Limit);
        connection.AddMethodHandler(this);
        connection.RequestNameAsync("org.freedesktop.secrets", RequestNameOptions.None).Wait(Patience.Limit);
    }

    public string Path => "/org/freedesktop/secrets";

    public bool HandlesChildPaths => true;

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        // Leaves the request open after this method returns, so no reply goes out on its behalf.
        context.DisposesAsynchronously = true;
        return ValueTask.CompletedTask;
    }

    public void Dispose() => connection.Dispose();
}
