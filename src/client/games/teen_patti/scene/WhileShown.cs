namespace com.corvanta.teenPatti;

/// <summary>Scene wiring from a node being shown or hidden to an action.</summary>
internal sealed class WhileShown(Action<bool> changed) : Component
{
    protected override void OnEnable() => changed(true);

    protected override void OnDisable() => changed(false);
}
