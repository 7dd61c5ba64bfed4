using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zorbanu.Benchmarks;

/// <summary>
/// The time to copy one window of pixels, measured in the same run. A frame given as a multiple of it compares across
/// machines, because painting and copying both go at the speed of the processor's memory.
/// </summary>
public static unsafe class WindowCopy
{
    private const int Copies = 41;

    private static readonly Dictionary<long, double> Measured = [];

    /// <summary>Milliseconds: the median of several copies between two buffers of the window's size.</summary>
    public static double Milliseconds(int width, int height)
    {
        var bytes = 4L * width * height;
        if (Measured.TryGetValue(bytes, out var known))
            return known;
        var from = NativeMemory.AllocZeroed((nuint)bytes);
        var to = NativeMemory.AllocZeroed((nuint)bytes);
        try
        {
            // Pages never written may all be one page of zeros, which reads from the cache instead of the memory.
            NativeMemory.Fill(from, (nuint)bytes, 0x5A);
            var times = new double[Copies];
            for (var i = 0; i < Copies; i++)
            {
                var start = Stopwatch.GetTimestamp();
                Buffer.MemoryCopy(from, to, bytes, bytes);
                times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }

            Array.Sort(times);
            return Measured[bytes] = times[Copies / 2];
        }
        finally
        {
            NativeMemory.Free(from);
            NativeMemory.Free(to);
        }
    }

    /// <summary>For the note beside a frame's figure.</summary>
    public static string Multiple(double milliseconds, int width, int height) =>
        $"{milliseconds / Milliseconds(width, height):0.#} window copies";

    /// <summary>The processor's name, as the system gives it.</summary>
    public static string Processor()
    {
        var name = OperatingSystem.IsLinux() ? FromCpuInfo()
            : OperatingSystem.IsMacOS() ? FromSysctl()
            : Environment.GetEnvironmentVariable("PROCESSOR_IDENTIFIER");
        return $"{name ?? RuntimeInformation.ProcessArchitecture.ToString()}, {Environment.ProcessorCount} cores";
    }

    private static string? FromCpuInfo() => File.Exists("/proc/cpuinfo")
        ? File.ReadLines("/proc/cpuinfo").FirstOrDefault(line => line.StartsWith("model name", StringComparison.Ordinal))?
            .Split(':', 2)[1].Trim()
        : null;

    private static string? FromSysctl()
    {
        using var sysctl = Process.Start(new ProcessStartInfo("sysctl", "-n machdep.cpu.brand_string")
        {
            RedirectStandardOutput = true,
        });
        var name = sysctl?.StandardOutput.ReadToEnd().Trim();
        sysctl?.WaitForExit();
        return string.IsNullOrEmpty(name) ? null : name;
    }
}
