namespace Zorbanu.Harness;

/// <summary>The tamperings with one kind of message. Of two replacements or holds that apply, the later one wins.</summary>
internal sealed class Interceptor<T>
{
    private readonly List<(Tampering When, T Message)> replacements = [];
    private readonly List<(Tampering When, Func<T, T> Change)> transforms = [];
    private readonly List<Tampering> losses = [];
    private readonly List<Hold> holds = [];

    /// <summary>Sees every message by its name, after the other changes, and says what goes on in its place.</summary>
    public Func<string, T, T>? Filter { get; set; }

    public Tampering Replace(string name, T message, bool once)
    {
        replacements.Add((new Tampering(name, once), message));
        return replacements[^1].When;
    }

    public Tampering Transform(string name, Func<T, T> change, bool once)
    {
        transforms.Add((new Tampering(name, once), change));
        return transforms[^1].When;
    }

    public Tampering Lose(string name, bool once)
    {
        losses.Add(new Tampering(name, once));
        return losses[^1];
    }

    public Hold Hold(string name, bool once)
    {
        holds.Add(new Hold(name, once));
        return holds[^1];
    }

    /// <summary>Asks <paramref name="original"/> for the message unless it is replaced, and sends what is left of it.</summary>
    public void Pass(string name, Func<T> original, Action<T> send)
    {
        var replaced = replacements.FindLastIndex(replacement => replacement.When.Catches(name));
        var message = replaced >= 0 ? replacements[replaced].Message : original();
        if (losses.Exists(loss => loss.Catches(name)))
            return;
        foreach (var (when, change) in transforms)
        {
            if (when.Catches(name))
                message = change(message);
        }
        if (Filter != null)
            message = Filter(name, message);
        if (holds.FindLast(hold => hold.Catches(name)) is { } holder)
            holder.Keep(() => send(message));
        else
            send(message);
    }
}
