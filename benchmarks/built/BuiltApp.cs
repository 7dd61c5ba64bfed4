using System.Diagnostics;

namespace Zorbanu.Benchmarks;

/// <summary>The app as ./run builds it, freshly started in a real window with the practice server inside it.</summary>
internal static class BuiltApp
{
    private const string Name = "built app";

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

        // Without the desktop's session bus the key lies in the folder; practice says nothing of that, as it keeps no account.
        if (app.WaitForExit() != 0 || !app.Errors.IsEmpty)
            throw new HarnessException(string.Join('\n', app.Errors));
        foreach (var reading in app.Output.Select(Reading.Parse).OfType<Reading>())
            report.Row(reading.Scene, $"{reading.What}, {window}", reading.Figure, reading.Budget, reading.Unit, reading.Note);
    }
}
