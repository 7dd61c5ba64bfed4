/*
 * Plays the click whenever buttonSoundEvent is raised, at the volume the player has stored. That
 * volume is read at start and again on each audioSliderEvent, and a stored 0 also disables the
 * source.
 */
namespace com.corvanta.tambola;

/// <summary>The button click of the Tambola scenes.</summary>
public sealed class AudioManager : Component
{
    public required SoundSource audioSource { get; init; }

    public required EventData buttonSoundEvent { get; init; }

    public required InformEvent audioSliderEvent { get; init; }

    public void SetVolume()
    {
        audioSource.Volume = SoundKey.StoredSound;
        audioSource.Enabled = audioSource.Volume != 0;
    }

    public void PlayButtonClickSound() => audioSource.Play();

    protected override void OnEnable()
    {
        Listen(buttonSoundEvent.action, PlayButtonClickSound);
        Listen(audioSliderEvent.action, SetVolume);
    }

    protected override void OnStart() => SetVolume();
}
