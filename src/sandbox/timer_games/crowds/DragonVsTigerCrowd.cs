/*
 * Shows clients the number of players and the stakes on each side, mixing real tables with made-up
 * bets. StartRound empties the made-up sums, and Report lets ThrowChips add to them before it
 * sends the totals, so they grow until betting closes. After that no chips are thrown, but the
 * totals still go out.
 */
using System.Text.Json.Nodes;

namespace Zorbanu.Sandbox;

internal sealed class DragonVsTigerCrowd : ICrowd
{
    private static readonly int[] ChipValues = [10, 50, 100, 500, 1000];

    /// <summary>
    /// Indexed by side minus 1: the tie, side 2, is at 1.
    /// </summary>
    private readonly int[] madeUp = new int[3];

    public void StartRound(PracticeServer server, TimerGame game, Random random)
    {
        Array.Clear(madeUp);
        var players = server.Connections.Count + (game.HasCrowd ? random.Next(20, 60) : 0);
        var count = new JsonArray(new JsonObject { ["totalUser"] = players });
        server.Broadcast("dragonvstigergamestart", new JsonArray(new JsonObject { ["game"] = game.RoundId }, count));
    }

    public void Report(PracticeServer server, TimerGame game, Random random)
    {
        if (game.HasCrowd && game.IsBettingOpen)
            server.Broadcast("dragonvstigerboatbets", game.Rules.Numbers.ToJsonArray(side => ThrowChips(side, random)));
        var totals = new JsonObject();
        foreach (var side in game.Rules.Numbers)
        {
            var real = game.Tables.AllBets.Where(bet => bet.Numbers[0] == side).Sum(bet => bet.Amount);
            totals[$"{side}"] = madeUp[side - 1] + real;
        }
        server.Broadcast("dragonvstigerbetamount", totals);
    }

    /// <summary>Counts of chips by value: the dearer the rarer, and few on the tie.</summary>
    private JsonObject ThrowChips(int side, Random random)
    {
        var rarity = side == DragonVsTigerRules.Tie ? 5 : 2;
        // On the dragon a 10 turns up in one report of 2, on the tie a 1000 in one of 25, each
        // time as 1 to 3 chips. ToList fixes the draws, because both the sum and the message read
        // them.
        var counts = ChipValues.Select((_, place) => random.Next(rarity * (place + 1)) == 0 ? random.Next(1, 4) : 0).ToList();
        madeUp[side - 1] += counts.Zip(ChipValues, (count, value) => count * value).Sum();
        return new JsonObject { ["numbers"] = new JsonArray(side), ["tokens"] = counts.ToJsonArray(count => count) };
    }
}
