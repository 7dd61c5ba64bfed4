namespace Zorbanu.Engine;

/// <summary>Calls an action once a frame: the way a control or a piece of decoration animates itself.</summary>
public sealed class EveryFrame(Action action) : Component
{
    protected internal override void OnFrame() => action();
}
