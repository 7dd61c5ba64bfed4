namespace Zorbanu.Engine;

/// <summary>
/// A shape that notices overlaps, checked after every fixed step: the node's rectangle (taken as upright), or a circle.
/// Only a probe raises events, and only about triggers that are not probes.
/// </summary>
public sealed class Trigger : Component
{
    private static readonly List<Trigger> Probes = [];
    private static readonly List<Trigger> Targets = [];

    private readonly List<Trigger> touching = [];

    public event Action<Trigger>? Entered;

    public event Action<Trigger>? Exited;

    public bool IsProbe { get; init; }

    /// <summary>Above 0 the shape is a circle of this many canvas pixels around the node's centre.</summary>
    public float Radius { get; init; }

    public IReadOnlyList<Trigger> Touching => touching;

    private Vector2 HalfBox
    {
        get
        {
            if (Radius > 0)
                return Vector2.Zero;
            var matrix = Node.CanvasMatrix;
            return Node.Extent / 2 * new Vector2(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22));
        }
    }

    /// <summary>Checks a probe now instead of at the next fixed step. Exits are raised before entries.</summary>
    public void Check()
    {
        var (centre, half) = (Node.CanvasCentre, HalfBox);
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            if (i >= touching.Count || (touching[i].IsRunning && Overlaps(centre, half, touching[i])))
                continue;
            var left = touching[i];
            touching.RemoveAt(i);
            Log.Guard(Exited, left);
        }

        for (var i = 0; i < Targets.Count && IsRunning; i++)
        {
            var target = Targets[i];
            if (touching.Contains(target) || !Overlaps(centre, half, target))
                continue;
            touching.Add(target);
            Log.Guard(Entered, target);
        }
    }

    /// <summary>Forgets what the probe touches, so the next check enters it all again.</summary>
    public void Forget() => touching.Clear();

    internal static void Detect()
    {
        for (var i = 0; i < Probes.Count; i++)
            Probes[i].Check();
    }

    internal static void Reset()
    {
        Probes.Clear();
        Targets.Clear();
    }

    protected override void OnEnable() => (IsProbe ? Probes : Targets).Add(this);

    protected override void OnDisable()
    {
        (IsProbe ? Probes : Targets).Remove(this);
        Forget();
    }

    private bool Overlaps(Vector2 centre, Vector2 half, Trigger other)
    {
        var gap = Vector2.Abs(other.Node.CanvasCentre - centre) - half - other.HalfBox;
        var reach = Radius + other.Radius;
        return reach > 0 ? Vector2.Max(gap, Vector2.Zero).Length() < reach : gap is { X: < 0, Y: < 0 };
    }
}
