/*
 * Mixes the short effects by layering Synth notes at chosen times in a Clip. Gains inside a clip
 * set only the balance, because Finish comes last and scales the sum to the given peak. A
 * one-shot's length is an upper bound that Finish trims, while a loop's length is exact and sounds
 * wrap past its end. Random seeds are fixed, so a rebuild mixes the same samples.
 */
using static Zorbanu.Sounds.Synth;

namespace Zorbanu.Sounds;

/// <summary>Every synthesised effect. Sounds heard often peak lower than those that mark an event.</summary>
internal static class Effects
{
    /// <summary>
    /// The whole list is rendered when this is called, not as it is enumerated.
    /// </summary>
    public static IEnumerable<(string Name, Clip Clip)> All() =>
    [
        ("button", new Clip(0.3).Add(0, Glide(480, 900, 0.02)).Add(0, Wood(1800, 0.004), 0.3).Finish(0.5)),
        ("toggle", new Clip(0.3).Add(0, Wood(900), 0.7).Add(0.055, Wood(1350)).Finish(0.5)),
        ("close", new Clip(0.3).Add(0, Glide(760, 300, 0.03)).Add(0, Swish(0.1, 2400, 700), 0.3).Finish(0.45)),
        ("token", new Clip(0.5).Add(0, Clay(2500)).Add(0.01, Bell(Note(24), 0.05), 0.5).Finish(0.5)),
        ("chip_place", Chips(0, 0.045, 0.075).Add(0, Glide(240, 150, 0.015), 0.8).Finish(0.65)),
        ("chip_remove", Chips(0, 0.03).Add(0.01, Swish(0.15, 900, 3600), 0.9).Finish(0.5)),
        ("wheel_fast", Ticks(28, 14, 1150).Add(0, Swish(2, 320, 320), 1).Add(1, Swish(2, 320, 320, 2), 1).Finish(0.45)),
        ("wheel_stop", WheelStop()),
        ("ball_moving", BallMoving()),
        ("ball_stop", BallStop()),
        ("count", Count()),
        ("coins", Shower(new Clip(1.8), 0, 1).Reverb(0.2, 0.4).Finish(0.65)),
        ("win", Shower(Chime(0.09, 12, 16, 19, 24, 19, 24, 28, 31), 0.6, 0.3).Add(0.63, Bell(Note(12), 0.4)).Finish(0.8)),
        ("lose", Lose()),
        ("tick", new Clip(0.2).Add(0, Wood(1250, 0.016)).Finish(0.5)),
        ("card_flip", new Clip(0.3).Add(0, Swish(0.07, 3600, 1600), 0.5).Add(0.075, Swish(0.025, 2600, 1800), 1.5)
            .Add(0.08, Wood(240, 0.01), 0.6).Finish(0.55)),
        ("tambola/fanfare", Fanfare()),
        ("teen_patti/drop", Chips(0, 0.05, 0.085, 0.16, 0.19, 0.215).Add(0, Glide(220, 130, 0.02)).Finish(0.65)),
        ("teen_patti/pass", new Clip(0.5).Add(0, Wood(420, 0.022)).Add(0.13, Wood(380, 0.022), 0.85).Finish(0.55)),
        ("teen_patti/my_turn", Chime(0.14, 19, 24).Finish(0.65)),
        ("teen_patti/fold", new Clip(0.5).Add(0, Swish(0.22, 3800, 700)).Add(0.18, Glide(260, 120, 0.03), 0.6).Finish(0.55)),
    ];

    /// <summary>
    /// Clay clicks at the given seconds, each at 0.7 of the level before. The remainder scatters
    /// the pitch instead of raising it steadily: 2100, 2470, 2840, then 2410. Left unfinished so
    /// that callers can add layers first.
    /// </summary>
    private static Clip Chips(params double[] times)
    {
        var clip = new Clip(0.5);
        for (var i = 0; i < times.Length; i++)
            clip.Add(times[i], Clay(2100 + i * 370 % 800), Math.Pow(0.7, i));
        return clip;
    }

    /// <summary>
    /// Reverb is applied here, so whatever a caller adds afterwards, like the coins of "win", stays
    /// dry.
    /// </summary>
    private static Clip Chime(double step, params int[] notes)
    {
        var clip = new Clip(2.6);
        for (var i = 0; i < notes.Length; i++)
            clip.Add(i * step, Bell(Note(notes[i])));
        return clip.Reverb(0.25, 0.7);
    }

