/*
 * Turns left-button presses and drags into a value, shown by the bar's fill and the handle's
 * anchors. Both pointer handlers go through Follow, and the Value setter clamps, updates the parts
 * and then raises Changed.
 */
namespace Zorbanu.Engine;

/// <summary>A value from 0 to 1 along the control's width.</summary>
public sealed class Slider : Control
{
    private readonly Image bar;
    private readonly Node handle;

    public Slider(Node track, Image bar, Node handle)
    {
        (this.bar, this.handle) = (bar, handle);
        ShowsState = TakesDrags = true;
        this.With(track, bar, handle);
        // Value starts at 0, and setting it to 0 would return early, so the parts are placed here.
        Show();
    }

    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            // Dragging on past an end clamps to the same value and raises nothing.
            if (value == field)
                return;
            field = value;
            Show();
            Changed?.Invoke(value);
        }
    }

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        Follow(pointer);
        base.OnPointerDown(pointer);
    }

    protected internal override void OnDrag(PointerEvent pointer)
    {
        Follow(pointer);
        base.OnDrag(pointer);
    }

    private void Follow(PointerEvent pointer)
    {
        // At x = 50 on a width of 200 the value is 0.25.
        if (pointer.Button == PointerButton.Left)
            Value = ToBox(FromCanvas(pointer.Position)).X / Extent.X;
    }

    private void Show()
    {
        bar.FillAmount = Value;
        handle.AnchorMin = handle.AnchorMax = new Vector2(Value, 0.5f);
    }
}
