/*
 * Turns the target node in each fixed step while canmove is set. The opening of betting runs it at
 * minSpeed and the close stops it. The number event then starts it at full speed, from which it
 * falls step by step to minSpeed, and faster once the ball rests.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.RouletteGame;

/// <summary>Spins the wheel. Speeds are degrees a second.</summary>
public sealed class Rotate : Component
{
    private const float Braking = 20;

    private float currentSpeed;
    private float current_offset;
    private bool canmove;

    public required RoundEvents events { get; init; }
    public required EventData rouletteNumberEvent { get; init; }
    public required Node targetTransform { get; init; }
    public required float speed { get; init; }
    public required float minSpeed { get; init; }

    /// <summary>The speed lost in each fixed step.</summary>
    public required float offset { get; init; }

    /// <summary>1 for anticlockwise, -1 for clockwise.</summary>
    public required int dir { get; init; }

    public void RouletteListener(bool flag) => (canmove, currentSpeed) = (flag, minSpeed);

    public void StartRoulette()
    {
        canmove = true;
        ResetRoulette();
    }

    /// <summary>
    /// Raises only the loss per step, to twenty times offset, so the wheel still slows gradually
    /// and keeps turning at minSpeed.
    /// </summary>
    public void BallMovementListener() => current_offset = offset * Braking;

    /// <summary>
    /// Restores the normal loss too, which the last ball's rest had raised.
    /// </summary>
    public void ResetRoulette() => (current_offset, currentSpeed) = (offset, speed);

    public void UpdateSpeed() => currentSpeed = Math.Max(minSpeed, currentSpeed - current_offset);

    protected override void OnEnable()
    {
        Listen(events.canBetAction, RouletteListener);
        Listen(events.wheelStopped, BallMovementListener);
        Listen(rouletteNumberEvent.action, StartRoulette);
    }

    protected override void OnFixedStep()
    {
        if (!canmove)
            return;
        UpdateSpeed();
        // The remainder keeps its sign, so with dir at -1 the angle can run below zero, towards
        // -360.
        targetTransform.Rotation = (targetTransform.Rotation + (dir * Clock.FixedStep * currentSpeed)) % 360;
    }
}
