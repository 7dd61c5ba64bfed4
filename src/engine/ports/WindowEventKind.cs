namespace Zorbanu.Engine;

public enum WindowEventKind
{
    PointerMoved,
    PointerDown,
    PointerUp,
    PointerLeft,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
    FocusGained,
    FocusLost,
    Minimised,
    Restored,

    /// <summary>The window's content was lost and must be presented whole.</summary>
    Exposed,
    CloseRequested,
}
