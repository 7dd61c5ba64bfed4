/// <summary>
/// Hides its node at once by making it inactive, with no closing tween.
/// </summary>
public sealed class PopupClose : Component
{
    public void ClosePopup() => Node.Active = false;
}
