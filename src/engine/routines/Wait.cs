/*
 * Says which pass resumes a routine, after how long and on what condition; the default value means
 * the next frame.
 */
namespace Zorbanu.Engine;

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    public static Wait FixedStep => new() { IsFixedStep = true };

    internal float Duration { get; private init; }

    internal bool IsFixedStep { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>
    /// The condition is first tested in the frame after the yield, then in each further one until
    /// it holds.
    /// </summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => routine.IsDone);
}
