/// <summary>Plays a scene's interface sounds. There is one source, so only the latest click is heard.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    public required AudioData audioData { get; init; }
    public required SoundSource soundAudioSource { get; init; }
    /// <summary>
    /// This event and those below may be left null in a scene that has no such control; OnEnable
    /// then hands Listen a null signal.
    /// </summary>
    public EventData? buttonEvent { get; init; }
    public EventData? toggleEvent { get; init; }
    public EventData? placeChipEvent { get; init; }
    public EventData? removeChipEvent { get; init; }
    public EventData? tokenClickEvent { get; init; }
    public EventData? closeButtonEvent { get; init; }
    public EventData? betButtonEvent { get; init; }

    /// <summary>
    /// Plays a clip of the caller's choice, for sounds that have no method of their own here.
    /// </summary>
    public void PlayClip(SoundClip clip)
    {
        // The source may have been left looping, which would repeat the clip until something else
        // stopped it. The click methods below leave Loop as it is.
        soundAudioSource.Loop = false;
        soundAudioSource.Play(clip);
    }

    public void ButtonClick() => soundAudioSource.Play(audioData.buttonClip);

    public void ToggleBtnClick() => soundAudioSource.Play(audioData.toggleButtonClip);

    public void PlaceChip() => soundAudioSource.Play(audioData.chipPalaceClip);

    public void RemoveChip() => soundAudioSource.Play(audioData.chipRemoveClip);

    public void ClickOnToken() => soundAudioSource.Play(audioData.tokenClickSound);

    public void CloseButtonClick() => soundAudioSource.Play(audioData.closeButtonSound);

    /// <summary>
    /// Bet buttons have an event of their own but share the plain button's clip, so a change to
    /// ButtonClick is heard here too.
    /// </summary>
    public void ClickOnBetButtons() => ButtonClick();

    /// <summary>
    /// OnEnable ties no event to this method or to Back2LobbyClick, so they sound only when called
    /// directly.
    /// </summary>
    public void LogOutClick() => ButtonClick();

    public void Back2LobbyClick() => ButtonClick();

    protected override void OnEnable()
    {
        Listen(buttonEvent?.action, ButtonClick);
        Listen(toggleEvent?.action, ToggleBtnClick);
        Listen(placeChipEvent?.action, PlaceChip);
        Listen(removeChipEvent?.action, RemoveChip);
        Listen(tokenClickEvent?.action, ClickOnToken);
        Listen(closeButtonEvent?.action, CloseButtonClick);
        Listen(betButtonEvent?.action, ClickOnBetButtons);
    }
}
