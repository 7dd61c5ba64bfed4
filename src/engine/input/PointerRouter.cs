/*
 * Each window event first updates the position and the hovered control, and only then acts as a
 * press, release or wheel turn, so those work on what lies under the pointer now. A press
 * remembers its control until the release, and a move beyond the threshold may hand the gesture to
 * a control around it as a drag. State is changed before most callbacks run, since a callback can
 * alter the scene or the focus.
 */
namespace Zorbanu.Engine;

/// <summary>Turns the window's pointer events into hovers, presses, clicks and drags of controls.</summary>
internal static class PointerRouter
{
    private const float DragThreshold = 14;

    // What lies under a resting pointer can change too, but a few checks a second are enough to notice.
    private const double HoverInterval = 0.1;

    private static bool isInWindow;
    private static double hoverCheckedAt;
    private static Control? hovered;
    private static Control? pressed;
    private static Control? dragged;
    private static PointerButton heldButton;
    private static Vector2 pressedAt;
    private static Vector2 lastDelta;
    private static double lastMovedAt;

    public static Vector2 Position { get; private set; }

    public static void Handle(WindowEvent next)
    {
        isInWindow = next.Kind != WindowEventKind.PointerLeft;
        if (isInWindow)
            MoveTo(Stage.WindowToCanvas(next.Position));
        CheckHover();

        if (next.Kind == WindowEventKind.PointerDown)
            Press(next.Button);
        else if (next.Kind == WindowEventKind.PointerUp && next.Button == heldButton)
            Release(clicks: true);
        else if (next.Kind == WindowEventKind.Wheel)
            TurnWheel(next.Wheel);
    }

    public static void UpdateHover()
    {
        if (Clock.Now - hoverCheckedAt >= HoverInterval)
            CheckHover();
    }

    /// <summary>
    /// Forgets the gesture without telling the controls: no drag end, pointer up or hover change is
    /// raised.
    /// </summary>
    public static void Reset() =>
        (isInWindow, hoverCheckedAt, hovered, pressed, dragged, Position) = (false, 0, null, null, null, default);

    private static void CheckHover()
    {
        hoverCheckedAt = Clock.Now;
        var under = isInWindow ? Input.ControlAt(Position) : null;
        // Set on every check, even when the hovered control is the same, because it may have been
        // enabled or disabled meanwhile.
        Runtime.Platform.Window.Pointer = under is { Interactable: true } ? under.PointerShape : PointerShape.Arrow;
        if (under == hovered)
            return;
        var left = hovered;
        hovered = under;
        left?.SetHovered(false);
        under?.SetHovered(true);
    }

    private static void MoveTo(Vector2 position)
    {
        var delta = position - Position;
        if (delta == Vector2.Zero)
            return;
        (Position, lastDelta, lastMovedAt) = (position, delta, Clock.Now);
        // The distance is measured from the press, not from the last move: steps of 10 and 5 in
        // one direction make 15 and start the drag, whose first delta is the 5.
        if (dragged == null && Vector2.Distance(position, pressedAt) > DragThreshold && DragTakerOf(pressed) is { } taker)
        {
            dragged = taker;
            // Once an outer control takes the drag, the pressed one is let go, and Release then
            // sends it neither a pointer up nor a click.
            if (taker != pressed)
                pressed!.IsPressed = false;
            taker.OnDragBegin(new PointerEvent(position, heldButton, delta));
        }

        if (dragged is { IsLive: true, Interactable: true })
            dragged.OnDrag(new PointerEvent(position, heldButton, delta));
    }

    /// <summary>
    /// Starts at the control itself and climbs, so a press on a disabled button can still drag a
    /// list around it.
    /// </summary>
    private static Control? DragTakerOf(Control? control)
    {
        while (control is not (null or { TakesDrags: true, Interactable: true, IsLive: true }))
            control = Input.ControlAround(control.Parent);
        return control;
    }

    // One button counts at a time: a second press abandons the first.
    private static void Press(PointerButton button)
    {
        // Runs while heldButton still names the old button. The abandoned control gets its drag
        // end and pointer up, but no click.
        Release(clicks: false);
        (pressed, heldButton, pressedAt) = (hovered, button, Position);
        // Comes before the check below, so pressing a disabled control or empty canvas also takes
        // the caret from a field.
        if (pressed != Input.Focus)
            Input.Focus = null;
        if (pressed is not { Interactable: true })
            return;
        pressed.IsPressed = true;
        pressed.OnPointerDown(new PointerEvent(Position, button));
    }

    private static void Release(bool clicks)
    {
        // Copied and cleared first, so that a callback which leads back here finds no gesture in
        // progress; IsPressed has to be read before it is reset.
        var (control, drag, wasPressed) = (pressed, dragged, pressed?.IsPressed == true);
        (pressed, dragged) = (null, null);
        control?.IsPressed = false;

        // A drag that came to rest before the release has no flick in it.
        var pointer = new PointerEvent(Position, heldButton, Clock.Now - lastMovedAt < 0.08 ? lastDelta : Vector2.Zero);
        if (drag is { IsDestroyed: false })
            drag.OnDragEnd(pointer);
        if (!wasPressed || control is not { IsLive: true, Interactable: true })
            return;
        control.OnPointerUp(pointer);
        // A click needs the release to be over the pressed control, with no drag in between.
        if (clicks && drag == null && control == hovered)
            control.OnClick(pointer);
    }

    /// <summary>
    /// Offers the turn to the hovered control and then outwards, until one returns true.
    /// </summary>
    private static void TurnWheel(Vector2 notches)
    {
        var control = hovered;
        while (control != null && !control.OnWheel(notches))
            control = Input.ControlAround(control.Parent);
    }
}
