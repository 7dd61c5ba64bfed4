/*
 * Sums voices for an output that pulls samples through Read. Reset offers the output a new mixer
 * and keeps it only if the output starts, and Play then adds voices to it. The voice list is the
 * lock for Play, Read and IsSilent, and finished voices leave it at the next Read.
 */
namespace Zorbanu.Engine;

/// <summary>Adds the playing voices together for the audio output.</summary>
internal sealed class Mixer : IAudioFeed
{
    private static Mixer? audible;

    private readonly List<Voice> voices = [];

    public bool IsSilent
    {
        get
        {
            lock (voices)
                return voices.TrueForAll(static voice => voice.IsOver);
        }
    }

    public static void Reset(IAudioOutput output)
    {
        var mixer = new Mixer();
        audible = output.Start(mixer) ? mixer : null;
    }

    /// <summary>Null when the machine plays no sound.</summary>
    public static Voice? Play(SoundClip clip, float gain, bool loops)
    {
        if (audible == null)
            return null;
        // Returns before the samples are ready; until then the voice adds nothing and its position
        // stays at the start.
        clip.Decode();
        var voice = new Voice(clip) { Gain = gain, Loops = loops };
        lock (audible.voices)
            audible.voices.Add(voice);
        return voice;
    }

    public void Read(Span<float> samples)
    {
        samples.Clear();
        lock (voices)
        {
            voices.RemoveAll(static voice => voice.IsOver);
            foreach (var voice in voices)
                voice.AddTo(samples);
        }

        foreach (ref var sample in samples)
            sample = Math.Clamp(sample, -1, 1);
    }
}
