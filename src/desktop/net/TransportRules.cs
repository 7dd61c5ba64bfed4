using System.Net;

namespace Zorbanu.Desktop;

/// <summary>Where the client may connect to, and by which route.</summary>
public static class TransportRules
{
    public const string Refusal = "Only https addresses are allowed, or http on this machine";

    /// <summary>The system's proxy, except for loopback: that traffic is unencrypted and must stay on the machine.</summary>
    public static IWebProxy Proxy { get; } = new RemoteOnlyProxy();

    public static bool Allows(Uri address) =>
        address.IsAbsoluteUri && (address.Scheme == "https" || (address.Scheme == "http" && address.IsLoopback));

    private sealed class RemoteOnlyProxy : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => HttpClient.DefaultProxy.Credentials;
            set => HttpClient.DefaultProxy.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
