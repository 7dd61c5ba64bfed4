/// <summary>Spins its node while it is shown.</summary>
public sealed class LoaderAnimation : Component
{
    private int id;

    /// <summary>Seconds per turn.</summary>
    public float duration { get; init; } = 2;

    /// <summary>Resumes the spin with this id, or starts one for 0, and returns its id.</summary>
    public static int Spin(Node node, float secondsPerTurn, int id)
    {
        Tweens.Resume(id);
        return id != 0 ? id : node.RotateTo(node.Rotation - 360, secondsPerTurn).Loop().Id;
    }

    protected override void OnEnable() => id = Spin(Node, duration, id);

    protected override void OnDisable() => Tweens.Pause(id);
}
