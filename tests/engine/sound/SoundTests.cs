/*
 * Drives two sources with the same clip through the desk's speaker and the frame clock. One test
 * reads samples, a clip's length at a time, and compares them with a single voice at volume 0.2;
 * the other only advances frames and asks what is still playing.
 */
namespace Zorbanu.Tests.Engine;

public sealed class SoundTests : IDisposable
{
    private static readonly SoundClip Clip = SoundClip.Named("sounds/button.ogg");

    private readonly TestApp app = new(desk: new TestDesk { HasSpeaker = true });
    private readonly SoundSource first = new(Clip), second = new(Clip);

    public SoundTests() => app.Show(new Node { Components = { first, second } });

    public void Dispose() => app.Dispose();

    [Fact]
    public void VoicesAreAddedAtTheirVolumesAndEndOrLoop()
    {
        // The clip is decoded on another thread, and is silent until then.
        first.Play();
        Assert.True(SpinWait.SpinUntil(() => Hear().Any(sample => sample != 0), TimeSpan.FromMinutes(1)));
        first.Volume = 0.2f;
        first.Play();
        var alone = Hear();
        // The voice ended with the reading before, so this one is silent.
        Assert.All(Hear(), sample => Assert.Equal(0, sample));

        (second.Volume, second.Loop) = (0.4f, true);
        first.Play();
        second.Play();
        // At 0.2 and 0.4 the voices add up to three times the reference; once the first has ended,
        // the looping one leaves two.
        AssertHeard(3);
        AssertHeard(2);
        second.Mute = true;
        AssertHeard(0);
        second.Mute = false;
        AssertHeard(2);
        second.Node.Active = false;
        AssertHeard(0);

        void AssertHeard(float times) =>
            Assert.All(Hear().Zip(alone), pair => Assert.Equal(pair.Second * times, pair.First, 1e-5));
    }

    [Fact]
    public void PlayingFollowsTheEnginesClock()
    {
        (app.FrameTime, second.Loop) = (Clip.Length / 10, true);
        first.Play();
        second.Play();
        app.Run(Clip.Length * 0.85);
        Assert.True(first.IsPlaying);
        // By 2.4 lengths the second source is in its third pass, so ending the loop lets it run on
        // to 3.0, which the next run passes at 3.05.
        app.Run(Clip.Length * 1.55);
        second.Loop = false;
        Assert.Equal((false, true), (first.IsPlaying, second.IsPlaying));
        app.Run(Clip.Length * 0.65);
        Assert.False(second.IsPlaying);
    }

    private float[] Hear()
    {
        var samples = new float[(int)Math.Round(Clip.Length * IAudioFeed.SampleRate)];
        app.Desk.Speaker!.Read(samples);
        return samples;
    }
}
