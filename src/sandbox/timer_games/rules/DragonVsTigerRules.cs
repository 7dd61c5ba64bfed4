/*
 * Deals, describes and checks Dragon vs Tiger, where a result is the winning side together with
 * the two cards that prove it. Draw deals until the cards suit the wanted side, and Describe sends
 * them in place of a jackpot. For bets, ReadTable in the base class calls CheckEnvelope first and
 * then ReadNumbers for each entry.
 */
using System.Text.Json.Nodes;

namespace Zorbanu.Sandbox;

/// <summary>One card each for the dragon and the tiger; the higher rank wins, and the ace is low.</summary>
public sealed class DragonVsTigerRules()
    : GameRules(GameIds.DragonVsTiger, "DRAGON_VS_TIGER", "dragon_vs_tiger_time_counter", "dragonvstigerwinnumberbroadcast")
{
    public const int Dragon = 1, Tie = 2, Tiger = 3;

    // Clients find the sides by their place in this list.
    public override IReadOnlyList<BetKind> Kinds { get; } =
    [
        new("62878b0224b2b9a4a33491e0", "tie", payout: 11, cap: 0),
        new("62878b1724b2b9a4a33491e1", "dragon", payout: 2, cap: 0),
        new("62878b2b24b2b9a4a33491e2", "tiger", payout: 2, cap: 0),
    ];

    public override IReadOnlyList<int> Numbers { get; } = [Dragon, Tie, Tiger];

    /// <summary>
    /// The counter runs one second longer than the default, down to 0, before the next round
    /// begins.
    /// </summary>
    public override int LastCounter => 0;

    internal override bool HasJackpots => false;

    /// <summary>
    /// Created once and kept, since the crowd holds its made-up sums from one report to the next.
    /// </summary>
    internal override ICrowd Crowd { get; } = new DragonVsTigerCrowd();

    /// <summary>
    /// A given number must be one of the three sides, or the loop never ends; ForceResult checks
    /// that beforehand.
    /// </summary>
    internal override Result Draw(Random random, int? number = null)
    {
        while (true)
        {
            int dragon = random.Next(52), tiger = random.Next(52);
            // Cards 14 and 26 rank 13 and 1, so the dragon wins. The same card twice is dealt
            // again, so a tie needs equal ranks in two suits.
            var winner = (Rank(dragon) - Rank(tiger)) switch { > 0 => Dragon, 0 => Tie, < 0 => Tiger };
            if (dragon != tiger && winner == (number ?? winner))
                return new Result(winner) { Cards = [dragon, tiger] };
        }
    }

    internal override JsonObject Describe(Result result) =>
        new() { ["number"] = result.Number, ["cards"] = result.Cards.ToJsonArray(card => card) };

    protected override void CheckEnvelope(Payload body)
    {
        body.Expect("userid", "game_history", "game_name", "bettings");
        Require(body.Text("game_name") == "dragonvstiger", "\"game_name\" must be \"dragonvstiger\"", body);
    }

    protected override IReadOnlyList<int> ReadNumbers(Payload entry, BetKind kind)
    {
        // The kind comes from Kinds, so the default case can only be the tiger.
        var side = kind.Name switch { "dragon" => Dragon, "tie" => Tie, _ => Tiger };
        // Both lists hold the same fields; only "amount" and "tokens" change places.
        if (side == Dragon)
            entry.Expect("betting_type", "amount", "tokens", "name", "numbers", "localid");
        else
            entry.Expect("betting_type", "tokens", "amount", "name", "numbers", "localid");
        RequireName(entry, kind.Name);
        RequireNoChips(entry);
        // A tie, for example, needs "localid" 2 and "numbers" [2].
        Require(entry.Int("localid") == side && entry.Ints("numbers").SequenceEqual([side]), $"This kind is side {side}", entry);
        return [side];
    }

    /// <summary>Each suit's faces run A, K, Q, J, 10 and on down to 2.</summary>
    private static int Rank(int face) => face % 13 == 0 ? 1 : 14 - face % 13;
}
