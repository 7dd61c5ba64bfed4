/*
 * Queues enabled components for their single OnStart, and lists those whose type overrides a
 * per-frame callback. RunPhase first drains the queue and drops emptied slots, then walks the
 * list; Notify instead walks the live scene tree. Callbacks go through Log.Guard.
 */
using System.Reflection;

namespace Zorbanu.Engine;

/// <summary>Calls the running components, phase by phase, in the order they were enabled.</summary>
internal static class Lifecycle
{
    private static readonly Dictionary<Type, bool> TicksByType = [];
    private static readonly Queue<Component> Unstarted = [];
    private static readonly List<Component?> Ticking = [];

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
            Unstarted.Enqueue(component);
        if (Ticks(component.GetType()))
            Ticking.Add(component);
    }

    // The slot is emptied rather than removed, because a phase may be walking the list.
    public static void Dismiss(Component component)
    {
        if (Ticks(component.GetType()) && Ticking.IndexOf(component) is >= 0 and var index)
            Ticking[index] = null;
    }

    public static void StartWaiting()
    {
        while (Unstarted.TryDequeue(out var component))
        {
            // Re-enabling before the start can queue a component twice. One that is not running is
            // dropped here, and needs another Enlist to start.
            if (component.HasStarted || !component.IsRunning)
                continue;
            // Set before the call, so that enlisting again from within OnStart does not queue a
            // second start.
            component.HasStarted = true;
            Log.Guard(static started => started.OnStart(), component);
        }
    }

    public static void RunPhase(Action<Component> callback)
    {
        StartWaiting();
        Ticking.RemoveAll(static component => component == null);
        // The count is taken once, so a component enlisted by a callback waits for the next phase.
        for (int i = 0, count = Ticking.Count; i < count; i++)
        {
            if (Ticking[i] is { HasStarted: true } component)
                Log.Guard(callback, component);
        }
    }

    public static void Notify(Action<Component> callback)
    {
        // Copied to a list, because callbacks may change the tree; IsRunning is then checked again
        // for those stopped meanwhile.
        foreach (var component in Stage.Root.Walk(liveOnly: true).SelectMany(node => node.Components).ToList())
        {
            if (component.IsRunning)
                Log.Guard(callback, component);
        }
    }

    public static void Reset()
    {
        Unstarted.Clear();
        Ticking.Clear();
    }

    // A board has over a thousand components with nothing to do in a frame; they are never visited.
    private static bool Ticks(Type type)
    {
        if (!TicksByType.TryGetValue(type, out var ticks))
        {
            TicksByType[type] = ticks = Overrides(type, nameof(Component.OnFixedStep))
                || Overrides(type, nameof(Component.OnFrame)) || Overrides(type, nameof(Component.OnLateFrame));
        }

        return ticks;
    }

    /// <summary>
    /// Reflection finds the most derived version, whose declaring type is Component only if nothing
    /// overrides it.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
