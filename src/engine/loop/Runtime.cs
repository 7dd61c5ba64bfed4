using System.Globalization;

namespace Zorbanu.Engine;

/// <summary>
/// The frame loop. The host starts it, then calls <see cref="Step"/> and <see cref="Paint"/> until it has quit.
/// </summary>
public static class Runtime
{
    // After a stall (a suspended laptop, say) the game goes on from where it was instead of replaying the gap.
    private const double LongestFrame = 0.25;
    private const double QuitGrace = 1;

    private static readonly List<Task> Farewells = [];
    private static MainThread mainThread = new();
    private static SynchronizationContext? hostContext;
    private static double unsteppedTime;
    private static double? quitDeadline;

    public static Platform Platform { get; private set; } = null!;

    /// <summary>The player's own culture. Everything else runs in the invariant one, so numbers on the wire never vary.</summary>
    public static CultureInfo DeviceCulture { get; } = CultureInfo.CurrentCulture;

    public static int TargetFrameRate { get; set; }

    public static bool HasFocus { get; private set; }

    public static bool InBackground { get; private set; }

    public static bool HasQuit =>
        quitDeadline is { } deadline && (Clock.Now >= deadline || Farewells.TrueForAll(task => task.IsCompleted));

    /// <summary>Raised once when the app starts to quit, before the components hear of it.</summary>
    public static event Action? Quitting;

    public static void Start(Platform platform)
    {
        _ = DeviceCulture;
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        hostContext = SynchronizationContext.Current;
        mainThread = new MainThread();
        mainThread.Claim();
        Platform = platform;
        (Clock.Now, Clock.Delta, Clock.Frame, unsteppedTime) = (0, 0, 0, 0);
        (TargetFrameRate, HasFocus, InBackground, quitDeadline) = (60, true, false, null);
        Farewells.Clear();
        Stage.Reset();
        Scenes.Reset();
        Lifecycle.Reset();
        Routines.Reset();
        Tweens.Reset();
        Trigger.Reset();
        Input.Reset();
        Painter.Reset();
        Mixer.Reset(platform.Audio);
    }

    public static void Step(double seconds)
    {
        mainThread.Claim();
        seconds = Math.Clamp(seconds, 0, LongestFrame);
        Clock.Now += seconds;
        Clock.Delta = (float)seconds;
        Clock.Frame++;

        Scenes.Advance();
        Lifecycle.StartWaiting();
        mainThread.Pump();
        ReadWindow();

        Clock.Delta = Clock.FixedStep;
        for (unsteppedTime += seconds; unsteppedTime > Clock.FixedStep - 1e-6; unsteppedTime -= Clock.FixedStep)
        {
            Lifecycle.RunPhase(static component => component.OnFixedStep());
            Trigger.Detect();
            Routines.Resume(fixedStep: true);
        }

        Clock.Delta = (float)seconds;
        Lifecycle.RunPhase(static component => component.OnFrame());
        Routines.Resume(fixedStep: false);
        Tweens.Advance();
        Lifecycle.RunPhase(static component => component.OnLateFrame());

        // Twice, because a layout that resizes its children gives them new work.
        Stage.Root.UpdateLayout();
        Stage.Root.UpdateLayout();
    }

    /// <summary>Paints and presents whatever changed. False when nothing did.</summary>
    public static bool Paint() => !InBackground && Painter.Paint();

    public static void Quit()
    {
        if (quitDeadline != null)
            return;
        quitDeadline = Clock.Now + QuitGrace;
        Quitting?.Invoke();
        Lifecycle.Notify(static component => component.OnQuit());
    }

    /// <summary>Keeps the loop running after <see cref="Quit"/> until the task is done, for a second at most.</summary>
    public static void FinishBeforeExit(Task task) => Farewells.Add(task);

    public static void Stop()
    {
        mainThread.Claim();
        Stage.Root.Destroy();
        Painter.Reset();
        SynchronizationContext.SetSynchronizationContext(hostContext);
    }

    private static void ReadWindow()
    {
        Input.BeginFrame();
        while (Platform.Window.Poll(out var next))
            Log.Guard(static windowEvent => Handle(windowEvent), next);
        Log.Guard(PointerRouter.UpdateHover);
    }

    private static void Handle(WindowEvent next)
    {
        switch (next.Kind)
        {
            case WindowEventKind.FocusGained or WindowEventKind.FocusLost:
                Input.ForgetHeldKeys();
                SetFocus(next.Kind == WindowEventKind.FocusGained);
                break;
            case WindowEventKind.Minimised or WindowEventKind.Restored:
                SetBackground(next.Kind == WindowEventKind.Minimised);
                break;
            case WindowEventKind.Exposed:
                Painter.RepaintAll();
                break;
            case WindowEventKind.CloseRequested:
                Quit();
                break;
            default:
                if (quitDeadline == null)
                    Input.Handle(next);
                break;
        }
    }

    private static void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;
        HasFocus = focused;
        Lifecycle.Notify(static component => component.OnFocus(HasFocus));
    }

    private static void SetBackground(bool inBackground)
    {
        if (inBackground == InBackground)
            return;
        InBackground = inBackground;
        Painter.RepaintAll();
        Lifecycle.Notify(static component => component.OnBackground(InBackground));
    }
}
