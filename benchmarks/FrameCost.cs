using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zorbanu.Benchmarks;

/// <summary>What the client spent on one frame. The practice server's share is left out.</summary>
/// <param name="Wall">Milliseconds; the budgets are held against this.</param>
/// <param name="Cpu">Milliseconds that the thread ran, which tells a slow frame from a busy machine.</param>
internal readonly record struct FrameCost(double Wall, double Cpu, long Bytes)
{
    private const int ThreadClock = 3;

    public static FrameCost Measure(TestApp app, double seconds)
    {
        app.Network.AdvanceServer(seconds);
        var (bytes, cpu, start) = (GC.GetAllocatedBytesForCurrentThread(), CpuTime(), Stopwatch.GetTimestamp());
        app.Network.DeliverToClient();
        Runtime.Step(seconds);
        Runtime.Paint();
        var wall = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return new FrameCost(wall, CpuTime() - cpu, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    public static double CpuTime() => OperatingSystem.IsLinux() && clock_gettime(ThreadClock, out var time) == 0
        ? (time.Seconds * 1e3) + (time.Nanoseconds / 1e6)
        : Environment.CpuUsage.TotalTime.TotalMilliseconds;

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out ClockReading time);

    private readonly record struct ClockReading(nint Seconds, nint Nanoseconds);
}
