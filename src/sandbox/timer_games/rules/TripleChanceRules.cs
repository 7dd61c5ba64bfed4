/*
 * Handles draws from 000 to 999 with three kinds of bet, which differ in how many trailing digits
 * they name. ReadNumbers turns a client's cell into the number a bet holds, Wins compares it with
 * as many digits of the draw, and Describe lays a result out for clients. Digits gives the count
 * that ReadNumbers and Wins must agree on.
 */
using System.Text.Json.Nodes;

namespace Zorbanu.Sandbox;

/// <summary>A number from 000 to 999; a bet names its last one, two or three digits.</summary>
public sealed class TripleChanceRules()
    : GameRules(GameIds.TripleChance, "TRIPLE_CHANCE", "triplechance_time_counter", "tripleChanceNumberbroadcast")
{
    public override IReadOnlyList<BetKind> Kinds { get; } =
    [
        new("625ea36385c46e39c0884f83", "singles", payout: 9, cap: 5000),
        new("625ea38985c46e39c0884f84", "doubles", payout: 90, cap: 2000),
        new("625ea3a585c46e39c0884f85", "triples", payout: 900, cap: 1000),
    ];

    public override IReadOnlyList<int> Numbers { get; } = [.. Enumerable.Range(0, 1000)];

    public override string Write(int number) => $"{number:000}";

    /// <summary>
    /// Padding matters: 42 is written 042, so doubles compare 42 and singles 2. An unpadded 7 would
    /// have no three digits to slice.
    /// </summary>
    public override bool Wins(Bet bet, int number) => int.Parse(Write(number)[^Digits(bet.Kind)..]) == bet.Numbers[0];

    internal override JsonObject Describe(Result result)
    {
        var text = Write(result.Number);
        return new JsonObject
        {
            ["number"] = new JsonArray(text, text[1..], text[2..]),
            ["outside"] = result.Number / 100,
            ["middle"] = result.Number / 10 % 10,
            ["inner"] = result.Number % 10,
            ["jackpot"] = result.Jackpot,
        };
    }

    internal override JsonNode List(IEnumerable<Result> results) => results.ToJsonArray(Describe);

    protected override IReadOnlyList<int> ReadNumbers(Payload entry, BetKind kind)
    {
        entry.Expect("betting_type", "name", "amount", "numbers", "tokens", "localid");
        RequireName(entry, kind.Name);
        RequireNoChips(entry);
        var cell = entry.Text("localid");
        // Zeros in front count: doubles take 07 and not 7, and the bet then holds 7.
        Require(cell.Length == Digits(kind) && cell.All(char.IsAsciiDigit), "\"localid\" is no cell of this kind", entry);
        Require(entry.Texts("numbers").SequenceEqual([cell]), "\"numbers\" must hold the cell alone", entry);
        return [int.Parse(cell)];
    }

    private static int Digits(BetKind kind) => kind.Name switch { "singles" => 1, "doubles" => 2, _ => 3 };
}
