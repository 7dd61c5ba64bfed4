namespace Zorbanu.Engine;

/// <summary>The lighting that shows a control's state.</summary>
public enum Shade
{
    Plain,
    Hover,
    Pressed,
    Disabled,
}
