using System.Collections;

namespace com.corvanta.timerFamily;

/// <summary>A result wheel. It spins in ticks of one length, so it takes the same time at any frame rate.</summary>
public abstract class WheelBase : Component
{
    /// <summary>The length of a tick in seconds.</summary>
    protected const float offset = 0.033f;

    /// <summary>Seconds of free spin.</summary>
    protected const float waittime = 3;

    private readonly RoundLeft left = new();
    private IEnumerator? spin;
    private float unspent;

    public required RoundEvents events { get; init; }

    public required NumberAnimation numberAnimation { get; init; }

    public bool IsSpinning => spin != null;

    /// <summary>True until the rings stand on a result, and again if a spin is cut short.</summary>
    protected bool firstTime { get; set; } = true;

    /// <summary>The most seconds that a spin can take, up to the win's count-up.</summary>
    protected abstract double LongestSpin { get; }

    /// <summary>Takes the result that has just come and turns to it.</summary>
    public abstract void SetCard();

    /// <summary>Rests on a past result, given as an entry of the last results, without spinning.</summary>
    public abstract void SetFirstTimeWheel(Json result);

    public void StartWheel()
    {
        events.wheelStart.Raise();
        (spin, unspent) = (Spin().GetEnumerator(), 0);

        // A result that comes late, as one missed in a cut, must not run into the next betting: with less of the round left
        // than the longest spin and the count-up, it is shown at once.
        if (left.IsUnder(LongestSpin + numberAnimation.time))
            Finish();
    }

    public virtual void DisableAllCoroutine()
    {
        firstTime |= IsSpinning;
        spin = null;
    }

    /// <summary>The whole spin. Each value yielded is one tick.</summary>
    protected abstract IEnumerable Spin();

    /// <summary>Turns the rings at their current speeds until more than this many seconds of ticks have passed.</summary>
    protected static IEnumerable Freely(float seconds, params Ring[] rings)
    {
        for (var elapsed = 0f; elapsed <= seconds; elapsed += offset)
        {
            Array.ForEach(rings, static ring => ring.Turn());
            yield return null;
        }
    }

    /// <summary>The most seconds that these rings take to stop, one after the other.</summary>
    protected static double Stops(params Ring[] rings) => rings.Sum(static ring => ring.LongestStop) * offset;

    /// <summary>Slows one ring down to one of its angles while the others keep turning.</summary>
    protected static IEnumerable Stopping(Ring ring, float[] targets, params Ring[] others)
    {
        ring.CurrentSpeed = ring.NewSpeed;
        while (!ring.TurnTowards(targets))
        {
            Array.ForEach(others, static other => other.Turn());
            yield return null;
        }
    }

    protected void ShowWinAmountEffect(double winAmount)
    {
        if (winAmount <= 0)
            return;
        numberAnimation.Node.Scale = Vector2.Zero;
        numberAnimation.SetWinAmount(winAmount);
        numberAnimation.Node.ScaleTo(1, 1).Eased(Ease.OutQuint);
    }

    protected override void OnEnable()
    {
        Listen(events.counterAction, left.Hear);
        Listen(events.wheelCardUpdate, SetCard);
        Listen(events.lastWinNumberAction, result =>
        {
            if (!IsSpinning)
                SetFirstTimeWheel(result);
        });
    }

    protected override void OnFrame()
    {
        // A later counter may leave less of the round than the spin was fitted into: even so, no spin runs into the next betting.
        if (spin != null && left.IsEnding)
            Finish();
        for (unspent += spin == null ? 0 : Clock.Delta; spin != null && unspent >= offset; unspent -= offset)
        {
            if (!spin.MoveNext())
                spin = null;
        }
    }

    protected override void OnBackground(bool inBackground)
    {
        if (!inBackground)
            DisableAllCoroutine();
    }

    private void Finish()
    {
        while (spin?.MoveNext() == true)
        {
        }

        spin = null;
    }
}
