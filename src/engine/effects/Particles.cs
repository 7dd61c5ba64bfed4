/*
 * Play only sets the time left; the work happens in Advance, which runs every frame, launches new
 * particles, moves them all and drops the expired ones. Paint and PaintedArea then read the same
 * list, so each change to it is followed by Invalidate. Emission can end well before the effect
 * does, because IsPlaying stays true until the last particle is gone.
 */
using System.Runtime.InteropServices;

namespace Zorbanu.Engine;

/// <summary>Throws sprites from anywhere in its rectangle, to fly, fall and fade.</summary>
public sealed class Particles : Node
{
    private readonly Sprite[] sprites;
    private readonly List<Particle> flying = [];

    // Its own source: decoration must not disturb the numbers that a seeded run draws.
    private readonly Random random = new(1);
    private float timeLeft;
    /// <summary>
    /// The fraction of a particle carried between frames. At 40 a second and 60 frames a second
    /// each frame adds about 0.67: the first launches none, the second reaches 1.33, launches one
    /// and keeps 0.33.
    /// </summary>
    private float owed;

    public Particles(params Sprite[] sprites)
    {
        this.sprites = sprites;
        Attach(new EveryFrame(Advance));
    }

    /// <summary>Seconds of emitting after <see cref="Play"/>; infinite for an effect that runs until stopped.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; } = 40;

    public float Lifetime { get; init; } = 1.4f;

    public float ParticleSize { get; init; } = 48;

    public float Speed { get; init; } = 700;

    /// <summary>Degrees anticlockwise from the right.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The width of the fan, in degrees.</summary>
    public float Spread { get; init; } = 80;

    public float Gravity { get; init; } = 1100;

    public bool IsPlaying => timeLeft > 0 || flying.Count > 0;

    protected internal override SKRect PaintedArea
    {
        get
        {
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var particle in flying)
                (low, high) = (Vector2.Min(low, particle.Position), Vector2.Max(high, particle.Position));
            // A particle turns about its centre at a scale of at most 1, so it reaches no more
            // than about 0.71 of ParticleSize from its position, and a full ParticleSize on each
            // side covers it.
            return flying.Count == 0
                ? SKRect.Empty
                : SKRect.Inflate(new SKRect(low.X, low.Y, high.X, high.Y), ParticleSize, ParticleSize);
        }
    }

    public void Play() => timeLeft = Duration;

    /// <summary>Stops emitting and takes away what is in the air.</summary>
    public void Stop()
    {
        timeLeft = 0;
        flying.Clear();
        Invalidate();
    }

    protected internal override void Paint(Brush brush)
    {
        var box = SKRect.Create(-ParticleSize / 2, -ParticleSize / 2, ParticleSize, ParticleSize);
        foreach (var particle in flying)
        {
            var transform = Matrix3x2.CreateScale(particle.Scale) * Matrix3x2.CreateRotation(particle.Angle);
            transform.Translation = particle.Position;
            // Opaque for the first three quarters of the lifetime, then fading evenly: at 1.4
            // seconds the fade starts at 1.05, and at 1.225 the alpha is 0.5.
            brush.Draw(particle.Sprite, box, Color.White.Faded(Math.Min(1, 4 * (1 - (particle.Age / Lifetime)))), transform);
        }
    }

    private void Advance()
    {
        if (!IsPlaying || Clock.Delta == 0)
            return;
        // The last frame of emission counts only the time that was left, so a long frame does not
        // launch extra particles.
        for (owed += Rate * Math.Min(timeLeft, Clock.Delta); owed >= 1; owed--)
            flying.Add(Launch());
        timeLeft = Math.Max(0, timeLeft - Clock.Delta);

        // Particles are structs, so they are changed by reference inside the list; nothing may be
        // added or removed while the span is in use.
        foreach (ref var particle in CollectionsMarshal.AsSpan(flying))
        {
            particle.Velocity += new Vector2(0, Gravity * Clock.Delta);
            particle.Position += particle.Velocity * Clock.Delta;
            particle.Angle += particle.Spin * Clock.Delta;
            particle.Age += Clock.Delta;
        }

        // New particles join at the end and all age alike, so the oldest are in front and the
        // check can stop at the first that is young enough.
        while (flying.Count > 0 && flying[0].Age >= Lifetime)
            flying.RemoveAt(0);
        Invalidate();
    }

    private Particle Launch()
    {
        // With a Direction of 90 and a Spread of 80 the angle falls between 50 and 130 degrees.
        // The sine is negated below because y runs down here.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction + (Spread * Between(-0.5f, 0.5f))));
        var origin = Extent * new Vector2(Between(0, 1), Between(0, 1));
        var velocity = new Vector2(cos, -sin) * Speed * Between(0.55f, 1);
        return new Particle(
            sprites[random.Next(sprites.Length)], origin, velocity, Between(0, MathF.Tau), Between(-5, 5), Between(0.6f, 1), 0);
    }

    private float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());
}
