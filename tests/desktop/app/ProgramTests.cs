/*
 * Starts the real program as a child process and checks what a user meets at its start and end:
 * refusals, the practice window, closing, signals and a locked keyring. A test gives the process a
 * virtual display, and a bus address where a keyring matters, waits until the window has drawn,
 * then ends it and looks at the exit code and the printed lines. Waiting for the drawing matters,
 * because a close or signal sent earlier would test the start and not the running app.
 */
using SkiaSharp;

namespace Zorbanu.Tests.Desktop;

public sealed class ProgramTests : IDisposable
{
    // A server of this machine that nobody serves: the app starts, and its checks go unanswered.
    private const string Unanswered = "http://127.0.0.1:9/";

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so tests do not share this folder.
    /// </summary>
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [LinuxFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void WhatStopsTheStartIsSaidInOneLine()
    {
        var file = Path.Combine(data.Root, "notes.txt");
        File.WriteAllText(file, "");
        var (inTheWay, readOnly) = (Path.Combine(data.Root, "in the way"), Path.Combine(data.Root, "read-only"));
        Directory.CreateDirectory(readOnly);
        // A file now has the name of the folder that practice needs, which gives the last case its
        // obstacle.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(inTheWay).FullName, "practice"), "");
        (string[] Arguments, string Beginning)[] cases =
        [
            (["--data", data.Root], "Cannot open a window"),
            (["--data", data.Root, "--server", "http://games.example"], "Bad server address"),
            (["--data", "/dev/null/folder"], "Cannot use the data folder"),
            (["--data", file], $"Cannot use the data folder: {file} is a file, not a folder. Choose another with --data."),
            (["--data", readOnly], $"Cannot use the data folder: {readOnly} cannot be written to, and holds no folder for this " +
                "server yet. Choose another with --data."),
            (["--data", Path.Combine(readOnly, "new")], $"Cannot use the data folder: {readOnly} cannot be written to, and holds " +
                "no folder new yet. Choose another with --data."),
            (["--data", inTheWay], $"Cannot use the data folder: {inTheWay}/practice is a file, not a folder. Choose another with --data."),
        ];
        // Comes after the preparations above, since the folder must exist before it can be closed
        // to writing.
        using var unwritable = new ReadOnlyFolder(readOnly);
        foreach (var (arguments, beginning) in cases)
        {
            // There is no display, so even faultless arguments end in a refusal: the first case
            // gets as far as the window, and the others must be stopped by their own mistake
            // before that.
            using var app = ChildProcess.App(null, arguments);

            Assert.Equal(1, app.WaitForExit());
            // Single holds the refusal to one line, so a stack trace printed beside it would fail
            // the test.
            Assert.StartsWith(beginning, Assert.Single(app.Errors));
        }
    }

    // Started from a desktop menu there is nobody to read standard error.
    [LinuxFact]
    public void OnADesktopTheRefusalIsAlsoShownInABoxUntilItIsClosed()
    {
        File.WriteAllText(Path.Combine(data.Root, "practice"), "");
        using var display = new VirtualDisplay();
        using var app = ChildProcess.App(display, "--data", data.Root);
        var box = FindBox(display, app);
        // More than two colours means that the box has drawn its contents, so the saved picture is
        // not of an empty window.
        Patience.Until(() => ColoursIn(box) > 2, () => app.Printed);
        using (var picture = box.Capture())
        {
            var folder = Directory.CreateDirectory(Repo.PathOf("artifacts", "screens", "desktop")).FullName;
            File.WriteAllBytes(Path.Combine(folder, "refusal_box.png"), picture.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        }

        // The process waits for the box: it still runs while the box is open and exits with 1 once
        // it is closed.
        Assert.False(app.HasExited);
        box.Close();

        Assert.Equal(1, app.WaitForExit());
        Assert.StartsWith($"Cannot use the data folder: {data.Root}/practice is a file", Assert.Single(app.Errors));
    }

    [LinuxFact]
    public void PracticeOpensAndEndsQuietlyOnACloseOrASignal()
    {
        using var display = new VirtualDisplay();
        // Both rounds use the same data folder, so the second also shows that the app starts again
        // on what the first left behind.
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

            // Without a keyring, but the practice server keeps no account whose key there would be to guard.
            Assert.Equal(0, app.WaitForExit());
            Assert.Empty(app.Errors);
        }
    }

    // A display that has stopped answering holds the window's frames and its teardown for ever.
    [LinuxFact]
    public void ASignalEndsTheAppWithinSecondsEvenWhenItsDisplayHangs()
    {
        using var display = new VirtualDisplay();
        using var app = ChildProcess.App(display, "--data", data.Root);
        var window = display.Find("Zorbanu", () => app.Printed);
        Patience.Until(() => ColoursIn(window) > 100, () => app.Printed);

        // The display freezes only after the window has drawn, so it is the ending that hangs and
        // not the start.
        display.Freeze();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        app.Signal("TERM");

        // The exit code is 0 although the teardown never finished: the app gives up after 6 s, as
        // its message says, and the limit of 10 s leaves some room beyond that.
        Assert.Equal(0, app.WaitForExit());
        Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(10));
        Assert.Contains("had not ended 6 s after it was closed", app.Printed);
    }

