namespace Zorbanu.Engine;

/// <summary>The keys the client reacts to. Letters arrive as text, and as keys only for the clipboard shortcuts.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    A,
    C,
    V,
    X,
}
