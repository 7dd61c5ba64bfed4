using System.Diagnostics;
using SDL;

namespace Zorbanu.Desktop;

/// <summary>Runs the engine on the wall clock until it has quit, whether or not anybody is looking at the window.</summary>
internal sealed class FrameLoop(SdlWindow window, SdlAudio audio, QuitSignals signals)
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double steppedAt;

    /// <summary>Carries the seconds that a frame's work took. The benchmarks measure the built app through it.</summary>
    public static event Action<double>? FrameEnded;

    private double Now => clock.Elapsed.TotalSeconds;

    public void Run()
    {
        for (var due = Now; !Runtime.HasQuit;)
        {
            window.Pump(whileHeld: Frame);
            Frame();

            // Frames keep to a grid, but one that ran late is not made up for.
            var now = Now;
            due = Math.Max(due + (1.0 / Math.Max(1, Runtime.TargetFrameRate)), now);
            SDL3.SDL_DelayNS((ulong)((due - now) * 1e9));
        }
    }

    private void Frame()
    {
        if (signals.Arrived)
            Runtime.Quit();
        var now = Now;
        Runtime.Step(now - steppedAt);
        steppedAt = now;
        audio.FollowFeed();

        // A picture that cannot be drawn must not take a running round down with it.
        Log.Guard(static () => Runtime.Paint());
        FrameEnded?.Invoke(Now - now);
    }
}
