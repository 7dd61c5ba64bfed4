namespace Zorbanu.Look;

/// <summary>The root that every scene starts from: its shape, its ground and its interface sounds.</summary>
public static class SceneFrame
{
    public static Node Portrait(string name, Sprite? ground = null) =>
        Create(name, ScreenMode.Orientation.Portrait, Stage.PortraitSize, ground);

    public static Node Landscape(string name, Sprite? ground = null) =>
        Create(name, ScreenMode.Orientation.Landscape, Stage.LandscapeSize, ground);

    private static Node Create(string name, ScreenMode.Orientation orientation, Vector2 size, Sprite? ground)
    {
        var root = new Node(name) { Size = size, Components = { new ScreenMode { orientation = orientation } } };
        root.Add(new Image(ground ?? Backdrop.Standard).Fill());
        root.Attach(new AudioManager
        {
            audioData = Sounds.Shared,
            soundAudioSource = root.AddEffectSource(),
            buttonEvent = Channels.ButtonSound,
            toggleEvent = Channels.ToggleSound,
            placeChipEvent = Channels.PlaceChipSound,
            removeChipEvent = Channels.RemoveChipSound,
            tokenClickEvent = Channels.TokenSound,
            closeButtonEvent = Channels.CloseSound,
            betButtonEvent = Channels.BetButtonSound,
        });
        root.Attach(new Relay(Channels.SoundVolumeChanged.action, () => Channels.SoundVolume.action.Raise(SoundKey.StoredSound)));
        return root;
    }
}
