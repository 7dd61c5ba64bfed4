namespace com.corvanta.timerFamily;

/// <summary>The rattle of the wheel. A game wires the two slower stages to its own wheel's notices.</summary>
public sealed class WheelSound : Component
{
    public required RoundEvents events { get; init; }

    public required SoundSource audioSource { get; init; }

    public required AudioData audioData { get; init; }

    public void WheelStartSound() => Play(audioData.wheelfastSound, 0.4f);

    public void WheelSlowSound() => Play(audioData.wheelstopSound, 0.3f);

    public void WheelMoreSlowSound() => SetVolume(0.2f);

    public void WheelSoundStop() => audioSource.Stop();

    protected override void OnEnable()
    {
        Listen(events.wheelStart, WheelStartSound);
        Listen(events.wheelStopped, WheelSoundStop);
    }

    protected override void OnBackground(bool inBackground)
    {
        if (!inBackground)
            WheelSoundStop();
    }

    private void Play(SoundClip clip, float volume)
    {
        SetVolume(volume);
        audioSource.Play(clip);
    }

    // The levels are those at the default setting; a player who has turned the sound off must not hear the wheel.
    private void SetVolume(float volume) => audioSource.Volume = volume * SoundKey.StoredSound / SoundKey.defaultsound;
}
