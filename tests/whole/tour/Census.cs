using System.Collections;
using System.Reflection;

namespace Zorbanu.Tests.Whole;

/// <summary>Everything that outlives a scene and that a scene could leave something behind in.</summary>
internal static class Census
{
    public static List<string> Listeners() =>
    [
        .. ClientStatics.Signals.Select(signal => $"{signal.Path}: {signal.Listeners()}"),
        $"scene loaded: {Scenes.Loaded.ListenerCount}",
        $"socket handlers: {MySocket.io!.ListenerCount}",
    ];

    /// <summary>These come and go while a scene plays, so they compare only on a screen at rest.</summary>
    public static List<string> Activity() =>
    [
        $"routines: {Routines.Count}",
        $"tweens: {Tweens.Count}",
        $"triggers: {Hidden<ICollection>(typeof(Trigger), "Targets").Count}",
        $"probes: {Hidden<ICollection>(typeof(Trigger), "Probes").Count}",
        $"nodes: {Stage.Root.Walk().Count()}",
    ];

    public static T Hidden<T>(Type type, string field) =>
        (T)type.GetField(field, BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
}
