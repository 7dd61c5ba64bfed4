/// <summary>Preference keys and defaults of the two volumes, each from 0 to 1.</summary>
public static class SoundKey
{
    public const string Music = "music";
    public const string SoundSfx = "sfx";
    public const float defaultMusic = 0.75f;
    public const float defaultsound = 0.75f;

    public static float StoredMusic => Runtime.Platform.Preferences.ReadFloat(Music, defaultMusic);

    public static float StoredSound => Runtime.Platform.Preferences.ReadFloat(SoundSfx, defaultsound);
}
