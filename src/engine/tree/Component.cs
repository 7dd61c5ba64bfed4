namespace Zorbanu.Engine;

/// <summary>
/// Behaviour attached to a node. Its life: created, enabled, started, then fixed steps, frames and late frames, disabled,
/// destroyed. A callback that throws is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    private bool created;
    private List<Action>? unsubscribers;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshLife();
        }
    } = true;

    /// <summary>Enabled, on a live node.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Check it after an await: a reply can outlive the scene that asked for it.</summary>
    public bool IsDestroyed => Node is { IsDestroyed: true };

    internal bool HasStarted { get; set; }

    /// <summary>Runs a routine up to its first wait, and on from there until it ends or the node stops being live.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routines.Start(this, steps, outlivesHiding: false);

    /// <summary>Completes after a time on the engine's clock, or never if the component is destroyed first.</summary>
    public Task Delay(float seconds) => Await(Wait.Seconds(seconds));

    /// <summary>
    /// Completes in the first frame in which the condition holds, or never if the component is destroyed first.
    /// </summary>
    public Task Until(Func<bool> condition) => condition() ? Task.CompletedTask : Await(Wait.Until(condition));

    internal void RefreshLife()
    {
        if (Node is { IsLive: true } && !created)
        {
            created = true;
            Log.Guard(static self => self.OnCreate(), this);
        }

        if (Node is { IsLive: false })
            Routines.EndHidden(this);

        var shouldRun = Enabled && Node is { IsLive: true };
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Lifecycle.Enlist(this);
            Log.Guard(static self => self.OnEnable(), this);
            return;
        }

        Lifecycle.Dismiss(this);
        unsubscribers?.ForEach(Log.Guard);
        unsubscribers?.Clear();
        Log.Guard(static self => self.OnDisable(), this);
    }

    internal void NoticeDestroyed()
    {
        if (created)
            Log.Guard(static self => self.OnDestroy(), this);
    }

    /// <summary>Listens until the component is disabled. Call it from <see cref="OnEnable"/>.</summary>
    protected void Listen(Signal? signal, Action handler)
    {
        signal?.Add(handler);
        WhenDisabled(() => signal?.Remove(handler));
    }

    /// <inheritdoc cref="Listen(Signal, Action)"/>
    protected void Listen<T>(Signal<T>? signal, Action<T> handler)
    {
        signal?.Add(handler);
        WhenDisabled(() => signal?.Remove(handler));
    }

    /// <summary>Runs an action once, the next time the component is disabled.</summary>
    protected void WhenDisabled(Action undo) => (unsubscribers ??= []).Add(undo);

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected internal virtual void OnStart() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnFocus(bool focused) { }

    /// <summary>The window was minimised (true) or brought back.</summary>
    protected internal virtual void OnBackground(bool inBackground) { }

    protected internal virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    private Task Await(Wait wait)
    {
        var done = new TaskCompletionSource();
        Routines.Start(this, Steps(), outlivesHiding: true);
        return done.Task;

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            done.SetResult();
        }
    }
}
