namespace Zorbanu.Tests.Desktop;

public sealed class ProgramTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [LinuxFact]
    public void WhatStopsTheStartIsSaidInOneLine()
    {
        (string[] Arguments, string Beginning)[] cases =
        [
            (["--data", data.Root], "Cannot open a window"),
            (["--data", data.Root, "--server", "http://games.example"], "Bad server address"),
            (["--data", "/dev/null/folder"], "Cannot use the data folder"),
        ];
        foreach (var (arguments, beginning) in cases)
        {
            using var app = ChildProcess.App(null, arguments);

            Assert.Equal(1, app.WaitForExit());
            Assert.StartsWith(beginning, Assert.Single(app.Errors));
        }
    }

    [LinuxFact]
    public void PracticeOpensAndEndsQuietlyOnACloseOrASignal()
    {
        using var display = new VirtualDisplay();
        foreach (var bySignal in new[] { false, true })
        {
            using var app = ChildProcess.App(display, "--data", data.Root);
            var window = display.Find("Zorbanu", () => app.Printed);
            Assert.Contains("practice with play money", window.Title);
            Patience.Until(() => ColoursIn(window) > 100, () => app.Printed);

            if (bySignal)
                app.Signal("TERM");
            else
                window.Close();

            Assert.Equal(0, app.WaitForExit());
            Assert.StartsWith(TestKeyring.NoBusLine, Assert.Single(app.Errors));
        }
    }

    private static int ColoursIn(ShownWindow window)
    {
        using var picture = window.Capture();
        return picture.Pixels.Distinct().Count();
    }
}
