namespace Zorbanu.Engine;

public readonly record struct WindowEvent(WindowEventKind Kind)
{
    /// <summary>Window pixels, y down; set on every pointer and wheel event.</summary>
    public Vector2 Position { get; init; }

    public PointerButton Button { get; init; }

    /// <summary>Notches turned: y is positive away from the player, x to the right.</summary>
    public Vector2 Wheel { get; init; }

    public Key Key { get; init; }

    public bool IsRepeat { get; init; }

    public bool Shift { get; init; }

    /// <summary>Ctrl, or Command on a Mac.</summary>
    public bool Control { get; init; }

    public string? Text { get; init; }
}
