using System.Diagnostics;

namespace Zorbanu.Tests.Desktop;

/// <summary>The npm Socket.IO server of tests/peers, on loopback. By default it pings too rarely to matter.</summary>
public sealed class SocketServerProcess : IDisposable
{
    private readonly int pingInterval;
    private readonly int pingTimeout;
    private Process? process;
    private int port;

    public SocketServerProcess(int pingInterval = 120_000, int pingTimeout = 120_000)
    {
        (this.pingInterval, this.pingTimeout) = (pingInterval, pingTimeout);
        Start();
    }

    public string Url => $"http://127.0.0.1:{port}";

    /// <summary>Takes a free port the first time, and the same one after that.</summary>
    public void Start()
    {
        string[] arguments = [Repo.PathOf("tests", "peers", "socket_server.js"), $"{port}", $"{pingInterval}", $"{pingTimeout}"];
        process = Process.Start(new ProcessStartInfo("node", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        if (!int.TryParse(process.StandardOutput.ReadLine(), out port))
            Assert.Fail($"The server did not start (./test installs its packages): {process.StandardError.ReadToEnd()}");
    }

    public void Kill()
    {
        process?.Kill();
        process?.WaitForExit();
        process?.Dispose();
        process = null;
    }

    public void Dispose() => Kill();
}
