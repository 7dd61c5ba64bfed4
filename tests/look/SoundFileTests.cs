/*
 * Decodes every sound file to check its format, loudness and ending, and checks the length of the
 * ninety number calls.
 */
using NVorbis;

namespace Zorbanu.Tests.Look;

public class SoundFileTests
{
    /// <summary>
    /// File names without folder or extension, so a match counts in any folder.
    /// </summary>
    private static readonly string[] Loops = ["music", "wheel_fast", "ball_moving", "count"];

    [Fact]
    public void EverySoundSuitsTheMixerAndNeitherClipsNorClicks()
    {
        var files = Directory.GetFiles(Assets.PathOf("sounds"), "*.ogg", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            using var reader = new VorbisReader(file);
            Assert.Equal((1, IAudioFeed.SampleRate), (reader.Channels, reader.SampleRate));
            var samples = new float[reader.TotalSamples];
            Assert.Equal(samples.Length, reader.ReadSamples(samples, 0, samples.Length));
            // The loudest sample, of either sign, must be neither faint nor close to full scale.
            Assert.InRange(samples.Max(Math.Abs), 0.25f, 0.98f);

            // A loop's end runs into its start; any other sound's into silence.
            var next = Loops.Contains(Path.GetFileNameWithoutExtension(file)) ? samples[0] : 0;
            // A loop that ends at 0.10 and starts at 0.12 passes with -0.02; a single sound ending
            // at 0.10 fails.
            Assert.InRange(samples[^1] - next, -0.03f, 0.03f);
        });
    }

    [Fact]
    public void EveryTambolaNumberHasAShortCall() =>
        Assert.All(Enumerable.Range(1, 90), n => Assert.InRange(SoundClip.Named($"sounds/tambola/{n}.ogg").Length, 0.5f, 2.5f));
}
