namespace Zorbanu.Harness;

/// <summary>Keeps messages back from the client.</summary>
public sealed class Hold : Tampering
{
    private readonly Queue<Action> held = new();

    internal Hold(string name, bool once) : base(name, once)
    {
    }

    /// <summary>Sends on the oldest message and goes on holding.</summary>
    public void ReleaseOne() => held.Dequeue()();

    /// <summary>Sends on all that was held, in order, and holds no more.</summary>
    public void Release() => Dispose();

    public override void Dispose()
    {
        base.Dispose();
        while (held.Count > 0)
            ReleaseOne();
    }

    internal void Keep(Action send) => held.Enqueue(send);
}
