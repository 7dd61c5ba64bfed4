/*
 * Reports the stakes on each of the twelve cards, real bets plus made-up ones that pile up in
 * madeUp until StartRound clears them.
 */
using System.Text.Json.Nodes;

namespace Zorbanu.Sandbox;

internal sealed class LuckyCardCrowd : ICrowd
{
    private readonly int[] madeUp = new int[12];

    public void StartRound(PracticeServer server, TimerGame game, Random random) => Array.Clear(madeUp);

    public void Report(PracticeServer server, TimerGame game, Random random)
    {
        var totals = new JsonObject();
        foreach (var card in game.Rules.Numbers)
        {
            // While betting is open, a card gains 5 to 100 in about one report of three.
            if (game.HasCrowd && game.IsBettingOpen && random.Next(3) == 0)
                madeUp[card - 1] += 5 * random.Next(1, 21);

            // A bet on a row or column is shared out among its cards.
            var real = game.Tables.AllBets.Where(bet => bet.Numbers.Contains(card)).Sum(bet => bet.Amount / bet.Numbers.Count);
            // Whole-number division drops remainders: 10 on a suit's three cards counts as 3 on
            // each.
            totals[$"{card}"] = madeUp[card - 1] + real;
        }
        server.Broadcast("luckycardbetamount", totals);
    }
}
