using System.Collections.Concurrent;
using NVorbis;

namespace Zorbanu.Engine;

/// <summary>An Ogg file of the assets folder, such as "sounds/button.ogg": mono, at the mixer's sample rate.</summary>
public sealed class SoundClip
{
    private static readonly ConcurrentDictionary<string, SoundClip> Known = new();

    private float? length;
    private Task? decoding;
    private volatile short[]? samples;

    private SoundClip(string name) => Name = name;

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length => length ??= ReadLength();

    /// <summary>Null until <see cref="Decode"/> has finished.</summary>
    internal short[]? Samples => samples;

    public static SoundClip Named(string name) => Known.GetOrAdd(name, static key => new SoundClip(key));

    /// <summary>Off the main thread, because a tune takes longer to decode than a frame lasts.</summary>
    internal void Decode() => decoding ??= Task.Run(() =>
    {
        using var reader = new VorbisReader(Assets.PathOf(Name));
        var (decoded, chunk, filled) = (new short[reader.TotalSamples], new float[4096], 0);
        for (int count; (count = reader.ReadSamples(chunk, 0, chunk.Length)) > 0;)
        {
            for (var i = 0; i < count && filled < decoded.Length; i++)
                decoded[filled++] = (short)(Math.Clamp(chunk[i], -1, 1) * short.MaxValue);
        }

        samples = decoded;
    });

    // The last page of an Ogg stream carries the total of its samples, so no decoder has to be set up to learn it.
    private float ReadLength()
    {
        var file = File.ReadAllBytes(Assets.PathOf(Name));
        return BitConverter.ToInt64(file, file.AsSpan().LastIndexOf("OggS\0"u8) + 6) / (float)IAudioFeed.SampleRate;
    }
}
