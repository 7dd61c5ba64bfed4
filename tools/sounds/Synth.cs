namespace Zorbanu.Sounds;

/// <summary>The instruments. Each returns one note that starts and ends at zero.</summary>
internal static class Synth
{
    /// <summary>The frequency of a note counted in semitones from the D above middle C, the key of every tune here.</summary>
    public static double Note(int semitones) => 293.66 * Math.Pow(2, semitones / 12.0);

    /// <summary>A struck body: partials given as (frequency ratio, level), the higher ones dying sooner.</summary>
    public static float[] Strike(double hertz, double decay, params (double Ratio, double Level)[] partials) =>
        Render(decay * 6, 0.0006, t => partials.Sum(p =>
            p.Level * Math.Sin(Math.Tau * hertz * p.Ratio * t) * Math.Exp(-t * Math.Sqrt(p.Ratio) / decay)));

    public static float[] Bell(double hertz, double decay = 0.22) =>
        Strike(hertz, decay, (1, 1), (2, 0.35), (3.01, 0.14), (4.2, 0.07));

    public static float[] Wood(double hertz, double decay = 0.012) => Strike(hertz, decay, (1, 1), (2.3, 0.45), (3.9, 0.2));

    public static float[] Clay(double hertz) => Strike(hertz, 0.007, (0.4, 0.35), (1, 1), (1.47, 0.8), (2.09, 0.6), (2.9, 0.3));

    public static float[] Coin(double hertz) => Strike(hertz, 0.07, (1, 1), (1.51, 0.6), (2.32, 0.45), (3.1, 0.2));

    /// <summary>The small hand drum, whose loaded skin rings in tune.</summary>
    public static float[] Tabla(double decay) => Strike(Note(0), decay, (1, 0.6), (2, 1), (3, 0.6), (4.02, 0.3), (5.05, 0.15));

    /// <summary>A sine that slides from one pitch to another as it dies: a pop, or the bass drum pressed by the wrist.</summary>
    public static float[] Glide(double from, double to, double decay) => Render(decay * 6, 0.002, t =>
    {
        var phase = Math.Tau * (to * t + (from - to) * decay * (1 - Math.Exp(-t / decay)));
        return (Math.Sin(phase) + 0.2 * Math.Sin(2 * phase)) * Math.Exp(-t / decay);
    });

    /// <summary>A plucked string. The bridge's buzz is a band of strong overtones sinking through the note.</summary>
    public static float[] Pluck(double hertz, double decay, double buzz, int bendFrom = 0, double attack = 0.003)
    {
        var overtones = Math.Min(24, (int)(7000 / hertz));
        var phase = 0.0;
        return Render(decay * 5, attack, t =>
        {
            phase += Math.Tau * hertz * Math.Pow(2, bendFrom / 12.0 * Math.Exp(-t * t / 0.012)) / Clip.Rate;
            var band = 1100 + 2600 * Math.Exp(-t / decay);
            var sum = 0.0;
            for (var k = 1; k <= overtones; k++)
            {
                var level = 1 + buzz * Math.Exp(-Math.Pow((k * hertz - band) / 600, 2));
                level *= Math.Exp(-t * (1 + 0.1 * k) / decay) / Math.Pow(k, 1.3);
                sum += level * Math.Sin(k * phase * (1 + 0.00004 * k * k));
            }

            return sum;
        });
    }

    public static float[] Brass(double hertz, double seconds) => Render(seconds + 0.08, 0.02, t =>
    {
        var phase = Math.Tau * hertz * t + Math.Min(t, 0.5) * Math.Sin(Math.Tau * 5.5 * t);
        var darkness = 0.22 + 0.9 * Math.Exp(-t / 0.03) + 0.25 * t;
        var tone = Enumerable.Range(1, 12).Sum(k => Math.Sin(k * phase) * Math.Exp(-darkness * (k - 1)) / Math.Sqrt(k));
        return tone * Math.Min(1, (seconds + 0.08 - t) / 0.1);
    });

    /// <summary>Noise through a sliding band, swelling and sinking: paper, air, or a rolling ball.</summary>
    public static float[] Swish(double seconds, double from, double to, int seed = 1)
    {
        var random = new Random(seed);
        double low = 0, band = 0;
        return Render(seconds, 0.001, t =>
        {
            var tune = 2 * Math.Sin(Math.PI * from * Math.Pow(to / from, t / seconds) / Clip.Rate);
            low += tune * band;
            band += tune * (random.NextDouble() * 2 - 1 - low - 0.7 * band);
            return band * Math.Sin(Math.PI * t / seconds);
        });
    }

    private static float[] Render(double seconds, double attack, Func<double, double> wave)
    {
        var samples = new float[(int)(seconds * Clip.Rate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / Clip.Rate;
            samples[i] = (float)(wave(t) * Math.Min(1, t / attack) * Math.Min(1, (seconds - t) / (seconds * 0.05)));
        }

        return samples;
    }
}
