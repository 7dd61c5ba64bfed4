using com.corvanta.RouletteGame;
using com.corvanta.timerFamily;

/// <summary>Slides the roulette wheel in for the draw, in place of the table, and out again afterwards.</summary>
public sealed class RouletteTweener : Component
{
    private const float Linger = 3;

    private Tween? closing;

    public required RoundEvents events { get; init; }
    public required WinManager win { get; init; }
    public required Node obj { get; init; }
    public required Node bgCanvas { get; init; }
    public required IReadOnlyList<Node> canvases { get; init; }

    /// <summary>How far beyond the left edge of the screen the wheel's centre waits.</summary>
    public required float offset { get; init; }

    public float openDuration { get; init; } = 0.6f;
    public float closeDuration { get; init; } = 0.4f;
    public Ease openTween { get; init; } = Ease.OutCubic;
    public Ease closeTween { get; init; } = Ease.InCubic;

    public bool rouletteOpen { get; private set; }

    private float OffScreen => -((Stage.LandscapeSize.X / 2) + offset);

    public void RouletteOpener()
    {
        if (rouletteOpen && closing == null)
            return;
        obj.CancelTweens();
        closing = null;
        SetOpen(true);
        obj.MoveXTo(0, openDuration).Eased(openTween);
    }

    public void RouletteCloser() =>
        closing ??= obj.MoveXTo(OffScreen, closeDuration).Delayed(Linger).Eased(closeTween).OnComplete(() => SetOpen(false));

    public void TimerStartListener()
    {
        if (rouletteOpen)
            RouletteCloser();
    }

    protected override void OnEnable()
    {
        Listen(win.roulettewinNumberAction, RouletteOpener);

        // A broadcast that overtook the close of betting has not opened the view, and the ball needs it.
        Listen(win.rouletteMovedEvent.action, RouletteOpener);
        Listen(events.wheelStopped, RouletteCloser);
        Listen(events.timerStartAction, TimerStartListener);
    }

    protected override void OnStart()
    {
        obj.X = OffScreen;
        SetOpen(false);
    }

    private void SetOpen(bool isOpen)
    {
        rouletteOpen = obj.Active = bgCanvas.Active = isOpen;
        foreach (var canvas in canvases)
            canvas.Active = !isOpen;
    }
}
