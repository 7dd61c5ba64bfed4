namespace Zorbanu.Engine;

/// <summary>
/// A change over time. It goes on while its node is hidden and ends, without callbacks, when the node is destroyed.
/// </summary>
public sealed class Tween
{
    private const double Tolerance = 1e-5;

    private readonly float duration;
    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;
    private Action? started;
    private Action? completed;
    private Ease ease;
    private int passes = 1;
    private bool reverses;
    private bool hasBegun;
    private double elapsed;
    private double lastSeen = Clock.Now;

    /// <param name="begin">Called when the delay is over: reads the starting value and returns what applies a progress.</param>
    internal Tween(Node owner, float duration, Func<Action<float>>? begin)
    {
        (Owner, this.duration, this.begin) = (owner, duration, begin);
        Id = Tweens.Add(this);
    }

    /// <summary>Never 0, so 0 can stand for no tween.</summary>
    public int Id { get; }

    public bool IsPaused { get; set; }

    public bool IsDone { get => field || Owner.IsDestroyed; private set; }

    internal Node Owner { get; }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Plays from the start this many times; 0 is endless.</summary>
    public Tween Loop(int times = 0)
    {
        passes = times;
        return this;
    }

    /// <summary>Plays there and back this many times; 0 is endless.</summary>
    public Tween PingPong(int times = 0)
    {
        reverses = true;
        return Loop(times * 2);
    }

    public Tween OnStart(Action callback)
    {
        started += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        completed += callback;
        return this;
    }

    public void Cancel() => IsDone = true;

    internal void Advance()
    {
        if (!IsPaused)
            elapsed += Clock.Now - lastSeen;
        lastSeen = Clock.Now;
        if (IsDone || IsPaused || elapsed < -Tolerance)
            return;
        try
        {
            Play();
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Write(exception);
        }
    }

    private void Play()
    {
        if (!hasBegun)
        {
            hasBegun = true;
            started?.Invoke();
            if (IsDone)
                return;
            apply = begin?.Invoke();
        }

        if (duration <= 0 || (passes > 0 && elapsed + Tolerance >= (double)duration * passes))
        {
            apply?.Invoke(reverses ? 0 : 1);
            var callback = IsDone ? null : completed;
            IsDone = true;
            callback?.Invoke();
            return;
        }

        var position = Math.Max(elapsed, 0) / duration;
        var progress = (float)(position % 1);
        apply?.Invoke(ease.At(reverses && (long)position % 2 == 1 ? 1 - progress : progress));
    }
}
