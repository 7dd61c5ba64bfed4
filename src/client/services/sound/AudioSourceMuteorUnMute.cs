/// <summary>
/// Switches its sound source off when the event brings true, meaning mute, and on again for false.
/// </summary>
public sealed class AudioSourceMuteorUnMute : Component
{
    public required BoolEventData eventData { get; init; }

    public required SoundSource audioSource { get; init; }

    public void MuteUnMuteEventListener(bool mute) => audioSource.Enabled = !mute;

    protected override void OnEnable() => Listen(eventData.action, MuteUnMuteEventListener);
}
