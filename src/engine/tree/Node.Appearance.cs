namespace Zorbanu.Engine;

public partial class Node
{
    private bool layoutStale = true;
    private bool layoutStaleBelow;

    /// <summary>Multiplies the opacity of the node and all it holds.</summary>
    public float Alpha { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Children are neither painted nor hit outside the node's rectangle.</summary>
    public bool ClipsChildren { get; set => Change(ref field, value); }

    /// <summary>Keeps the subtree as one bitmap. Worth it for a mostly still board that animations pass over.</summary>
    public bool Cached { get; set => Change(ref field, value); }

    /// <summary>The pointer stops here and reaches nothing underneath. On for controls.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The pointer passes through the node and all it holds.</summary>
    public bool IgnoresPointer { get; set; }

    internal PaintRecord Painted { get; } = new();

    /// <summary>How the node and all it holds are lit.</summary>
    protected internal virtual Shade Shade => Shade.Plain;

    /// <summary>What <see cref="Paint"/> may touch, measured from the top left corner with y down.</summary>
    protected internal virtual SKRect PaintedArea => SKRect.Empty;

    protected internal virtual void Paint(Brush brush)
    {
    }

    /// <summary>Places the children or sizes the node. Runs before painting whenever either has changed.</summary>
    protected virtual void Arrange()
    {
    }

    /// <summary>Brings layouts up to date now, for code that must measure what it has just changed.</summary>
    public void UpdateLayout() => UpdateLayout(false);

    protected void Invalidate()
    {
        Painted.Restyled = true;
        Moved();
    }

    /// <summary>Stores a value that affects the picture, and tells whether it differs.</summary>
    protected bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;
        RequireMainThread();
        stored = value;
        Invalidate();
        return true;
    }

    /// <summary>Like <see cref="Change{T}"/>, for a value that moves the node and all it holds but leaves their look alone.</summary>
    private bool Move<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;
        RequireMainThread();
        stored = value;
        Moved();
        return true;
    }

    private void Moved()
    {
        RequireMainThread();
        layoutStale = Painted.Stale = true;
        Parent?.InvalidateBelow();
    }

    private void InvalidateBelow()
    {
        for (var node = this; node != null; node = node.Parent)
            node.layoutStaleBelow = node.Painted.StaleBelow = true;
    }

    private void UpdateLayout(bool parentChanged)
    {
        var changed = parentChanged || layoutStale;
        if (!active || !(changed || layoutStaleBelow))
            return;
        layoutStale = layoutStaleBelow = false;

        // By index: a list that is cut short while it is arranged tells its listeners, and they may edit the tree.
        for (var i = 0; i < Children.Count; i++)
            Children[i].UpdateLayout(changed);
        Log.Guard(static node => node.Arrange(), this);
    }
}
