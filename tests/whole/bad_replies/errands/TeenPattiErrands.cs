/*
 * Plays two hands of three-card poker against rivals that talk to the server directly, without an
 * app. AtTable seats everyone, fixes the cards and waits for the deal, then hands over to one of
 * the two scripts. In these the player acts through the screen and the rivals through Bet, in
 * turn, so the order of the calls is the order of play.
 */
using com.corvanta.teenPatti;
using Zorbanu.Sandbox;
using Zorbanu.Tests.Sandbox;

namespace Zorbanu.Tests.Whole;

/// <summary>The player sits second, between a rival who was there before and one who comes later.</summary>
internal static class TeenPattiErrands
{
    /// <summary>
    /// In order of seats: a pair, the player's three kings, and a hand without a pair, so the
    /// player holds the best cards.
    /// </summary>
    private static readonly string[] Hands = ["9c 9d Qh", "Ks Kh Kd", "3c 7d Jh"];

    public static IEnumerable<Errand> All =>
    [
        new("teen patti show", walker => AtTable(walker, PlayToTheShow)) { Stake = 40 },
        new("teen patti pack", walker => AtTable(walker, PackAndLeave)) { Stake = 40 },
    ];

    private static void AtTable(Walker walker, Action<Walker, BareClient, BareClient> play)
    {
        var house = walker.App.Server.Feature<TeenPattiTables>();
        (house.ComputerPlayers, house.FirstShowRound) = (0, 1);
        var table = house.Tables[1];
        if (!walker.Opens("Teen Patti", GameSceneIndex.TeenPatti))
            return;
        // Seated before the player presses play, as the order of joining decides who sits where.
        var first = Seat();
        if (!walker.Press(() => walker.App.All<TableItem>().Find(row => row.id == table.Boot.Id)?.playButton))
            return;
        var last = Seat();
        // Keyed by seat, counted from 1, and set before the wait that lets the deal happen.
        foreach (var (index, cards) in Hands.Index())
            table.NextHands[index + 1] = new Hand(cards);
        walker.Until(() => table.Pot > 0, "the deal", 8);
        play(walker, first, last);

        BareClient Seat()
        {
            var rival = new BareClient(walker.App.Server);
            rival.Emit("teenpatti_player_connect", $$"""{"userid":"{{rival.Player.Id}}","bootid":"{{table.Boot.Id}}"}""");
            return rival;
        }
    }

    private static void PlayToTheShow(Walker walker, BareClient first, BareClient last)
    {
        Bet(walker, first);
        walker.Press("See", "Chaal");
        // The rival asks to compare hands, which is what brings up "Accept" for the player.
        Bet(walker, last, shows: true);
        walker.Press("Accept");
        Runtime.Paint();
        Bet(walker, first);
        walker.Press("Show");
        walker.Wait(2);
        Runtime.Paint();
        walker.Wait(2.5);
    }

    private static void PackAndLeave(Walker walker, BareClient first, BareClient last)
    {
        walker.Press("Tip", "tip 10", "Send");
        Bet(walker, first);
        walker.Press("Side show");
        Bet(walker, last, patience: 15);
        walker.Press("Pack", 15);
        walker.App.Server.Ledger.SetBalance(first.Player, 0);
        walker.Wait(9);
        walker.Press("leave table");
    }

    private static void Bet(Walker walker, BareClient rival, bool shows = false, double patience = 6)
    {
        // With two dollar signs only double braces insert a value; the single ones belong to the
        // JSON.
        var bet = $$"""{"betValue":10,"rising":false,"show":{{(shows ? "true" : "false")}}}""";
        // The condition itself places the bet: it is sent again at each poll until the server
        // answers with status 1, then no more.
        walker.Until(() => (int)rival.Emit("teenpatti_callchaal", bet)["status"]! == 1, "a rival's turn", patience);
        walker.Wait(0.6);
    }
}
