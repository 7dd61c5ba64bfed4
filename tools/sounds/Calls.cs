/*
 * Yields the spoken clips as pairs of output name and sound: fixed phrases, the numbers 1 to 90,
 * then one Hindi word. Say passes each text through espeak-ng and sox, then mixes the result into
 * a Clip that Finish levels and trims.
 */
using System.Runtime.InteropServices;

namespace Zorbanu.Sounds;

/// <summary>Everything spoken: the croupier's calls, Tambola's numbers and prizes, and the moves of Teen Patti.</summary>
internal static class Calls
{
    private const string English = "en-gb-x-rp+f3";
    private const string Hindi = "hi+f3";

    private static readonly (string Name, string Text)[] Phrases =
    [
        ("place_bet", "Place your bets, please."),
        ("last_chance", "Last chance!"),
        ("no_bet", "No more bets."),
        ("tambola/quick5", "Quick five!"),
        ("tambola/quick7", "Quick seven!"),
        ("tambola/corner", "Corners!"),
        ("tambola/set_corner", "Set corners!"),
        ("tambola/top_line", "Top line!"),
        ("tambola/middle_line", "Middle line!"),
        ("tambola/bottom_line", "Bottom line!"),
        ("tambola/full_house", "Full house!"),
        ("tambola/second_full_house", "Second full house!"),
        ("teen_patti/pack", "Pack."),
        ("teen_patti/blind", "Blind."),
        ("teen_patti/show", "Show."),
        ("teen_patti/side_show", "Side show."),
    ];

    /// <summary>
    /// English clips are spoken one at a time as the caller enumerates, but the Hindi one is an
    /// argument to Append, so it runs during the call itself. 40 is spoken as "4 zero, 40."
    /// </summary>
    public static IEnumerable<(string Name, Clip Clip)> All() => Phrases
        .Concat(Enumerable.Range(1, 90).Select(number => (Name: $"tambola/{number}", Text: NumberCall(number))))
        .Select(phrase => (phrase.Name, Say(phrase.Text, English)))
        .Append(("teen_patti/chaal", Say("चाल", Hindi)));

    // Callers give the digits first, so that thirteen is never taken for thirty.
    private static string NumberCall(int number) =>
        number < 10 ? $"Single number, {number}." : $"{number / 10} {(number % 10 == 0 ? "zero" : number % 10)}, {number}.";

    private static Clip Say(string text, string voice)
    {
        var wave = Tool.Run("espeak-ng", [], "-v", voice, "-s", "155", "-p", "48", "-a", "70", "--stdout", text);
        // RawFormat makes sox emit bare mono floats at the Clip's own rate, which is what lets the
        // bytes be cast to samples below.
        var raw = Tool.Run("sox", wave,
        [
            "-R", "-V1", "-t", "wav", "-", .. Clip.RawFormat, "-",
            "highpass", "90", "equalizer", "260", "1q", "2", "treble", "-3", "6000",
        ]);
        // Four seconds is a ceiling: longer speech is cut, and Finish trims unused silence.
        return new Clip(4).Add(0, MemoryMarshal.Cast<byte, float>(raw).ToArray()).Reverb(0.08, 0.2).Finish(0.8);
    }
}
