namespace Zorbanu.Engine;

/// <summary>A node that the pointer can act on. A hit on anything it holds counts as a hit on it.</summary>
public class Control : Image
{
    public Control(Sprite? sprite = null) : base(sprite) => BlocksPointer = true;

    public event Action? PointerEntered;

    /// <summary>Raised even when the control is not interactable, so that a highlight can always be taken off.</summary>
    public event Action? PointerExited;

    public event Action<PointerEvent>? PointerDown;

    /// <summary>Raised on the control that was pressed, wherever the pointer is by then.</summary>
    public event Action<PointerEvent>? PointerUp;

    /// <summary>Either button went down and up on this control, with no drag in between.</summary>
    public event Action<PointerEvent>? PointerClicked;

    public event Action<PointerEvent>? DragBegan;

    public event Action<PointerEvent>? Dragged;

    public event Action<PointerEvent>? DragEnded;

    /// <summary>A control that is not interactable still blocks the pointer.</summary>
    public bool Interactable { get; set => ChangeState(ref field, value); } = true;

    /// <summary>Whether the control is lit for hover, press and being disabled, and shows the hand pointer.</summary>
    public bool ShowsState { get; set => Change(ref field, value); }

    /// <summary>Drags that begin on the control, or on one inside it that takes none, come here.</summary>
    public bool TakesDrags { get; set; }

    public bool IsHovered { get; private set => ChangeState(ref field, value); }

    public bool IsPressed { get; internal set => ChangeState(ref field, value); }

    protected internal virtual PointerShape PointerShape => ShowsState ? PointerShape.Hand : PointerShape.Arrow;

    protected internal override Shade Shade =>
        !ShowsState ? Shade.Plain
        : !Interactable ? Shade.Disabled
        : !IsHovered ? Shade.Plain
        : IsPressed ? Shade.Pressed : Shade.Hover;

    internal void SetHovered(bool hovered)
    {
        IsHovered = hovered;
        if (!IsDestroyed)
            Log.Guard(!hovered ? PointerExited : Interactable ? PointerEntered : null);
    }

    protected internal virtual void OnPointerDown(PointerEvent pointer) => PointerDown?.Invoke(pointer);

    protected internal virtual void OnPointerUp(PointerEvent pointer) => PointerUp?.Invoke(pointer);

    protected internal virtual void OnClick(PointerEvent pointer) => PointerClicked?.Invoke(pointer);

    protected internal virtual void OnDragBegin(PointerEvent pointer) => DragBegan?.Invoke(pointer);

    protected internal virtual void OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);

    protected internal virtual void OnDragEnd(PointerEvent pointer) => DragEnded?.Invoke(pointer);

    /// <summary>False passes the turn of the wheel to the control around this one.</summary>
    protected internal virtual bool OnWheel(Vector2 notches) => false;

    // A big control that never shows its state must not be repainted because the pointer crossed it.
    private void ChangeState(ref bool stored, bool value)
    {
        var before = Shade;
        stored = value;
        if (Shade != before)
            Invalidate();
    }
}
