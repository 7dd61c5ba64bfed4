using System.Diagnostics;

namespace Zorbanu.Sounds;

/// <summary>Runs an external program as a filter from bytes to bytes.</summary>
internal static class Tool
{
    public static byte[] Run(string program, byte[] input, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var process = Process.Start(start)!;

        // Fed from another thread, or a full output pipe would stall both sides.
        var feeder = new Thread(() =>
        {
            using var stream = process.StandardInput.BaseStream;
            stream.Write(input);
        });
        feeder.Start();

        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        feeder.Join();
        process.WaitForExit();
        return process.ExitCode == 0
            ? output.ToArray()
            : throw new InvalidOperationException($"{program} ended with code {process.ExitCode}");
    }
}
