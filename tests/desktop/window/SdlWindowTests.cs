/*
 * Drives the engine through a real X server and checks both ways: what clicks and keys become
 * inside, and what the screen shows of the painted picture. Each test opens a VirtualDisplay, then
 * a WindowedEngine on it, and the using order closes the engine before its display. Click, Type
 * and Press only send input; frames run within engine.Until, so a test must wait there before it
 * asserts.
 */
using System.Runtime.Versioning;
using SDL;
using SkiaSharp;
using Zorbanu.Look;

namespace Zorbanu.Tests.Desktop;

public sealed class SdlWindowTests
{
    [LinuxFact]
    public void EveryInstantClickArrivesOnceWhateverTheWindowsSize()
    {
        using var display = new VirtualDisplay();
        using var engine = new WindowedEngine(display);
        var (bet, done) = (new Button().At(Anchor.TopLeft, 60, -60).Sized(30, 30), new Button().Sized(300, 300));
        var (bets, rounds) = (0, 0);
        bet.Clicked += () => bets++;
        done.Clicked += () => rounds++;
        engine.Show(bet, done);

        foreach (var size in new[] { engine.Window.Size, new SKSizeI(1000, 600), new SKSizeI(300, 900) })
        {
            engine.Shown.Resize(size.Width, size.Height);
            engine.Until(() => engine.Window.Size == size);
            (bets, rounds) = (0, 0);

            // Events keep their order, so once the last click is in, no doubled one is still on its way.
            engine.Click(bet, times: 10);
            engine.Click(done);
            engine.Until(() => rounds > 0);

            Assert.Equal((10, 1), (bets, rounds));
        }
    }

    [LinuxFact]
    public void TypingEditingAndTheClipboardReachAField()
    {
        using var display = new VirtualDisplay();
        using var engine = new WindowedEngine(display);
        var field = Inputs.Field("Name", 900);
        var submitted = false;
        field.Submitted += () => submitted = true;
        engine.Show(field);
        Runtime.Platform.Clipboard.Text = " क्षितिज ₹";

        // No frame runs between the click and the keys, as when the machine is busy.
        engine.Click(field);
        engine.Shown.Type("Ravi 98x");
        // The keys drop the x, paste " क्षितिज ₹" after "Ravi 98", select back to the start, copy
        // the whole and submit, so field and clipboard end alike.
        engine.Shown.Press("BackSpace", "ctrl+v", "shift+Home", "ctrl+c", "Return");
        engine.Until(() => submitted);

        Assert.Equal(("Ravi 98 क्षितिज ₹", "Ravi 98 क्षितिज ₹"), (field.Text, Runtime.Platform.Clipboard.Text));
    }

    [LinuxFact]
    public void AHeldBackKeyClosesOnePanelAndTheNextPressTheNext()
    {
        using var display = new VirtualDisplay(1366, 768);
        using var engine = new WindowedEngine(display);
        var closed = new List<string>();
        var (under, over) = (new Node("under").Fill(), new Node("over").Fill());
        under.Components.Add(new ClosedByBack(() => Close(under)));
        over.Components.Add(new ClosedByBack(() => Close(over)));
        engine.Show(under, over);
        engine.Until(() => display.Bounds.Contains(engine.Shown.Bounds));
        display.Do("keydown", "Escape");
        var held = System.Diagnostics.Stopwatch.StartNew();
        // Frames go on while the key is down for 1.5 seconds, long enough for the X server to
        // repeat it; a repeat taken as a new press would close the lower panel too.
        engine.Until(() => held.Elapsed > TimeSpan.FromSeconds(1.5));
        display.Do("keyup", "Escape");
        engine.Until(() => held.Elapsed > TimeSpan.FromSeconds(1.8));
        Assert.Equal(["over"], closed);
        engine.Shown.Press("Escape");
        engine.Until(() => closed.Count == 2);

        void Close(Node panel) => (panel.Active, closed) = (false, [.. closed, panel.Name]);
    }

    [LinuxFact]
    public void WhatNoFrameHasReachedYetShowsTheGround()
    {
        using var display = new VirtualDisplay(1366, 768);
        using var engine = new WindowedEngine(display);
        engine.Show(new Image(Theme.Card).Fill());
        engine.Until(() => display.Bounds.Contains(engine.Shown.Bounds));

        // Turned, before the scene has painted a frame.
        Stage.Orientation = ScreenOrientation.LandscapeLeft;
        // A width over 1200 tells that the window has turned; only Pump runs here, so the scene
        // has not been painted at that size.
        ShowsWhile(() => engine.Window.Size.Width > 1200, (0.5f, 0.5f, Painter.Bars), (0.02f, 0.98f, Painter.Bars));

        // Enlarged, while the last frame is of the size before.
        using var before = new SKBitmap(200, 100);
        before.Erase(SKColors.Red);
        engine.Shown.Resize(1300, 740);
        // The red picture covers 200 by 100 pixels at the top left. In a window of 1300 by 740 the
        // first point is (65, 37), inside it; (650, 37) lies to its right, (65, 370) below it and
        // the last near the far corner, where the ground must show.
        ShowsWhile(
            () =>
            {
                engine.Window.Present(before.PeekPixels(), [SKRectI.Create(200, 100)]);
                return engine.Window.Size == new SKSizeI(1300, 740);
            },
            (0.05f, 0.05f, SKColors.Red), (0.5f, 0.05f, Painter.Bars), (0.05f, 0.5f, Painter.Bars), (0.98f, 0.98f, Painter.Bars));

        // Pumps the window alone, without engine.Until, since that would paint a frame and cover
        // the ground. A false answer only means another try, until Patience gives up.
        void ShowsWhile(Func<bool> step, params (float X, float Y, SKColor Colour)[] points) => Patience.Until(() =>
        {
            engine.Window.Pump();
            if (!step() || !display.Bounds.Contains(engine.Shown.Bounds))
                return false;
            using var shown = engine.Shown.Capture();
            return points.All(point => shown.GetPixel((int)(point.X * shown.Width), (int)(point.Y * shown.Height)) == point.Colour);
        });
    }

