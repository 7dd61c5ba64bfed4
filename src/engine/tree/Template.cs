namespace Zorbanu.Engine;

/// <summary>A recipe for copies of a piece of scene.</summary>
public sealed class Template(string tag, Func<Node> build)
{
    public string Tag => tag;

    /// <summary>The copy is inactive: the caller fills it and then shows it.</summary>
    public Node Copy(Node parent)
    {
        var copy = build().Hidden();
        copy.Tag = tag;
        return parent.Add(copy);
    }
}
