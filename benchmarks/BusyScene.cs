namespace Zorbanu.Benchmarks;

/// <summary>A screen at its busiest. Every class derived from this one is found and held to the budgets.</summary>
public abstract class BusyScene
{
    public abstract string Name { get; }

    /// <summary>The build index, if the time to load the scene is to be measured.</summary>
    public virtual int? BuildIndex => null;

    /// <summary>How long the busy stretch lasts on the engine's clock.</summary>
    public virtual double Seconds => 5;

    /// <summary>Starts an app and plays it up to the start of the busy stretch. Called afresh for each measurement.</summary>
    public abstract TestApp Open();

    /// <summary>
    /// What the player does before a frame. It is not timed, so queue events and run no frames.
    /// </summary>
    public virtual void BeforeFrame(TestApp app, int frame)
    {
    }

    /// <summary>Brings all movement to an end and returns true. A scene that never rests has its clock stopped instead.</summary>
    public virtual bool BringToRest(TestApp app) => false;

    /// <summary>Queues a click for the next frame.</summary>
    public static void Click(TestApp app, Vector2 point)
    {
        app.SendPointer(WindowEventKind.PointerDown, point);
        app.SendPointer(WindowEventKind.PointerUp, point);
    }

    /// <summary>Fails rather than wait for the control, since the frames of a wait would go unmeasured.</summary>
    public static void Click(TestApp app, string control) => Click(app, app.CanPress(control)
        ? app.Reach(control).CanvasCentre
        : throw new HarnessException($"\"{control}\" is out of reach."));

    protected static void Type(TestApp app, string text) =>
        app.Window.Send(new WindowEvent(WindowEventKind.Text) { Text = text });

    protected static void TurnWheel(TestApp app, float notches) => app.Window.Send(
        new WindowEvent(WindowEventKind.Wheel) { Position = Stage.CanvasToWindow(default), Wheel = new Vector2(0, notches) });
}
