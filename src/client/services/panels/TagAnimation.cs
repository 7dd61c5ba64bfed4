/// <summary>An endless pulse.</summary>
public sealed class TagAnimation : Component
{
    /// <summary>
    /// The far end of the pulse, as Node.ScaleTo heads for it from the node's current scale.
    /// </summary>
    public Vector2 scale { get; init; } = new(0.6f);

    public float duration { get; init; } = 0.3f;

    protected override void OnStart() => Node.ScaleTo(scale, duration).PingPong();
}
