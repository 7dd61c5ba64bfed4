namespace com.corvanta.timerFamily;

/// <summary>Turns presses on a control into requests to place or take back a chip on each of its spots.</summary>
public sealed class BetTile : Component
{
    public required RoundEvents events { get; init; }

    public required InputBlocker blocker { get; init; }

    public required Control control { get; init; }

    public required Func<IReadOnlyList<BetSpot>> spots { get; init; }

    /// <summary>Acts on the whole click instead of as soon as the button goes down.</summary>
    public bool waitsForRelease { get; init; }

    protected override void OnCreate()
    {
        if (waitsForRelease)
            control.PointerClicked += Press;
        else
            control.PointerDown += Press;
    }

    private void Press(PointerEvent pointer)
    {
        if (blocker.CanClick)
            (pointer.Button == PointerButton.Right || blocker.rightClick ? events.rightClick : events.leftClick).Raise(spots());
    }
}
