/*
 * Makes one move for a computer player when its turn clock in Deal calls for it. It may first look
 * at its cards, then answers an open side show, packs or bets, each by a random draw.
 */
namespace Zorbanu.Sandbox;

/// <summary>How a computer player plays. It knows only its own cards, and those only once it has seen them.</summary>
internal static class ComputerPlay
{
    public static void Act(CardTable table, Sitter sitter, Sitter? asker)
    {
        var deal = table.RunningDeal;
        // By chance alone it looks 3 times in 10 in round 1, and surely from round 4, where the
        // odds pass 1.
        if (!sitter.HasSeen && (asker != null || deal.Round >= table.House.MaxBlind || Chance(0.3 * deal.Round)))
            deal.See(sitter);

        var isStrong = sitter.HasSeen && sitter.Hand!.Kind > HandKind.HighCard;
        if (asker != null)
        {
            deal.Answer(sitter, asker.Seat, accepts: Chance(isStrong ? 0.5 : 0.8));
        }
        else if (sitter.HasSeen && !isStrong && Chance(0.15 * deal.Round))
        {
            deal.Pack(sitter);
        }
        else
        {
            var shows = deal.AllowsShow && sitter.HasSeen && Chance(0.12 * deal.Round);
            var raises = !shows && Chance(isStrong ? 0.4 : 0.1);
            deal.Bet(sitter, deal.Price(sitter, raises), raises, shows);
        }

        bool Chance(double odds) => table.Random.NextDouble() < odds;
    }
}
