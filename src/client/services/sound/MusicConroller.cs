/// <summary>The music and sound sliders, and the music itself.</summary>
public sealed class MusicConroller : Component
{
    public Slider? musicSlider { get; init; }

    public Slider? soundSlider { get; init; }

    public SoundSource? musicSource { get; init; }

    public required InformEvent soundVolumeChanged { get; init; }

    /// <summary>
    /// Brings the slider and the source to the stored volume, then starts or stops the music to
    /// suit it.
    /// </summary>
    public void SetMusicSliderValue()
    {
        musicSlider?.Value = SoundKey.StoredMusic;
        musicSource?.Volume = SoundKey.StoredMusic;
        PlayMusic();
    }

    /// <summary>
    /// Moves only the slider; VolumeController reads the same preference for its own source.
    /// </summary>
    public void SetSfXSliderValue() => soundSlider?.Value = SoundKey.StoredSound;

    public void PlayMusic()
    {
        // At volume 0 the music stops instead of playing unheard. Above 0 it starts only if it is
        // not playing, so moving the slider does not restart it.
        if (SoundKey.StoredMusic <= 0)
            musicSource?.Stop();
        else if (musicSource is { IsPlaying: false })
            musicSource.Play();
    }

    public void MusicSliderChangeListener(float value)
    {
        // Has to come before PlayMusic, which reads the stored volume and not this value: going
        // from 0 to 0.3 starts the music only because 0.3 is already stored.
        Runtime.Platform.Preferences.WriteNumber(SoundKey.Music, value);
        musicSource?.Volume = value;
        PlayMusic();
    }

    public void SoundSliderChangeListener(float value)
    {
        // Stored first, because the event carries no value and a listener has to read the
        // preference.
        Runtime.Platform.Preferences.WriteNumber(SoundKey.SoundSfx, value);
        soundVolumeChanged.action.Raise();
    }

    protected override void OnStart()
    {
        musicSlider?.Changed += MusicSliderChangeListener;
        soundSlider?.Changed += SoundSliderChangeListener;
        SetMusicSliderValue();
        SetSfXSliderValue();
    }
}
