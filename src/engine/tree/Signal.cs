namespace Zorbanu.Engine;

/// <summary>
/// A multicast callback. Handlers run in the order they were added, and one that throws does not stop the rest.
/// </summary>
public class Signal
{
    private Action[] handlers = [];

    public int ListenerCount => handlers.Length;

    public void Add(Action handler) => handlers = [.. handlers, handler];

    public void Remove(Action handler) => handlers = Handlers.Without(handlers, handler);

    public void Raise()
    {
        foreach (var handler in handlers)
            Log.Guard(handler);
    }
}
