namespace Zorbanu.Look;

/// <summary>Scene wiring from a channel to an action, undone when the scene goes.</summary>
public sealed class Relay(Signal source, Action target) : Component
{
    protected override void OnEnable() => Listen(source, target);
}
