using com.corvanta.timerFamily;

namespace com.corvanta.RouletteGame;

/// <summary>Keeps the trigger under the pointer while betting is open.</summary>
public sealed class MouseMovement : Component
{
    private static readonly Vector2 Away = Stage.LandscapeSize;

    private bool movementFlag;

    public required RoundEvents events { get; init; }

    public required Trigger probe { get; init; }

    /// <summary>The trigger is taken away while the pointer is not on this, so nothing lights up behind a dialog.</summary>
    public required Control layout { get; init; }

    public void SetMovement(bool value) => movementFlag = value;

    /// <summary>Moves the trigger and has it look at what it touches now.</summary>
    public void Follow()
    {
        if (!movementFlag)
            return;
        probe.Node.CanvasPosition = layout.IsHovered ? Input.PointerPosition : Away;
        probe.Check();
    }

    protected override void OnEnable() => Listen(events.canBetAction, SetMovement);

    protected override void OnFixedStep() => Follow();
}
