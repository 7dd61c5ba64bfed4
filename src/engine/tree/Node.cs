namespace Zorbanu.Engine;

/// <summary>An object of the scene tree: a rectangle that holds child nodes and the components that give it behaviour.</summary>
public partial class Node
{
    private bool active = true;

    public Node(string name = "")
    {
        Name = name;
        Children = new NodeList(this);
        Components = new ComponentList(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    /// <summary>Painted in order: a later child covers an earlier one.</summary>
    public NodeList Children { get; }

    public ComponentList Components { get; }

    /// <summary>An inactive node is hidden with all it holds, and their components are disabled.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (Change(ref active, value))
                RefreshLife();
        }
    }

    /// <summary>In the running tree, and active all the way up.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.Children.Items.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null || value == SiblingIndex)
                return;
            var siblings = Parent.Children.Items;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Invalidate();
        }
    }

    /// <summary>Makes a node the last child, taking it from its old parent.</summary>
    public T Add<T>(T child) where T : Node
    {
        RequireMainThread();
        if (IsWithin(child))
            throw new InvalidOperationException($"{child} cannot be put inside itself.");
        child.Detach();
        child.Parent = this;
        Children.Items.Add(child);
        child.Invalidate();

        // A late reply may fill a list that is gone; the rows' tweens and delays must not run on without it.
        if (IsDestroyed)
            child.End();
        child.RefreshLife();
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        RequireMainThread();
        component.Node = this;
        Components.Items.Add(component);
        component.RefreshLife();
        return component;
    }

    /// <summary>Changes the parent and keeps the node where it is on the canvas.</summary>
    public void MoveInto(Node parent)
    {
        var place = CanvasPosition;
        parent.Add(this);
        CanvasPosition = place;
    }

    public void BringToFront() => SiblingIndex = (Parent?.Children.Count ?? 1) - 1;

    /// <summary>Lifts the node out of its scene, over whichever scene is loaded, for the rest of the run.</summary>
    public void KeepAcrossScenes() => Stage.Kept.Add(this);

    public T? Get<T>() where T : Component => Components.Items.OfType<T>().FirstOrDefault();

    /// <summary>This node and everything under it, in painting order.</summary>
    public IEnumerable<Node> Walk(bool liveOnly = false)
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            if (liveOnly && !node.IsLive)
                continue;
            yield return node;
            for (var i = node.Children.Count - 1; i >= 0; i--)
                waiting.Push(node.Children[i]);
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void Destroy()
    {
        RequireMainThread();
        End();
        Detach();
    }

    public void DestroyChildren()
    {
        while (Children.Count > 0)
            Children[^1].Destroy();
    }

    public override string ToString() => $"{Parent}/{(Name == "" ? GetType().Name : Name)}";

    internal static Node CreateRoot() => new("stage") { IsLive = true };

    private void End()
    {
        if (IsDestroyed)
            return;
        var nodes = Walk().Where(node => !node.IsDestroyed).ToList();
        foreach (var node in nodes)
            (node.IsDestroyed, node.IsLive) = (true, false);

        var components = nodes.SelectMany(node => node.Components.Items).ToList();
        components.ForEach(component => component.RefreshLife());
        components.ForEach(component => component.NoticeDestroyed());
    }

    private void RequireMainThread()
    {
        if (IsLive)
            MainThread.Require();
    }

    private void Detach()
    {
        if (Parent == null)
            return;
        Parent.Children.Items.Remove(this);
        Parent.Painted.Vacated = PixelRects.Union(Parent.Painted.Vacated, Painted.TreeBounds);
        Painted.TreeBounds = default;
        Parent.InvalidateBelow();
        Parent = null;
    }

    // The whole subtree changes state before any callback runs, so components can find one another while being enabled.
    private void RefreshLife()
    {
        List<Component>? affected = null;
        SpreadLife(ref affected);
        affected?.ForEach(component => component.RefreshLife());
    }

    private void SpreadLife(ref List<Component>? affected)
    {
        var live = active && !IsDestroyed && Parent is { IsLive: true };
        if (live == IsLive)
            return;
        IsLive = live;
        if (Components.Items.Count > 0)
            (affected ??= []).AddRange(Components.Items);
        foreach (var child in Children.Items)
            child.SpreadLife(ref affected);
    }
}
