using System.Runtime.InteropServices;

namespace Zorbanu.Sounds;

/// <summary>A mono mixing buffer. In a loop, whatever rings past the end carries on at the start, so there is no seam.</summary>
internal sealed class Clip(double seconds, bool loops = false)
{
    public const int Rate = 44100;

    /// <summary>How sox is told the layout of <see cref="samples"/>.</summary>
    public static readonly string[] RawFormat = ["-t", "f32", "-r", $"{Rate}", "-c", "1"];

    private float[] samples = new float[(int)Math.Round(seconds * Rate)];

    public double Seconds => (double)samples.Length / Rate;

    public Clip Add(double at, float[] sound, double gain = 1)
    {
        var start = (int)Math.Round(at * Rate);
        var count = loops ? sound.Length : Math.Min(sound.Length, samples.Length - start);
        for (var i = 0; i < count; i++)
            samples[(start + i) % samples.Length] += (float)(sound[i] * gain);
        return this;
    }

    /// <summary>Puts the sound in a room: darkened echoes that die away over <paramref name="tail"/> seconds.</summary>
    public Clip Reverb(double amount, double tail)
    {
        const int Echoes = 90;
        var dark = new float[samples.Length];
        var level = 0f;
        for (var i = 0; i < dark.Length; i++)
            dark[i] = level += 0.3f * (samples[i] - level);

        var random = new Random(7);
        for (var i = 0; i < Echoes; i++)
        {
            var part = (i + random.NextDouble()) / Echoes;
            Add(0.015 + part * tail, dark, amount * 0.35 * Math.Exp(-5 * part) * (random.Next(2) * 2 - 1));
        }

        return this;
    }

    /// <summary>Scales to a peak level and, unless it loops, trims the silence and fades both ends.</summary>
    public Clip Finish(double peak)
    {
        var gain = (float)peak / samples.Max(Math.Abs);
        samples = Array.ConvertAll(samples, sample => sample * gain);
        if (loops)
            return this;

        bool Audible(float sample) => Math.Abs(sample) > peak * 0.004;
        samples = samples[Math.Max(0, Array.FindIndex(samples, Audible) - 16)..(Array.FindLastIndex(samples, Audible) + 1)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Math.Min(1, Math.Min(i / 16f, (samples.Length - 1 - i) / 400f));
        return this;
    }

    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        // -R fixes the stream's serial number, so the same samples always give the same file.
        var bytes = MemoryMarshal.AsBytes(samples.AsSpan()).ToArray();
        File.WriteAllBytes(path, Tool.Run("sox", bytes, ["-R", .. RawFormat, "-", "-t", "ogg", "-C", "2", "--comment", "", "-"]));
    }
}
