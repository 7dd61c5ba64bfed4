namespace Zorbanu.Engine;

/// <summary>Scenes by build index. One is loaded at a time.</summary>
public static class Scenes
{
    private static readonly Dictionary<int, Func<Node>> Builders = [];
    private static readonly Queue<SceneLoad> Waiting = [];

    /// <summary>Raised with the index after the new scene's components are enabled and before any of them starts.</summary>
    public static Signal<int> Loaded { get; private set; } = new();

    /// <summary>-1 before the first load.</summary>
    public static int ActiveIndex { get; private set; } = -1;

    public static IReadOnlyCollection<int> Indices => Builders.Keys;

    public static void Register(int index, Func<Node> build) => Builders[index] = build;

    public static SceneLoad Load(int index)
    {
        var load = new SceneLoad(index);
        Waiting.Enqueue(load);
        return load;
    }

    internal static void Advance()
    {
        if (!Waiting.TryPeek(out var load) || load.DueFrame > Clock.Frame)
            return;
        Waiting.Dequeue();
        Log.Guard(Replace, load.Index);
        load.IsDone = true;
    }

    internal static void Reset()
    {
        Builders.Clear();
        Waiting.Clear();
        Loaded = new Signal<int>();
        ActiveIndex = -1;
    }

    private static void Replace(int index)
    {
        // Built first: if the builder fails, the player keeps the scene they had.
        var scene = Builders[index]();
        Stage.SceneHolder.DestroyChildren();
        Painter.ForgetScene();
        ActiveIndex = index;
        Stage.SceneHolder.Add(scene);
        scene.UpdateLayout();
        Loaded.Raise(index);
    }
}
