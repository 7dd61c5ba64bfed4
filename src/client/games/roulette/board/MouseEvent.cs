using com.corvanta.RouletteGame;
using com.corvanta.timerFamily;

/// <summary>Turns clicks on the roulette layout into requests to place or remove a chip, at most one a frame.</summary>
public sealed class MouseEvent : Component
{
    private bool inputleftRight;
    private long lastFrame = -1;

    public required RoundEvents events { get; init; }

    /// <summary>Hearing only this control, a click on a button or a panel can never also place a chip.</summary>
    public required Control layout { get; init; }

    public required MouseMovement movement { get; init; }

    /// <summary>Acts as soon as a button goes down, and knows no remove mode.</summary>
    public bool windowFlag { get; init; }

    public Signal mouseLeftAction { get; } = new();

    public Signal mouseRightAction { get; } = new();

    public void SetInputLeftRight(bool flag) => inputleftRight = flag;

    protected override void OnCreate()
    {
        layout.PointerDown += pointer => Press(pointer, counts: windowFlag, removes: false);
        layout.PointerClicked += pointer => Press(pointer, counts: !windowFlag, removes: inputleftRight);
    }

    protected override void OnEnable() => Listen(events.undoBetButton, SetInputLeftRight);

    private void Press(PointerEvent pointer, bool counts, bool removes)
    {
        if (!counts || lastFrame == Clock.Frame)
            return;
        lastFrame = Clock.Frame;

        // The pointer may have come here in this very frame, before any fixed step has seen it.
        movement.Follow();
        (removes || pointer.Button == PointerButton.Right ? mouseRightAction : mouseLeftAction).Raise();
    }
}
