using System.Diagnostics;
using Tmds.DBus.Protocol;
using Zorbanu.Desktop;

namespace Zorbanu.Tests.Desktop;

/// <summary>
/// A desktop session bus of the test's own, in its own home, on which a keyring can be started, unlocked by a test password.
/// Nothing is started on demand. Disposing ends what was started and forgets every secret.
/// </summary>
internal sealed class TestKeyring : IDisposable
{
    /// <summary>What the app logs where no session bus is known, as in the test's own child processes.</summary>
    public const string NoBusLine = "Warning: No secret service answered (no session bus), so the key of the stored secrets lies";

    private const string Password = "test password";

    private readonly TempFolder home = new();
    private readonly Process bus;
    private Process? keyring;

    public TestKeyring(bool isRunning = true)
    {
        var config = Path.Combine(home.Root, "bus.conf");
        File.WriteAllText(config, $"""
            <busconfig>
              <type>session</type>
              <listen>unix:dir={home.Root}</listen>
              <auth>EXTERNAL</auth>
              <policy context="default">
                <allow send_destination="*" eavesdrop="true"/>
                <allow eavesdrop="true"/>
                <allow own="*"/>
              </policy>
            </busconfig>
            """);
        bus = Start("dbus-daemon", $"--config-file={config}", "--nofork", "--print-address");
        try
        {
            Address = bus.StandardOutput.ReadLine() ?? throw new HarnessException("The bus did not start.");
            if (isRunning)
                Run();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string Address { get; }

    public SecretService Service => new(Address);

    /// <summary>Whether the keyring started last still runs: a desktop's keyring serves every program of the session.</summary>
    public bool IsRunning => keyring is { HasExited: false };

    /// <summary>Starts the keyring, or starts it again to unlock it, and returns once it answers on the bus.</summary>
    public void Run()
    {
        Stop(keyring);
        keyring = Start("gnome-keyring-daemon", "--foreground", "--unlock", "--components=secrets");
        keyring.StandardInput.Write(Password);
        keyring.StandardInput.Close();
        Patience.Until(() => Answers().GetAwaiter().GetResult(), () => "The keyring does not answer.");
    }

    /// <summary>Locks the keyring, as a desktop does that was entered without the password.</summary>
    public void Lock()
    {
        using var connection = new DBusConnection(Address);
        connection.ConnectAsync().AsTask().Wait(Patience.Limit);
        var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(
            "org.freedesktop.secrets", "/org/freedesktop/secrets", "org.freedesktop.Secret.Service", "Lock", "ao");
        writer.WriteArray(new[] { new ObjectPath("/org/freedesktop/secrets/collection/login") });
        var locking = connection.CallMethodAsync(writer.CreateMessage());
        writer.Dispose();
        locking.Wait(Patience.Limit);
    }

    private async Task<bool> Answers()
    {
        using var connection = new DBusConnection(Address);
        await connection.ConnectAsync();
        return (await connection.ListServicesAsync()).Contains("org.freedesktop.secrets");
    }

    /// <summary>Runs the desktop's own command-line client of the keyring: what it printed, and the notes it wrote beside.</summary>
    public (byte[] Output, string Notes) Tool(params string[] arguments) => RunTool(null, arguments);

    /// <summary>Stores a secret as another program would, under these attributes.</summary>
    public void Store(string secret, params string[] attributes) => RunTool(secret, ["store", "--label=stored", .. attributes]);

    private (byte[] Output, string Notes) RunTool(string? input, string[] arguments)
    {
        var start = Configured(new ProcessStartInfo("secret-tool", arguments)
        {
            RedirectStandardInput = input != null,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        });
        using var tool = Process.Start(start)!;
        if (input != null)
        {
            tool.StandardInput.Write(input);
            tool.StandardInput.Close();
        }

        var notes = tool.StandardError.ReadToEndAsync();
        using var printed = new MemoryStream();
        tool.StandardOutput.BaseStream.CopyTo(printed);
        tool.WaitForExit();
        return tool.ExitCode == 0 ? (printed.ToArray(), notes.Result) : throw new HarnessException($"secret-tool: {notes.Result}");
    }

    public void Dispose()
    {
        Stop(keyring);
        Stop(bus);
        home.Dispose();
    }

    private static void Stop(Process? process)
    {
        if (process == null)
            return;
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private Process Start(string program, params string[] arguments)
    {
        var process = Process.Start(Configured(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }))!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        return process;
    }

    // Each keyring has its own home and runtime folder, so that two test runs at once never share one.
    private ProcessStartInfo Configured(ProcessStartInfo start)
    {
        var runtime = Path.Combine(home.Root, "run");
        Directory.CreateDirectory(runtime);
        start.Environment["HOME"] = home.Root;
        start.Environment["XDG_RUNTIME_DIR"] = runtime;
        start.Environment["XDG_DATA_HOME"] = Path.Combine(home.Root, "data");
        start.Environment["XDG_CONFIG_HOME"] = Path.Combine(home.Root, "config");
        foreach (var name in new[] { "DBUS_SESSION_BUS_ADDRESS", "DISPLAY", "WAYLAND_DISPLAY" })
            start.Environment.Remove(name);

        // The bus itself is started before it has an address.
        if (Address != null)
            start.Environment["DBUS_SESSION_BUS_ADDRESS"] = Address;
        return start;
    }
}
