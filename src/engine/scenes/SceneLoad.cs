namespace Zorbanu.Engine;

public sealed class SceneLoad(int index)
{
    public int Index => index;

    public bool IsDone { get; internal set; }

    // One whole frame passes first, so a loading screen is on show while the scene is built.
    internal long DueFrame { get; } = Clock.Frame + 2;
}
