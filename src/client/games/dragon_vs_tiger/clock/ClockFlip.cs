namespace com.corvanta.DragonVsTiger;

/// <summary>Shows the clock while betting is open, and turns it over to the versus emblem when it closes.</summary>
public sealed class ClockFlip : Component
{
    // With no more seconds left than this, it is too late to invite bets.
    private const int LateOpening = 8;

    public required Timer timer { get; init; }
    public required Node clockTransform { get; init; }
    public required Node vsTransform { get; init; }

    /// <summary>Seconds of each turn.</summary>
    public required float speed { get; init; }

    /// <summary>The invitation to bet, which puts itself away.</summary>
    public required Node obj { get; init; }
    public required SlideEffect effect { get; init; }

    public void CanBetListener(bool flag)
    {
        if (!flag)
        {
            effect.StartTween();
        }
        else
        {
            // One who came just before a round would otherwise find "Stop betting" still on the screen as betting opens.
            effect.Clear();
            if (timer.CurrentTime > LateOpening)
                obj.Active = true;
        }

        var (away, shown) = flag ? (vsTransform, clockTransform) : (clockTransform, vsTransform);
        away.CancelTweens();
        shown.CancelTweens();
        away.ScaleTo(Card.EdgeOn, speed).Eased(Ease.InQuad);
        shown.ScaleTo(1, speed).Eased(Ease.OutQuad).Delayed(speed);
    }

    protected override void OnEnable()
    {
        Listen(timer.events.canBetAction, CanBetListener);

        // Back from a cut, the close is called a moment before the result is read, and its banner would lie over the win.
        Listen(timer.events.wheelStopped, effect.Clear);
    }

    protected override void OnStart() => clockTransform.Scale = vsTransform.Scale = Card.EdgeOn;
}