    // The keyring asks for its password in a window of its own, which nobody answers here.
    [LinuxFact]
    public void WhileALockedKeyringWaitsTheWindowDrawsAndACloseOrASignalEndsTheAppAtOnce()
    {
        using var keyring = new TestKeyring();
        using var prompter = new UnansweredPrompter(keyring.Address);
        using var display = new VirtualDisplay();
        foreach (var bySignal in new[] { false, true })
        {
            // The keyring is run and locked again in each round, so the second app also meets a
            // locked one.
            keyring.Run();
            keyring.Lock();
            // A server address is given because practice would not ask the keyring at all.
            using var app = ChildProcess.AppOnBus(display, keyring.Address, "--data", data.Root, "--server", Unanswered);
            var window = display.Find("Zorbanu", () => app.Printed);
            // Both must hold at once: the password has been asked for and the window has drawn,
            // which shows that the waiting prompt does not hold up the frames.
            Patience.Until(() => prompter.Calls.Contains("PerformPrompt") && ColoursIn(window) > 100, () => app.Printed);

            var clock = System.Diagnostics.Stopwatch.StartNew();
            if (bySignal)
                app.Signal("TERM");
            else
                window.Close();

            Assert.Equal(0, app.WaitForExit());
            // Two seconds are less than the 6 s after which a hanging app is given up, so the app
            // must have ended in the normal way.
            Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(2));
            // The keyring still runs, so the app did not end merely because the other side of its
            // request had gone.
            Assert.True(keyring.IsRunning);
        }
    }

    // Its server forgets every player when it stops, so there is no sign-in to seal.
    [LinuxFact]
    public void PracticeNeverAsksTheKeyring()
    {
        using var keyring = new TestKeyring();
        keyring.Lock();
        using var prompter = new UnansweredPrompter(keyring.Address);
        using var display = new VirtualDisplay();
        using var app = ChildProcess.AppOnBus(display, keyring.Address, "--data", data.Root);
        var window = display.Find("Zorbanu", () => app.Printed);
        Patience.Until(() => ColoursIn(window) > 100, () => app.Printed);
        // A prompt could come later than the first frames, so it gets another second before its
        // absence counts.
        Thread.Sleep(TimeSpan.FromSeconds(1));

        window.Close();
        Assert.Equal(0, app.WaitForExit());
        Assert.Empty(prompter.Calls);
        // No key was set up either: that would have left this file in the practice folder.
        Assert.False(File.Exists(Path.Combine(data.Root, "practice", "keyring-id")));
    }

    // The box's title is a UTF-8 name, which xdotool's search does not read.
    private static ShownWindow FindBox(VirtualDisplay display, ChildProcess app)
    {
        string? id = null;
        Patience.Until(
            () =>
            {
                // Lists the windows of the display with xwininfo, whose lines begin with the
                // window's id, and takes the first that has the quoted title. A fresh process is
                // needed for each try, since the box may not be open yet.
                using var tree = new ChildProcess(display.Name, "xwininfo", "-root", "-tree");
                tree.WaitForExit();
                id = tree.Output.FirstOrDefault(line => line.Contains("\"Zorbanu\"", StringComparison.Ordinal))?.Trim().Split(' ')[0];
                return id != null;
            },
            () => app.Printed);
        // xwininfo prints the id in hexadecimal, as in 0x200001, and ShownWindow is given it in
        // decimal, here 2097153.
        return new ShownWindow(display, $"{Convert.ToInt64(id, 16)}");
    }

    /// <summary>
    /// Counts the different pixel colours as a measure of how much has been drawn: a window of one
    /// plain colour gives 1, so callers wait for a count above their limit.
    /// </summary>
    private static int ColoursIn(ShownWindow window)
    {
        using var picture = window.Capture();
        return picture.Pixels.Distinct().Count();
    }
}
