/*
 * Snapshots the client's static state by reflection and writes it back on request. The first Reset
 * walks the static fields and what they reach, leaving one restoring action per writable field or
 * array; each Reset then runs them all. The first call must therefore come before the client has
 * changed anything, since whatever it finds becomes the state restored later.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zorbanu.Harness;

/// <summary>Puts everything the client keeps in statics back as it is in a new process.</summary>
public static class ClientStatics
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly Client = typeof(User).Assembly;
    private static readonly HashSet<object> Seen = new(ReferenceEqualityComparer.Instance);
    private static readonly List<Action> Restorers = [];

    /// <summary>Every signal that outlives a scene, with the path of fields that leads to it.</summary>
    public static List<(string Path, Func<int> Listeners)> Signals { get; } = [];

    public static void Reset()
    {
        if (Restorers.Count == 0)
            Capture();
        Restorers.ForEach(restore => restore());
    }

    private static void Capture()
    {
        // Lineage brings in closed generic bases, whose statics GetTypes alone would miss, since
        // it lists only the open definition, which has no readable statics.
        var types = Client.GetTypes().SelectMany(Lineage).Distinct().Where(type => type.Assembly == Client
            && !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute))
            && !type.FullName!.Contains('<'));
        foreach (var type in types)
        {
            foreach (var field in type.GetFields(Declared | BindingFlags.Static).Where(field => !field.IsLiteral))
                Capture(field, null, type.FullName!);
        }
    }

    private static void Capture(FieldInfo field, object? owner, string path)
    {
        var value = field.GetValue(owner);
        // A readonly field keeps its reference, but the object behind it may still change, so its
        // content is captured either way.
        if (!field.IsInitOnly)
            Restorers.Add(() => field.SetValue(owner, value));
        CaptureContent(value, $"{path}.{field.Name}");
    }

    private static void CaptureContent(object? value, string path)
    {
        // Seen stops cycles and keeps shared objects from being captured twice.
        if (value is null or Enum or Sprite || !Seen.Add(value))
            return;
        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            // The same array instance is refilled, so other holders of it see the old elements
            // too.
            Restorers.Add(() => Array.Copy(copy, array, copy.Length));
            foreach (var element in copy)
                CaptureContent(element, path);
            return;
        }

        var type = value.GetType();
        var isSignal = type.Name.StartsWith(nameof(Signal), StringComparison.Ordinal) && type.Assembly == typeof(Signal).Assembly;
        if (isSignal)
            Signals.Add((path, () => (int)type.GetProperty(nameof(Signal.ListenerCount))!.GetValue(value)!));
        // Collections are restored through their private fields: a list captured with two entries
        // and grown to five gets back its former array and count.
        if (!isSignal && type.Assembly != Client && type.Namespace != "System.Collections.Generic")
            return;
        // Private fields of a base class are not reported for the derived type, so each level is
        // asked for its own.
        foreach (var field in Lineage(type).SelectMany(level => level.GetFields(Declared | BindingFlags.Instance)))
            Capture(field, value, path);
    }

    private static IEnumerable<Type> Lineage(Type type) => type.BaseType == null ? [type] : Lineage(type.BaseType).Prepend(type);
}
