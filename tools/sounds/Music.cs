using static Zorbanu.Sounds.Synth;

namespace Zorbanu.Sounds;

/// <summary>The background loop: a pentatonic tune on a plucked string, over a drone and an eight-beat drum cycle.</summary>
internal static class Music
{
    private const double Step = 0.3;
    private const int StepsPerBar = 8;

    // One letter a step, in the Indian note names. Lower case is the octave below, Z the high tonic, '-' holds the note.
    private static readonly string[] Bars =
    [
        "G-RSd-SR", "G---PGR-", "G-PDP-GR", "S-dRS---", "G-P-D-PD",
        "Z---DZDP", "G-PDZDPG", "R-GPG-R-", "SRGPG-RS", "d-pdS---",
    ];

    private static readonly Dictionary<char, int> Semitones = new()
    {
        ['p'] = -5,
        ['d'] = -3,
        ['S'] = 0,
        ['R'] = 2,
        ['G'] = 4,
        ['P'] = 7,
        ['D'] = 9,
        ['Z'] = 12,
    };

    public static Clip Compose()
    {
        var clip = new Clip(Bars.Length * StepsPerBar * Step, loops: true);
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            // Starting a little late keeps the first stroke off the seam.
            var start = 0.05 + bar * StepsPerBar * Step;
            Drone(clip, start);
            Drums(clip, start, fill: bar is 3 or 9);
            Tune(clip, start, Bars[bar]);
        }

        return clip.Reverb(0.3, 1.3).Finish(0.6);
    }

    private static void Drone(Clip clip, double start)
    {
        int[] strings = [-17, -12, -12, -24];
        for (var i = 0; i < strings.Length; i++)
            clip.Add(start + i * 2 * Step, Pluck(Note(strings[i]) + i * 0.08, 1.5, 3, attack: 0.06), 0.14);
    }

    private static void Drums(Clip clip, double start, bool fill)
    {
        clip.Add(start, Glide(92, 73, 0.16), 0.6).Add(start + 3 * Step, Glide(73, 110, 0.1), 0.35);
        clip.Add(start + 6 * Step, Glide(70, 104, 0.14), 0.5);
        double[] ringing = fill ? [0, 2, 4, 6, 6.5, 7, 7.5] : [0, 2, 4, 7];
        foreach (var step in ringing)
            clip.Add(start + step * Step, Tabla(0.1), 0.17);
        foreach (var step in new[] { 1, 3, 3.5, 5 })
            clip.Add(start + step * Step, Tabla(0.014), 0.13);
        for (var step = 1; step < StepsPerBar; step += 2)
            clip.Add(start + step * Step, Swish(0.06, 5000, 6000, step), 0.04);
    }

    private static void Tune(Clip clip, double start, string bar)
    {
        for (var step = 0; step < bar.Length; step++)
        {
            var at = start + step * Step;
            if (!Semitones.TryGetValue(bar[step], out var note))
            {
                // A held note is kept alive by a light stroke on the high drone string.
                clip.Add(at, Pluck(Note(step % 2 == 0 ? 19 : 12), 0.14, 1), 0.09);
                continue;
            }

            var held = bar.Skip(step + 1).TakeWhile(letter => letter == '-').Count();
            var bend = held > 1 ? (note % 12 == 0 ? -3 : -2) : 0;
            clip.Add(at, Pluck(Note(note), 0.3 + 0.17 * held, 3, bend), step % 2 == 0 ? 0.5 : 0.4);
            if (held > 0)
                clip.Add(at, Bell(Note(note + 12), 0.3), 0.06);
        }
    }
}
