/*
 * Opens a mono float stream whose sound SDL pulls through Fill, a callback that finds the feed by
 * a GCHandle. Start comes first; after that FollowFeed, run once a frame, pauses the device
 * through lasting silence and resumes it on sound. Dispose ends both the stream and the handle.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zorbanu.Desktop;

/// <summary>Plays the feed on the system's default device, and follows that device when it changes.</summary>
public sealed unsafe class SdlAudio : IAudioOutput, IDisposable
{
    private const int Chunk = 1024;

    // Long enough for the end of the last sound to have left the stream.
    private const int SilentFramesBeforePause = 30;

    private SDL_AudioStream* stream;
    private IAudioFeed? feed;
    private GCHandle feedHandle;
    /// <summary>
    /// Starts at the limit because SDL opens the device paused, so the first frame with sound
    /// resumes it.
    /// </summary>
    private int silentFrames = SilentFramesBeforePause;

    public bool Start(IAudioFeed feed)
    {
        NativeErrors.IgnoreAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return false;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = IAudioFeed.SampleRate };
        (this.feed, feedHandle) = (feed, GCHandle.Alloc(feed));
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle.ToIntPtr(feedHandle));
        if (stream == null)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return stream != null;
    }

    /// <summary>Call it every frame: the stream runs only while there is something to play.</summary>
    public void FollowFeed()
    {
        if (stream == null)
            return;
        // Only crossing the limit calls SDL: 30 silent frames in a row pause the device, and one
        // with sound resumes it at once.
        var wasPaused = silentFrames == SilentFramesBeforePause;
        silentFrames = feed!.IsSilent ? Math.Min(silentFrames + 1, SilentFramesBeforePause) : 0;
        if (wasPaused != (silentFrames == SilentFramesBeforePause))
            _ = wasPaused ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, since Fill may use the handle until then.
        SDL_DestroyAudioStream(stream);
        stream = null;
        if (feedHandle.IsAllocated)
            feedHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint state, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var feed = (IAudioFeed)GCHandle.FromIntPtr(state).Target!;
        var samples = stackalloc float[Chunk];
        // 10,000 wanted bytes are 2,500 samples, put as 1024, 1024 and 452.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= Chunk)
        {
            var count = Math.Min(left, Chunk);
            feed.Read(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
