namespace Zorbanu.Engine;

/// <summary>
/// A small set of named states, of which one is current. The first is entered whenever the animator is enabled.
/// </summary>
public sealed class Animator(params AnimatorState[] states) : Component
{
    private Tween[] playing = [];

    public string CurrentTag { get; private set; } = "";

    /// <summary>
    /// Enters the state of that name, afresh if it is the current one. Ignored while the animator is not running.
    /// </summary>
    public void SetTrigger(string name)
    {
        if (!IsRunning || Array.Find(states, state => state.Name == name) is not { } next)
            return;
        Leave();
        CurrentTag = name;
        playing = [.. next.Enter()];
    }

    protected override void OnEnable() => SetTrigger(states[0].Name);

    protected override void OnDisable() => Leave();

    private void Leave()
    {
        foreach (var tween in playing)
            tween.Cancel();
    }
}
