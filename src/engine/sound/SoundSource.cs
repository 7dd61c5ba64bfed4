namespace Zorbanu.Engine;

/// <summary>Plays one clip at a time. Disabling it silences it. Its timing follows the engine's clock, audible or not.</summary>
public sealed class SoundSource(SoundClip? clip = null) : Component
{
    private Voice? voice;
    private double? startedAt;
    private float length;

    /// <summary>Raised whenever any source begins a clip.</summary>
    public static event Action<SoundSource>? Played;

    public SoundClip? Clip { get; set; } = clip;

    public float Volume { get; set => Adjust(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public bool Loop { get; set => Adjust(ref field, value); }

    public bool Mute { get; set => Adjust(ref field, value); }

    public bool IsPlaying => startedAt is { } start && (Loop || Clock.Now < start + length);

    private float Gain => Mute ? 0 : Volume;

    /// <summary>Plays the clip from its start, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip == null || !Enabled || !Node.IsLive)
            return;
        (startedAt, length) = (Clock.Now, Clip.Length);
        voice = Mixer.Play(Clip, Gain, Loop);
        Played?.Invoke(this);
    }

    public void Play(SoundClip? next)
    {
        Clip = next;
        Play();
    }

    public void Stop()
    {
        voice?.IsOver = true;
        (voice, startedAt) = (null, null);
    }

    protected override void OnDisable() => Stop();

    private void Adjust<T>(ref T stored, T value)
    {
        // A loop that is switched off plays out the pass it is in.
        startedAt = IsPlaying && length > 0 ? Clock.Now - ((Clock.Now - startedAt) % length) : null;
        stored = value;
        voice?.Gain = Gain;
        voice?.Loops = Loop;
    }
}
