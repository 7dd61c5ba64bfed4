/*
 * Gives a player a random reward once per server date, and keeps the date of the last one in
 * memory.
 */
namespace Zorbanu.Sandbox;

/// <summary>A small reward, once a day.</summary>
public sealed class PiggyBank : Feature
{
    private readonly Dictionary<Player, DateTime> lastOpened = [];

    public PiggyBank(PracticeServer server) : base(server) => Get("api/users/khuljasimsim", Open);

    private RestReply Open(RestCall call)
    {
        if (lastOpened.GetValueOrDefault(call.Player) == Server.Now.Date)
            throw new RefusalException("Come back tomorrow.");
        lastOpened[call.Player] = Server.Now.Date;
        // The upper bound is exclusive, so the reward runs from 10 to 50 in steps of 5.
        var reward = 5 * Random.Next(2, 11);
        Server.Ledger.Post(call.Player, reward, "Gulak reward");
        return Replies.Done().With("coins", call.Player.WholeCoins).With("amount", reward);
    }
}
