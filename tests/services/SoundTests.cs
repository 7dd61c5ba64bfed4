/*
 * Checks that sound events play the right clips and that the volume sliders work and are
 * remembered. The first test raises each channel and reads the list of sounds played, before and
 * after muting. The second builds a small settings scene through Open twice in the same app, so
 * the second scene has to take its values from what the first one stored.
 */
using Zorbanu.Look;

namespace Zorbanu.Tests.Services;

public class SoundTests
{
    [Fact]
    public void EachChannelPlaysItsClipUnlessMutedAndANewSceneStartsWithSound()
    {
        using var app = new TestApp();
        var mute = Buttons.Mute();
        app.Show(SceneFrame.Landscape("game").With(mute));
        // This array and the clip names below go by position, so a new channel needs its clip at
        // the same index. Two channels share the button clip.
        EventData[] channels =
        [
            Channels.ButtonSound, Channels.ToggleSound, Channels.PlaceChipSound, Channels.RemoveChipSound,
            Channels.TokenSound, Channels.CloseSound, Channels.BetButtonSound,
        ];
        string[] clips = ["button", "toggle", "chip_place", "chip_remove", "token", "close", "button"];

        Assert.Equal(clips, Heard());
        app.Press(mute);
        Assert.Empty(Heard());
        Assert.Equal(Icons.SoundOff, mute.Get<SoundController>()!.image.Sprite);
        app.Press(mute);
        Assert.Equal(clips, Heard());
        app.Press(mute);
        // The scene is left while muted, and the next one must play again: muting does not outlast
        // its scene.
        app.Show(SceneFrame.Portrait("next"));
        Assert.Equal(clips, Heard());

        string[] Heard()
        {
            // The list is cleared first, so each call returns only the clips of its own round.
            app.SoundsPlayed.Clear();
            Array.ForEach(channels, channel => channel.InvokeAction());
            return [.. app.SoundsPlayed.Select(sound => sound.Name)];
        }
    }

    [Fact]
    public void TheSlidersSetAndStoreTheVolumesAndZeroStopsTheMusic()
    {
        using var app = new TestApp();
        var (music, sound, source) = Open(app);
        // With nothing stored, both sliders, the music and the effects start at 0.75.
        Assert.Equal((0.75f, 0.75f, 0.75f, 0.75f, true), (music.Value, sound.Value, source.Volume, Effects(), source.IsPlaying));

        music.Value = 0;
        Assert.False(source.IsPlaying);
        (music.Value, sound.Value) = (0.5f, 0.25f);
        // Raising the slider from zero must start the music again, not only change its volume.
        Assert.Equal((0.5f, 0.25f, true), (source.Volume, Effects(), source.IsPlaying));
        Assert.Equal(("0.5", "0.25"), (app.Storage.Preferences["music"], app.Storage.Preferences["sfx"]));

        // The zero is stored too, so the scene opened next starts with its music stopped, while
        // the effects keep 0.25.
        music.Value = 0;
        (music, sound, source) = Open(app);
        Assert.Equal((0, 0.25f, 0.25f, false), (music.Value, sound.Value, Effects(), source.IsPlaying));

        static float Effects() => AudioManager.Instance!.soundAudioSource.Volume;
    }

    private static (Slider Music, Slider Sound, SoundSource Source) Open(TestApp app)
    {
        var (music, sound) = (Inputs.Slider("music", 400), Inputs.Slider("sound", 400));
        var scene = SceneFrame.Portrait("settings").With(music, sound);
        // The clip loops, so it cannot end by itself and IsPlaying changes only through the
        // slider.
        var source = scene.Attach(new SoundSource(Sounds.Shared.wheelfastSound) { Loop = true });
        scene.Attach(new MusicConroller
        {
            musicSlider = music,
            soundSlider = sound,
            musicSource = source,
            soundVolumeChanged = Channels.SoundVolumeChanged,
        });
        app.Show(scene);
        return (music, sound, source);
    }
}
