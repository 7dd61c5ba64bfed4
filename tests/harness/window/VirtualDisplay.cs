using System.Buffers.Binary;
using SkiaSharp;

namespace Zorbanu.Harness;

/// <summary>A private X display with a window manager, and a mouse and keyboard to work it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly ChildProcess server;
    private readonly ChildProcess? manager;
    private bool isFrozen;

    public VirtualDisplay(int width = 1920, int height = 1080)
    {
        Bounds = SKRectI.Create(width, height);
        server = new ChildProcess(
            null, "Xvfb", "-displayfd", "1", "-screen", "0", $"{width}x{height}x24",
            "-nolisten", "tcp", "-noreset", "-nocursor", "-fbdir", folder.Root);
        try
        {
            Patience.Until(() => !server.Output.IsEmpty, () => server.Printed);
            Name = $":{server.Output.First()}";

            // The start-up command runs once the manager handles windows; one mapped earlier can be overlooked.
            manager = new ChildProcess(Name, "openbox", "--sm-disable", "--startup", "echo ready");
            Patience.Until(() => manager.Output.Contains("ready"), () => manager.Printed);
            TakeOverKeyboard();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string Name { get; }

    public SKRectI Bounds { get; }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string[] Do(params object[] arguments)
    {
        using var tool = new ChildProcess(Name, "xdotool", [.. arguments.Select(argument => $"{argument}")]);
        tool.WaitForExit();
        return [.. tool.Output];
    }

    /// <summary>Waits for a window on the screen whose title matches the pattern.</summary>
    public ShownWindow Find(string title, Func<string>? state = null)
    {
        string[] found = [];
        Patience.Until(() => (found = Do("search", "--onlyvisible", "--name", title)).Length > 0, state);
        return new ShownWindow(this, found[0]);
    }

    /// <summary>
    /// Part of the screen, and only what of it is on the screen: a window that is being turned or moved can stand partly
    /// off it for a moment. The server keeps the screen in a file: a header, a palette, then BGRX rows.
    /// </summary>
    public SKBitmap Capture(SKRectI area)
    {
        area = SKRectI.Intersect(area, Bounds);
        if (area.IsEmpty)
            return new SKBitmap();
        var dump = File.ReadAllBytes(Path.Combine(folder.Root, "Xvfb_screen0"));
        var (start, rowBytes) = (Field(0) + (Field(19) * 12), Field(12));
        var picture = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        var pixels = picture.GetPixelSpan();
        for (var y = 0; y < area.Height; y++)
            dump.AsSpan(start + ((area.Top + y) * rowBytes) + (area.Left * 4), area.Width * 4)
                .CopyTo(pixels[(y * picture.RowBytes)..]);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = 255;
        return picture;

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    // The first key that xdotool sends makes the server announce a new keyboard, and the manager drops its key bindings and
    // takes them afresh. A key pressed meanwhile slips past them to the window: an Alt+F4 would reach the app as a bare F4.
    // So a key that nobody minds goes first, then a request that the manager handles only after it has the keyboard again.
    private void TakeOverKeyboard()
    {
        Do("key", "shift");
        var desktops = int.Parse(Do("get_num_desktops").Single()) == 1 ? 2 : 1;
        Do("set_num_desktops", desktops);
        Patience.Until(() => Do("get_num_desktops").SequenceEqual([$"{desktops}"]));
    }

    /// <summary>Stops the server where it stands: its clients wait for its every answer until it is disposed.</summary>
    public void Freeze()
    {
        server.Signal("STOP");
        isFrozen = true;
    }

    public void Dispose()
    {
        manager?.Dispose();
        if (isFrozen)
            server.Signal("CONT");

        // Asked rather than killed, so that it takes its socket and shared memory with it.
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
