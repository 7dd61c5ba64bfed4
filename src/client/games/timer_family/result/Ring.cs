namespace com.corvanta.timerFamily;

/// <summary>
/// One turning ring of a wheel. Speeds are degrees a tick, anticlockwise; a ring's three speeds share their sign.
/// </summary>
public sealed class Ring
{
    private const float StopWindow = 2;

    public required Node Face { get; init; }

    /// <summary>While it spins freely.</summary>
    public required float IntialSpeed { get; init; }

    /// <summary>As it begins to stop.</summary>
    public required float NewSpeed { get; init; }

    /// <summary>At which it may come to rest. Keep it under 4, or the ring can step over its window on every turn.</summary>
    public required float MinSpeed { get; init; }

    /// <summary>The speed lost in each tick of stopping.</summary>
    public float SlowSpeedCoficent { get; init; } = 5;

    public float CurrentSpeed { get; set; }

    public bool IsStoped { get; private set; } = true;

    public void Start() => (CurrentSpeed, IsStoped) = (IntialSpeed, false);

    /// <summary>One tick at the current speed; nothing once the ring is at rest.</summary>
    public void Turn()
    {
        if (!IsStoped)
            Face.Rotation = (((Face.Rotation + CurrentSpeed) % 360) + 360) % 360;
    }

    /// <summary>One tick of stopping. True when the ring has come to rest on one of the angles.</summary>
    public bool TurnTowards(params ReadOnlySpan<float> targets)
    {
        var slowest = Math.Abs(MinSpeed);
        var speed = Math.Max(slowest, Math.Min(Math.Abs(NewSpeed), Math.Abs(CurrentSpeed) - SlowSpeedCoficent));
        CurrentSpeed = float.CopySign(speed, MinSpeed);
        Turn();
        foreach (var target in targets)
        {
            if (speed <= slowest && Math.Abs(float.Ieee754Remainder(Face.Rotation - target, 360)) <= StopWindow)
                RestAt(target);
        }

        return IsStoped;
    }

    /// <summary>
    /// The most ticks that stopping can take: slowing down to the least speed, then at most one turn to the angle, as the
    /// window is wider than a tick's step.
    /// </summary>
    public int LongestStop => (int)(Math.Ceiling((Math.Abs(NewSpeed) - Math.Abs(MinSpeed)) / SlowSpeedCoficent)
        + Math.Ceiling(360 / Math.Abs(MinSpeed)) + 1);

    public void RestAt(float angle) => (Face.Rotation, IsStoped) = (angle > 180 ? angle - 360 : angle, true);
}
