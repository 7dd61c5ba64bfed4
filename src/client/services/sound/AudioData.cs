/// <summary>The sound clips that the app and its games share.</summary>
public sealed class AudioData
{
    /// <summary>
    /// AudioManager ties no event to this clip; a caller can pass it to PlayClip.
    /// </summary>
    public required SoundClip ballMovingClip { get; init; }
    public required SoundClip ballStopClip { get; init; }
    /// <summary>
    /// Also heard for bet buttons, logging out and going back to the lobby, which all go through
    /// AudioManager.ButtonClick.
    /// </summary>
    public required SoundClip buttonClip { get; init; }
    /// <summary>
    /// Heard when a chip is placed, through AudioManager.PlaceChip.
    /// </summary>
    public required SoundClip chipPalaceClip { get; init; }
    public required SoundClip chipRemoveClip { get; init; }
    public required SoundClip toggleButtonClip { get; init; }
    public required SoundClip closeButtonSound { get; init; }
    public required SoundClip noBetClip { get; init; }
    public required SoundClip placeBetClip { get; init; }
    public required SoundClip lastChanceClip { get; init; }
    /// <summary>
    /// Heard on tokenClickEvent, unlike the clips around it, which have no event in AudioManager.
    /// </summary>
    public required SoundClip tokenClickSound { get; init; }
    public required SoundClip wheelfastSound { get; init; }
    public required SoundClip wheelstopSound { get; init; }
}
