/*
 * Add and Remove swap in a new array instead of editing it, so a raise under way finishes over the
 * listeners it began with.
 */
namespace Zorbanu.Engine;

/// <inheritdoc cref="Signal"/>
public class Signal<T>
{
    private Action<T>[] handlers = [];

    public int ListenerCount => handlers.Length;

    public void Add(Action<T> handler) => handlers = [.. handlers, handler];

    public void Remove(Action<T> handler) => handlers = Handlers.Without(handlers, handler);

    public void Raise(T value)
    {
        foreach (var handler in handlers)
            Log.Guard(handler, value);
    }
}
