/// <summary>
/// Keeps its source at the sound volume: the stored one at start, or 0.75 if none is stored, and
/// then whatever the event brings.
/// </summary>
public sealed class VolumeController : Component
{
    public required SoundSource audiosource { get; init; }

    public required FloatEventData volumeData { get; init; }

    public void AudioVolumeListener(float value) => audiosource.Volume = value;

    protected override void OnEnable() => Listen(volumeData.action, AudioVolumeListener);

    protected override void OnStart() => audiosource.Volume = SoundKey.StoredSound;
}
