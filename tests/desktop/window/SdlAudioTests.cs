/*
 * Plays a CountingFeed through SdlAudio, resting and resuming twice, once with SDL's dummy driver
 * and once with a driver that does not exist. The test calls FollowFeed as the frames would, while
 * the reads come from another thread.
 */
using SDL;
using Zorbanu.Desktop;

namespace Zorbanu.Tests.Desktop;

public sealed class SdlAudioTests
{
    [Theory]
    [InlineData("dummy", true)]
    [InlineData("none-such", false)]
    public void SoundIsPulledWhenThereIsADeviceAndAgainAfterEveryRest(string driver, bool plays)
    {
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, driver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        try
        {
            using var audio = new SdlAudio();
            var feed = new CountingFeed();
            Assert.Equal(plays, audio.Start(feed));

            for (var round = 0; round < 2; round++)
            {
                feed.IsSilent = true;
                for (var frame = 0; frame < 100; frame++)
                    audio.FollowFeed();
                // A hundred silent frames must have stopped the pulling, so the count may not move
                // in the next 100 ms.
                var atRest = feed.Reads;
                Thread.Sleep(100);
                Assert.Equal(atRest, feed.Reads);

                feed.IsSilent = false;
                audio.FollowFeed();
                // Without a device this holds at once, as no read is expected.
                Patience.Until(() => !plays || feed.Reads > atRest);
            }
        }
        finally
        {
            SDL3.SDL_Quit();
        }
    }

    private sealed class CountingFeed : IAudioFeed
    {
        public volatile int Reads;

        public bool IsSilent { get; set; }

        public void Read(Span<float> samples) => Reads++;
    }
}
