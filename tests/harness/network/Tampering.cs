namespace Zorbanu.Harness;

/// <summary>A change to the traffic of one path or event, in force until it is disposed.</summary>
public class Tampering : IDisposable
{
    private readonly string name;
    private readonly bool once;
    private bool ended;

    internal Tampering(string name, bool once)
    {
        this.name = name;
        this.once = once;
    }

    /// <summary>How many messages it has caught.</summary>
    public int Count { get; private set; }

    public virtual void Dispose()
    {
        ended = true;
        GC.SuppressFinalize(this);
    }

    internal static bool Covers(string name, string actual) =>
        name.EndsWith('/') ? actual.StartsWith(name, StringComparison.Ordinal) : actual == name;

    internal bool Catches(string actual)
    {
        if (ended || (once && Count > 0) || !Covers(name, actual))
            return false;
        Count++;
        return true;
    }
}
