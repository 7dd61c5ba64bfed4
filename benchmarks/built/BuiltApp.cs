using System.Diagnostics;

namespace Zorbanu.Benchmarks;

/// <summary>The app as ./run builds it, freshly started in a real window with the practice server inside it.</summary>
internal static class BuiltApp
{
    private const string Name = "built app";

    // The app starts without the desktop's session bus, so it keeps its key in the folder and says so once.
    private const string NoKeyring = "Warning: No secret service answered";

    public static void Check(Report report)
    {
        using var display = new VirtualDisplay();
        Check(report, display, maximised: false);
        Check(report, display, maximised: true);
    }

    private static void Check(Report report, VirtualDisplay display, bool maximised)
    {
        using var data = new TempFolder();
        var window = maximised ? "maximised" : "as it opens";
        var sinceStart = Stopwatch.StartNew();

        // The silent driver takes the mix as a sound card would, so decoding and mixing are counted.
        using var app = new ChildProcess(
            display.Name, "env", $"DOTNET_STARTUP_HOOKS={typeof(Tour).Assembly.Location}", "SDL_AUDIO_DRIVER=dummy",
            $"{Tour.WindowVariable}={window}", "dotnet",
            Repo.PathOf("artifacts", "publish", "Zorbanu.Desktop", "release", "Zorbanu.Desktop.dll"), "--data", data.Root);
        Patience.Until(() => app.Output.Contains(Tour.FirstFrame), () => app.Printed);
        if (!maximised)
            report.Row(Name, "first frame", sinceStart.Elapsed.TotalMilliseconds, 1000, "ms");

        var errors = app.Errors.Where(line => !line.StartsWith(NoKeyring, StringComparison.Ordinal)).ToList();
        if (app.WaitForExit() != 0 || errors.Count > 0)
            throw new HarnessException(string.Join('\n', errors));
        foreach (var reading in app.Output.Select(Reading.Parse).OfType<Reading>())
            report.Row(reading.Scene, $"{reading.What}, {window}", reading.Figure, reading.Budget, reading.Unit, reading.Note);
    }
}
