namespace Zorbanu.Engine;

public class Button : Control
{
    public Button(Sprite? sprite = null) : base(sprite) => ShowsState = true;

    /// <summary>A click of the left button.</summary>
    public event Action? Clicked;

    /// <summary>Does what a click does, if the player could click now.</summary>
    public void Click()
    {
        if (Interactable && IsLive)
            Activate();
    }

    protected virtual void Activate() => Clicked?.Invoke();

    protected internal override void OnClick(PointerEvent pointer)
    {
        base.OnClick(pointer);
        if (pointer.Button == PointerButton.Left)
            Click();
    }
}
