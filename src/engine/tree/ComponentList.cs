using System.Collections;

namespace Zorbanu.Engine;

/// <summary>A node's components. It has <see cref="Add"/> so that trees can be written as nested initialisers.</summary>
public sealed class ComponentList(Node owner) : IEnumerable<Component>
{
    internal List<Component> Items { get; } = [];

    public void Add(Component component) => owner.Attach(component);

    public IEnumerator<Component> GetEnumerator() => Items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
