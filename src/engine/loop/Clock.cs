namespace Zorbanu.Engine;

/// <summary>The engine's time in seconds. It moves only when a frame runs.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    public static double Now { get; internal set; }

    /// <summary>The length of this frame, or <see cref="FixedStep"/> inside a fixed step.</summary>
    public static float Delta { get; internal set; }

    public static long Frame { get; internal set; }
}
