namespace Zorbanu.Look;

public static class Sounds
{
    public static readonly AudioData Shared = new()
    {
        ballMovingClip = Clip("ball_moving"),
        ballStopClip = Clip("ball_stop"),
        buttonClip = Clip("button"),
        chipPalaceClip = Clip("chip_place"),
        chipRemoveClip = Clip("chip_remove"),
        toggleButtonClip = Clip("toggle"),
        closeButtonSound = Clip("close"),
        noBetClip = Clip("no_bet"),
        placeBetClip = Clip("place_bet"),
        lastChanceClip = Clip("last_chance"),
        tokenClickSound = Clip("token"),
        wheelfastSound = Clip("wheel_fast"),
        wheelstopSound = Clip("wheel_stop"),
    };

    /// <summary>A clip of the sounds folder, such as "coins" or "tambola/12".</summary>
    public static SoundClip Clip(string name) => SoundClip.Named($"sounds/{name}.ogg");

    /// <summary>Gives a node an effects source that follows the sound slider and the mute button.</summary>
    public static SoundSource AddEffectSource(this Node node, SoundClip? clip = null, bool loops = false)
    {
        var source = node.Attach(new SoundSource(clip) { Loop = loops });
        node.Attach(new VolumeController { audiosource = source, volumeData = Channels.SoundVolume });
        node.Attach(new AudioSourceMuteorUnMute { audioSource = source, eventData = Channels.Mute });
        return source;
    }
}
