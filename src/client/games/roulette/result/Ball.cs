using com.corvanta.timerFamily;

namespace com.corvanta.RouletteGame;

/// <summary>The ball spirals inwards and slows down, and once it is slow enough rests in the drawn number's pocket.</summary>
public sealed class Ball : Component
{
    // Slide-in, throw and roll take up to this long. With less of the round left, the ball is put in its pocket at once.
    private const double RollSeconds = 8;

    private readonly RoundLeft left = new();
    private float current_radius;
    private float current_speed;
    private float intialAngle;
    private bool canmove;
    private bool isLate;

    public required RoundEvents events { get; init; }
    public required WinManager win { get; init; }
    public required DialogManager dialogs { get; init; }

    /// <summary>On the ball's own node, which is hidden most of the time.</summary>
    public required Trigger rb { get; init; }

    /// <summary>What the ball circles in.</summary>
    public required Node bowl { get; init; }

    /// <summary>What the ball rides on when it is at rest. Its pockets are triggers tagged with their numbers.</summary>
    public required Node rouletteWheelTransform { get; init; }

    /// <summary>Canvas pixels in one unit of radius.</summary>
    public required float unit { get; init; }
    public required float intial_radius { get; init; }
    public required float min_radius { get; init; }

    /// <summary>Radians a second, anticlockwise.</summary>
    public required float intial_speed { get; init; }
    public required float min_speed { get; init; }

    /// <summary>The ball can rest only at or below this speed.</summary>
    public required float speedCheck { get; init; }

    /// <summary>Taken off both the radius and the speed in each fixed step.</summary>
    public required float interval { get; init; }

    public void EnableBall()
    {
        (current_radius, current_speed, canmove) = (intial_radius, intial_speed, true);
        bowl.Add(rb.Node).Active = true;
        Orbit();
        isLate = left.IsUnder(RollSeconds);
    }

    /// <summary>Either end of betting stops a ball that is still running; the close also takes it off the wheel.</summary>
    public void DisableBall(bool canBet)
    {
        (canmove, isLate) = (false, false);
        rb.Node.MoveInto(rouletteWheelTransform);
        rb.Node.Active &= canBet;
    }

    public void SetBallPosition(Vector2 position) => rb.Node.Position = position;

    protected override void OnCreate() => rb.Entered += EnterPocket;

    protected override void OnEnable()
    {
        Listen(events.counterAction, left.Hear);
        Listen(win.rouletteMovedEvent.action, EnableBall);
        Listen(events.canBetAction, DisableBall);
    }

    // A late ball rests a step after the throw, once everything that the throw sets going has started, and a ball still
    // running as the round ends rests then.
    protected override void OnFixedStep()
    {
        var isDue = isLate || (canmove && left.IsEnding);
        if (isDue && rouletteWheelTransform.Children.FirstOrDefault(pocket => pocket.Tag == win.WinNumber) is { } pocket)
            Rest(pocket);
        else if (canmove)
            Orbit();
    }

    private void Orbit()
    {
        var (sin, cos) = MathF.SinCos(intialAngle);
        SetBallPosition(new Vector2(cos, sin) * current_radius * unit);
        current_radius = Math.Max(min_radius, current_radius - interval);
        current_speed = Math.Max(min_speed, current_speed - interval);
        intialAngle = (intialAngle + (Clock.FixedStep * current_speed)) % MathF.Tau;
    }

    private void EnterPocket(Trigger pocket)
    {
        if (canmove && current_speed <= speedCheck && win.WinNumber != "" && pocket.Node.Tag == win.WinNumber)
            Rest(pocket.Node);
    }

    private void Rest(Node pocket)
    {
        (canmove, isLate) = (false, false);
        rouletteWheelTransform.Add(rb.Node);
        SetBallPosition(pocket.Position);
        events.wheelStopped.Raise();
        dialogs.ShowPanel(DialogType.WinNumber);
    }
}
