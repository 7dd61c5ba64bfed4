using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zorbanu.Harness;

/// <summary>A program run for a test, with what it has printed. Disposing ends it if it is still running.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process process;

    /// <param name="display">The only display that the program may see; null for none.</param>
    public ChildProcess(string? display, string program, params string[] arguments)
        : this(display, null, program, arguments)
    {
    }

    /// <param name="bus">The only session bus that the program may see; null for none.</param>
    private ChildProcess(string? display, string? bus, string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        // Nor the desktop's session bus, so that its keyring and notifications are left alone.
        foreach (var name in new[] { "WAYLAND_DISPLAY", "SDL_VIDEO_DRIVER", "SDL_VIDEODRIVER", "DBUS_SESSION_BUS_ADDRESS" })
            start.Environment.Remove(name);
        if (bus != null)
            start.Environment["DBUS_SESSION_BUS_ADDRESS"] = bus;
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(Output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(Errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public ConcurrentQueue<string> Output { get; } = [];

    public ConcurrentQueue<string> Errors { get; } = [];

    public string Printed => string.Join('\n', Output.Concat(Errors));

    /// <summary>The real client, as built beside the tests.</summary>
    public static ChildProcess App(VirtualDisplay? display, params string[] arguments) =>
        new(display?.Name, "dotnet", [Path.Combine(AppContext.BaseDirectory, "Zorbanu.Desktop.dll"), .. arguments]);

    /// <summary>The real client, on a session bus of the test's own.</summary>
    public static ChildProcess AppOnBus(VirtualDisplay display, string bus, params string[] arguments) =>
        new(display.Name, bus, "dotnet", [Path.Combine(AppContext.BaseDirectory, "Zorbanu.Desktop.dll"), .. arguments]);

    /// <summary>Takes a name such as "TERM".</summary>
    public void Signal(string name)
    {
        using var kill = new ChildProcess(null, "sh", "-c", $"kill -{name} {process.Id}");
        kill.WaitForExit();
    }

    public bool HasExited => process.HasExited;

    public int WaitForExit()
    {
        if (!process.WaitForExit(Patience.Limit))
            throw new HarnessException($"{process.StartInfo.FileName} never ended.\n{Printed}");

        // Only the wait without a limit also waits for the last lines.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line != null)
            lines.Enqueue(line);
    }
}