    // The ticks sit between the loop's ends, so that the seam falls in a quiet spot.
    private static Clip Ticks(int count, double perSecond, double hertz)
    {
        // 28 ticks at 14 a second give exactly 2 seconds. The last starts at 1.94 and rings 0.04,
        // so it ends before the seam.
        var clip = new Clip(count / perSecond, loops: true);
        for (var i = 0; i < count; i++)
            clip.Add((i + 0.2) / perSecond, Wood(hertz + i * 37 % 90, 0.007), i % 2 == 0 ? 1 : 0.8);
        return clip;
    }

    private static Clip Count()
    {
        var clip = Ticks(16, 16, 1900);
        // The bells use the same (i + 0.2) / 16 as Ticks, so each lands on its tick; change both
        // together.
        for (var i = 0; i < 16; i++)
            clip.Add((i + 0.2) / 16, Bell(Note(i % 2 == 0 ? 24 : 31), 0.012), 1.2);
        return clip.Finish(0.35);
    }

    private static Clip WheelStop() => new Clip(1.6).Add(0, Wood(1000, 0.008)).Add(0, Glide(190, 90, 0.04))
        .Add(0.04, Bell(Note(19)), 0.6).Add(0.04, Bell(Note(24)), 0.5).Reverb(0.2, 0.5).Finish(0.7);

    private static Clip BallMoving()
    {
        var clip = new Clip(2.4, loops: true);
        for (var lap = 0; lap < 4; lap++)
        {
            // Each 1.2-second swell starts 0.6 after the last, so one rises as another sinks. The
            // fourth runs to 3.0 and wraps over the first 0.6 seconds, closing the loop. Seeds
            // differ so that no two layers share their noise.
            clip.Add(lap * 0.6, Swish(1.2, 420, 380, lap), 1.6);
            clip.Add(lap * 0.6, Swish(0.7, 2100, 1300, lap + 4), 0.5);
        }

        var random = new Random(3);
        for (var i = 0; i < 90; i++)
            clip.Add(random.NextDouble() * 2.4, Wood(1500 + random.Next(900), 0.003), 0.1 * random.NextDouble());
        return clip.Finish(0.4);
    }

    private static Clip BallStop()
    {
        var clip = new Clip(1.2);
        var at = 0.0;
        for (var i = 0; i < 10; i++)
        {
            clip.Add(at, Clay(1700 + i * 290 % 600), Math.Pow(0.83, i)).Add(at, Wood(520), 0.6 * Math.Pow(0.8, i));
            // Gaps shrink from 0.2 by 0.74 each time, so the bounces crowd together and the tenth
            // falls at about 0.72, well inside the clip.
            at += 0.2 * Math.Pow(0.74, i);
        }

        return clip.Reverb(0.15, 0.2).Finish(0.7);
    }

    /// <summary>
    /// Adds to the clip it is given and returns that same clip. Jitter stays below the 0.04
    /// spacing, so coins keep their order, and the level falls from full to a quarter. The last
    /// starts at most 0.875 seconds after the first slot.
    /// </summary>
    private static Clip Shower(Clip clip, double from, double gain)
    {
        var random = new Random(5);
        for (var i = 0; i < 22; i++)
            clip.Add(from + i * 0.04 + random.NextDouble() * 0.035, Coin(2500 + random.Next(1700)), gain * (1 - i / 28.0));
        return clip;
    }

    /// <summary>
    /// Three falling notes, the last sliding down into pitch from a semitone above.
    /// </summary>
    private static Clip Lose() => new Clip(1.8).Add(0, Pluck(Note(7), 0.15, 0)).Add(0.2, Pluck(Note(3), 0.15, 0))
        .Add(0.4, Pluck(Note(0), 0.3, 0, bendFrom: 1)).Reverb(0.25, 0.5).Finish(0.5);

    private static Clip Fanfare()
    {
        var clip = new Clip(1.7);
        (double At, double Length, int[] Chord)[] hits =
            [(0, 0.07, [2, 7]), (0.12, 0.07, [2, 7]), (0.24, 0.07, [2, 7]), (0.36, 0.16, [7, 11]), (0.58, 0.55, [0, 7, 12, 16])];
        // Brass sounds 0.08 seconds beyond its length, so the quick hits, 0.12 apart, overlap
        // slightly.
        foreach (var (at, length, chord) in hits)
        {
            foreach (var note in chord)
                clip.Add(at, Brass(Note(note), length));
        }

        return clip.Add(0.58, Glide(120, 73, 0.12), 2).Add(0.58, Bell(Note(24)), 1.2).Reverb(0.3, 0.5).Finish(0.8);
    }
}
