namespace Zorbanu.Engine;

/// <summary>Position and velocity are in the emitter's box, y down.</summary>
internal record struct Particle(
    Sprite Sprite, Vector2 Position, Vector2 Velocity, float Angle, float Spin, float Scale, float Age);
