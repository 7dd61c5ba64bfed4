namespace Zorbanu.Engine;

/// <summary>A running sequence of waits, started with <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    // Absorbs the rounding of summed frame times, which would otherwise make a wait one frame late.
    private const double Tolerance = 1e-5;

    private readonly IEnumerator<Wait> steps;
    private double yieldedAt;
    private long yieldedFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps, bool outlivesHiding) =>
        (Owner, this.steps, OutlivesHiding) = (owner, steps.GetEnumerator(), outlivesHiding);

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    internal bool OutlivesHiding { get; }

    public void Stop() => IsDone = true;

    /// <summary>Takes the next step if the current wait is over.</summary>
    internal void Resume(bool fixedStep)
    {
        var wait = steps.Current;
        if (IsDone || wait.IsFixedStep != fixedStep)
            return;
        if (fixedStep || (Clock.Frame > yieldedFrame && Clock.Now + Tolerance >= yieldedAt + wait.Duration))
            Step(wait.Condition);
    }

    internal void Step(Func<bool>? condition = null)
    {
        try
        {
            // The condition or the step may itself stop the routine, by hiding its owner for one.
            if (condition?.Invoke() == false || IsDone)
                return;
            if (!steps.MoveNext())
                IsDone = true;
            (yieldedAt, yieldedFrame) = (Clock.Now, Clock.Frame);
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Write(exception);
        }
    }
}
