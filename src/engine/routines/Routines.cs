/*
 * Keeps the started routines in one list and moves them on. Start takes a routine's first step at
 * once, and Resume takes the later ones, in separate passes for fixed steps and for frames. A
 * stopped routine stays listed until the end of the next Resume.
 */
namespace Zorbanu.Engine;

public static class Routines
{
    private static readonly List<Routine> Running = [];

    public static int Count => Running.Count(routine => !routine.IsDone);

    internal static Routine Start(Component owner, IEnumerable<Wait> steps, bool outlivesHiding)
    {
        var routine = new Routine(owner, steps, outlivesHiding);
        if (owner.IsDestroyed || !(outlivesHiding || owner.Node.IsLive))
        {
            routine.Stop();
            return routine;
        }

        // Listed before its first step, so that EndHidden can find and stop it if that step hides
        // the owner.
        Running.Add(routine);
        routine.Step();
        return routine;
    }

    /// <summary>The owner's node has been hidden or destroyed.</summary>
    internal static void EndHidden(Component owner)
    {
        // Only marks the routines, because a step may hide its owner while Resume is walking the
        // list.
        foreach (var routine in Running)
        {
            if (routine.Owner == owner && (owner.IsDestroyed || !routine.OutlivesHiding))
                routine.Stop();
        }
    }

    internal static void Resume(bool fixedStep)
    {
        // The count is taken first: a routine started during this pass has already had its first
        // step and waits for the next pass.
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Resume(fixedStep);
        Running.RemoveAll(static routine => routine.IsDone);
    }

    internal static void Reset() => Running.Clear();
}
