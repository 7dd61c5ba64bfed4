/// <summary>An endless sideways nudge.</summary>
public sealed class MoveEffect : Component
{
    /// <summary>The x position it moves to and back from.</summary>
    public float offset { get; init; } = 20;

    public float duration { get; init; } = 0.2f;

    protected override void OnStart() => Node.MoveXTo(offset, duration).PingPong();
}