    [LinuxFact]
    public void TheScreenShowsTheEnginesPictureAfterAChangeATurnAndAMinimise()
    {
        using var display = new VirtualDisplay(1366, 768);
        using var engine = new WindowedEngine(display);
        var caption = Ui.Text("₹ 1,250", Theme.Strong).At(Anchor.Right, -100).Sized(400, 80);
        var corner = new Image(Theme.Card).At(Anchor.BottomRight).Sized(100, 100);
        engine.Show(new Image(Theme.Card).Fill(), caption, corner);
        ExpectPicture();

        caption.Text = "₹ 7";
        ExpectPicture();

        // From x = 900 a window more than 1200 wide would run past the display's 1366, so the turn
        // has to move it as well.
        engine.Shown.Move(900, 0);
        engine.Shown.Resize(360, 640);
        engine.Until(() => engine.Window.Size == new SKSizeI(360, 640));
        Stage.Orientation = ScreenOrientation.LandscapeLeft;
        engine.Until(() => engine.Window.Size.Width > 1200 && display.Bounds.Contains(engine.Shown.Bounds));
        ExpectPicture();

        // At this size the surface ends with a page of memory, so a copy that runs past its last pixel crashes.
        engine.Shown.Resize(1024, 576);
        engine.Until(() => engine.Window.Size == new SKSizeI(1024, 576));
        ExpectPicture();
        corner.Active = false;
        ExpectPicture();

        Stage.Orientation = ScreenOrientation.Portrait;
        // Each orientation gets back the size it last had: 360 by 640 upright here, and 1024 by
        // 576 lying further down.
        engine.Until(() => engine.Window.Size == new SKSizeI(360, 640));
        engine.Shown.Minimise();
        engine.Until(() => Runtime.InBackground && !Runtime.HasFocus);
        Stage.Orientation = ScreenOrientation.LandscapeLeft;
        engine.Shown.Activate();
        engine.Until(() => !Runtime.InBackground && Runtime.HasFocus && engine.Window.Size == new SKSizeI(1024, 576));
        ExpectPicture();

        // Compares the pixels on the display with the engine's own snapshot byte for byte.
        // Pictures of different sizes differ in length and so count as unequal, which lets a
        // resize under way be tried again.
        void ExpectPicture() => engine.Until(() =>
        {
            var bounds = engine.Shown.Bounds;
            if (!display.Bounds.Contains(bounds))
                return false;
            using var shown = display.Capture(bounds);
            using var snapshot = Painter.Snapshot();
            using var painted = snapshot.PeekPixels();
            return shown.GetPixelSpan().SequenceEqual(painted.GetPixelSpan());
        });
    }

    [LinuxFact]
    [SupportedOSPlatform("linux")]
    public void ALinkAndAChosenPictureTravelThroughTheSystemsProgramsUnharmed()
    {
        using var tools = new TempFolder();
        var (opened, picture) = (Path.Combine(tools.Root, "opened"), Path.Combine(tools.Root, "रसीद 1.png"));
        File.WriteAllBytes(picture, [1, 2, 3]);
        // Notes the number of arguments and the first of them. The file is written beside and then
        // renamed, so once it exists it is complete.
        Install("xdg-open", $"echo \"$#:$1\" >'{opened}.part'; mv '{opened}.part' '{opened}'");
        Install("zenity", $"[ \"$1\" = --version ] && echo 4.0.0 || echo '{picture}'");
        var path = Environment.GetEnvironmentVariable("PATH")!;
        // Set through SDL because on Unix .NET's own setter changes only its copy, which native
        // code does not see. The old PATH stays behind the new folder, so that the other programs
        // are still found.
        SDL3.SDL_setenv_unsafe("PATH", $"{tools.Root}:{path}", 1);
        try
        {
            using var display = new VirtualDisplay();
            using var engine = new WindowedEngine(display);
            SDL3.SDL_SetHint(SDL3.SDL_HINT_FILE_DIALOG_DRIVER, "zenity");
            (PickedFile File, bool OnMainThread)? picked = null;
            Runtime.Platform.PicturePicker.Picked += file => picked = (file, MainThread.IsCurrent);

            Runtime.Platform.OpenLink("https://pay.example/a?b=$(id);c&d=e f");
            Runtime.Platform.PicturePicker.Open();
            engine.Until(() => picked != null && File.Exists(opened));

            // One argument means that no shell split the link or ran its $(id); only the space was
            // escaped.
            Assert.Equal("1:https://pay.example/a?b=$(id);c&d=e%20f\n", File.ReadAllText(opened));
            var (chosen, onMainThread) = picked!.Value;
            Assert.Equal((picture, "010203", true), (chosen.Path, Convert.ToHexString(chosen.Bytes), onMainThread));
        }
        finally
        {
            SDL3.SDL_setenv_unsafe("PATH", path, 1);
        }

        void Install(string name, string script)
        {
            File.WriteAllText(Path.Combine(tools.Root, name), $"#!/bin/sh\n{script}\n");
            File.SetUnixFileMode(Path.Combine(tools.Root, name), UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
    }
}
