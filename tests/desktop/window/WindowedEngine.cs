/*
 * Runs the whole engine with SDL's window, clipboard, browser and picture picker, but with the
 * tests' own sound, storage and network. The constructor opens the window, starts the Runtime on
 * it and finds it on the display; Show loads nodes as a scene, Click sends input, and Until runs
 * the frames that take it in.
 */
using System.Runtime.CompilerServices;
using SDL;
using Zorbanu.Desktop;
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Desktop;

/// <summary>The engine in a real window of this process, so that a test can see what the system's input became.</summary>
public sealed class WindowedEngine : IDisposable
{
    private readonly TestNetwork network = new(new PracticeServer());

    public WindowedEngine(VirtualDisplay display)
    {
        // SDL must know the display before the window is made.
        SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        Window = new SdlWindow("Under test");
        var storage = new TestStorage();
        Runtime.Start(new Platform
        {
            Window = Window,
            Audio = new TestDesk(),
            Clipboard = new SdlClipboard(),
            Vibrator = new SdlVibrator(Window),
            Browser = new SdlBrowser(),
            PicturePicker = new SdlPicturePicker(Window),
            Web = network.Web,
            Reachability = network.Reachability,
            Socket = network.Socket,
            Preferences = storage,
            DataFolder = storage,
            Device = new DeviceInfo("", "", "", "", DeviceKind.Desktop),
        });
        Shown = display.Find("Under test");
    }

    public SdlWindow Window { get; }

    public ShownWindow Shown { get; }

    public void Show(params Node[] nodes)
    {
        Scenes.Register(0, () => new Node("scene").Fill().With(nodes));
        var load = Scenes.Load(0);
        Until(() => load.IsDone);
    }

    public void Click(Node node, int times = 1) => Shown.Click(node.CanvasCentre, Stage.Size, times);

    /// <summary>
    /// Each try runs one frame: input, a step of 1/30 second whatever the real time, paint, and
    /// only then the condition.
    /// </summary>
    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") => Patience.Until(
        () =>
        {
            Window.Pump();
            Runtime.Step(1 / 30.0);
            Runtime.Paint();
            return condition();
        },
        () => $"The window measures {Window.Size}.",
        what);

    public void Dispose()
    {
        // The Runtime goes first, as it was started on the network and the window.
        Runtime.Stop();
        network.Dispose();
        Window.Dispose();
    }
}
