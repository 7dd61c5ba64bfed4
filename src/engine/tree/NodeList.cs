using System.Collections;

namespace Zorbanu.Engine;

/// <summary>A node's children. It has <see cref="Add(Node)"/> so that trees can be written as nested initialisers.</summary>
public sealed class NodeList(Node owner) : IReadOnlyList<Node>
{
    public int Count => Items.Count;

    internal List<Node> Items { get; } = [];

    public Node this[int index] => Items[index];

    public void Add(Node child) => owner.Add(child);

    public void Add(IEnumerable<Node> children)
    {
        foreach (var child in children.ToList())
            owner.Add(child);
    }

    public IEnumerator<Node> GetEnumerator() => Items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
