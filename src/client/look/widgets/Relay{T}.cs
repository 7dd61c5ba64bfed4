namespace Zorbanu.Look;

/// <inheritdoc cref="Relay"/>
public sealed class Relay<T>(Signal<T> source, Action<T> target) : Component
{
    protected override void OnEnable() => Listen(source, target);
}
