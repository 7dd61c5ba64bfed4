using System.Globalization;
using System.Net.Sockets;
using Zorbanu.Sandbox;

namespace Zorbanu.Desktop;

/// <summary>The practice server inside this process. It keeps nothing, so it simply ends with the process.</summary>
internal static class Practice
{
    public const string Title = "Zorbanu (practice with play money)";
    public const string Code = PhoneSignIn.Code;

    public static async Task<ServerAddresses> Start(PracticePush push)
    {
        // This runs before the engine has made the invariant culture the default.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            var host = await SandboxHost.Start();
            host.Use(server => server.Notices.ForEach(Console.WriteLine));
            host.Use(push.Follow);
            return new ServerAddresses(new Uri(host.BaseUrl), new Uri(host.SocketUrl));
        }
        catch (Exception failure) when (failure is IOException or SocketException)
        {
            throw new StartException($"Cannot start the practice server: {failure.Message}");
        }
    }
}
