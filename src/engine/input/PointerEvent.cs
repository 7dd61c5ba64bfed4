namespace Zorbanu.Engine;

/// <summary>Position and movement are in canvas pixels, y up.</summary>
public readonly record struct PointerEvent(Vector2 Position, PointerButton Button, Vector2 Delta = default);
