namespace Zorbanu.Look;

/// <summary>The channels that more than one feature is wired to. A scene makes its private ones itself.</summary>
public static class Channels
{
    public static readonly EventData ButtonSound = new();
    public static readonly EventData ToggleSound = new();
    public static readonly EventData PlaceChipSound = new();
    public static readonly EventData RemoveChipSound = new();
    public static readonly EventData TokenSound = new();
    public static readonly EventData CloseSound = new();
    public static readonly EventData BetButtonSound = new();
    public static readonly BoolEventData Mute = new();
    public static readonly InformEvent SoundVolumeChanged = new();
    public static readonly FloatEventData SoundVolume = new();

    /// <summary>Shown as a toast over whichever scene is loaded.</summary>
    public static readonly StringEventData Message = new();

    /// <summary><see cref="User.coin"/> has changed.</summary>
    public static readonly InformEvent CoinUpdate = new();

    /// <summary>The whole settings object, after each fetch.</summary>
    public static readonly JsonEventData GameSettings = new();

    /// <summary>Leave the game: raised by its close button and by "yes" on the back key's question.</summary>
    public static readonly EventData CloseGame = new();
}
