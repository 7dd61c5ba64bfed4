namespace com.corvanta.timerFamily;

/// <summary>
/// How much of the round is left, from the last counter heard. A result that comes late, as one missed in a cut, is fitted
/// into it, so that it never runs into the next betting.
/// </summary>
public sealed class RoundLeft
{
    // A result still running this near the end is shown at once, so that it is on show, and its win told, before the opening.
    private const double LastShown = 1.5;

    private int counter = int.MaxValue;
    private double heardAt;

    public void Hear(int heard) => (counter, heardAt) = (heard, Clock.Now);

    /// <summary>True when less than this many seconds are left. The round ends as its counter reaches 1.</summary>
    public bool IsUnder(double seconds) => counter - 1 - (Clock.Now - heardAt) < seconds;

    /// <summary>True when a result that is still running must be shown at once.</summary>
    public bool IsEnding => IsUnder(LastShown);
}
