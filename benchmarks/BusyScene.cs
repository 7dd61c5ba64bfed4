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
    /// What the player does before a frame. It is not timed, so queue events with SendPointer and run no frames.
    /// </summary>
    public virtual void BeforeFrame(TestApp app, int frame)
    {
    }

    /// <summary>Brings all movement to an end and returns true. A scene that never rests has its clock stopped instead.</summary>
    public virtual bool BringToRest(TestApp app) => false;
}
