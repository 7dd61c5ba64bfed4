/*
 * Defines American roulette's bets, settings and results, with 00 held as a number of its own
 * inside and written as text outside. Write makes that text, and both Describe and ReadNumbers go
 * through it, so results and bets share one spelling. An incoming bet is valid only if its numbers
 * match a spot that RouletteLayout lists for its kind.
 */
using System.Text.Json.Nodes;

namespace Zorbanu.Sandbox;

/// <summary>The American wheel. A bet's numbers must be a spot of its kind on the <see cref="RouletteLayout"/>.</summary>
public sealed class RouletteRules() : GameRules(GameIds.Roulette, "UNITY", "rollete_time_counter", "roulettewinnumberbroadcast")
{
    /// <summary>"00" among the numbers; "0" is 0.</summary>
    public const int DoubleZero = -1;

    /// <summary>
    /// Each name is also a key into RouletteLayout, so a kind renamed here alone would make Spots
    /// throw.
    /// </summary>
    public override IReadOnlyList<BetKind> Kinds { get; } =
    [
        new("611f81dd92328557336c05ee", "singlenumber", payout: 36, cap: 1000),
        new("611f822092328557336c05f1", "split", payout: 18, cap: 2000),
        new("611f84a492328557336c0600", "parted", payout: 12, cap: 3000),
        new("611f83ca92328557336c05f4", "corners", payout: 9, cap: 4000),
        new("611f83f992328557336c05f7", "street", payout: 12, cap: 3000),
        new("61287a3778f4f8cee6639282", "doubleStreet", payout: 6, cap: 6000),
        new("611f846a92328557336c05fd", "Topline", payout: 7, cap: 5000),
        new("611cbf9639d59944afc7c502", "dozens", payout: 3, cap: 10000),
        new("611f817692328557336c05eb", "column", payout: 3, cap: 10000),
        new("612884d778f4f8cee6639312", "evenodd", payout: 2, cap: 15000),
        new("612884f578f4f8cee6639316", "redBlack", payout: 2, cap: 15000),
        new("612884a878f4f8cee663930e", "marque", payout: 2, cap: 15000),
    ];

    /// <summary>
    /// Runs from -1 to 36: 38 pockets, with 00 first.
    /// </summary>
    public override IReadOnlyList<int> Numbers { get; } = [.. Enumerable.Range(DoubleZero, 38)];

    internal override bool LimitsTotal => true;

    public override string Write(int number) => number == DoubleZero ? "00" : $"{number}";

    /// <summary>
    /// Replaces the base method without calling it, because these keys are all in capitals.
    /// </summary>
    internal override void AddSettings(JsonObject settings)
    {
        settings["UNITY_TOTAL_GAME_TIME"] = RoundTimes.Total;
        settings["UNITY_TIMER_TIME"] = RoundTimes.Timer;
        settings["UNITY_WAIT_TIME"] = RoundTimes.Wait;
        settings["UNITY_STOP_BET"] = RoundTimes.StopBet;

        // The seconds into the round at which each bar stops growing.
        settings["UNITY_GREEN_COLOR"] = 15;
        settings["UNITY_ORANGE_COLOR"] = 28;
        settings["UNITY_RED_COLOR"] = RoundTimes.Timer;
    }

    /// <summary>
    /// Overwrites the base's number with its text, so that 00 goes out as "00" and not as -1.
    /// </summary>
    internal override JsonObject Describe(Result result) => base.Describe(result).With("number", Write(result.Number));

    protected override IReadOnlyList<int> ReadNumbers(Payload entry, BetKind kind)
    {
        entry.Expect("betting_type", "amount", "name", "localid", "numbers", "tokens");
        RequireName(entry, kind.Name);
        RequireChipsAddUp(entry);
        // The place tells nothing here; the spot is found from the numbers alone.
        Require(entry.Int("localid") == 0, "\"localid\" must be 0", entry);
        var written = entry.Texts("numbers");
        // Order does not matter, but equal length and every number present rule out extras and
        // repeats: "2", "1" is the split of 1 and 2, while "1", "1" is none.
        var spot = RouletteLayout.Spots(kind.Name)
            .FirstOrDefault(spot => spot.Length == written.Count && spot.All(number => written.Contains(Write(number))));
        Require(spot != null, "The numbers form no bet of this kind", entry);
        // Returns the layout's integers, not the texts sent, so Wins can compare them with the
        // number drawn.
        return spot!;
    }
}
