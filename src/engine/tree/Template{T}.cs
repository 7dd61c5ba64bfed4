namespace Zorbanu.Engine;

/// <summary>A recipe for copies of a piece of scene, handed out as the component attached to their top node.</summary>
public sealed class Template<T>(Func<T> build) where T : Component
{
    /// <summary>The copy is inactive: the caller fills it and then shows it.</summary>
    public T Copy(Node parent)
    {
        var copy = build();
        parent.Add(copy.Node.Hidden());
        return copy;
    }
}
