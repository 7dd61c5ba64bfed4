using System.Net.NetworkInformation;

namespace Zorbanu.Desktop;

/// <summary>Looks at the machine's network interfaces in the background. A server on this machine needs none of them.</summary>
public sealed class NetworkReachability : IReachability, IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    private readonly Timer? watch;
    private volatile bool online = true;

    public NetworkReachability(Uri server)
    {
        if (server.IsLoopback)
            return;

        online = Look();
        watch = new Timer(_ => online = Look(), null, Interval, Interval);
    }

    public bool IsOnline => online;

    public void Dispose() => watch?.Dispose();

    private static bool Look()
    {
        try
        {
            // Tunnels and virtual adapters often report no status at all while they carry traffic.
            return NetworkInterface.GetAllNetworkInterfaces().Any(adapter =>
                adapter.NetworkInterfaceType != NetworkInterfaceType.Loopback
                && adapter.OperationalStatus is OperationalStatus.Up or OperationalStatus.Unknown);
        }
        catch (NetworkInformationException)
        {
            // Where the system will not say, let the requests find out.
            return true;
        }
    }
}
