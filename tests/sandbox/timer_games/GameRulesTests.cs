/*
 * Plays bets on the timer games through a Seat, which joins a player to one game on a practice
 * server. Tests force a result or jump to a point in the round, send an entry, and let time pass
 * until the server has settled it. They then compare coins, history, pushes and violations. The
 * roulette layout is also checked directly against its payouts.
 */
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Sandbox;

public class GameRulesTests
{
    /// <summary>
    /// Each case bets 10 and names a result that wins and one that does not. A single on 7 looks at
    /// the last digit, so 507 pays 90 and 570 nothing. Results are text: in roulette "00" and "0"
    /// are different numbers.
    /// </summary>
    [Theory]
    [InlineData(GameIds.TripleChance, "singles", "7", null, "507", "570", 90)]
    [InlineData(GameIds.TripleChance, "doubles", "07", null, "507", "517", 900)]
    [InlineData(GameIds.TripleChance, "triples", "007", null, "007", "107", 9000)]
    [InlineData(GameIds.Roulette, "singlenumber", "00", null, "00", "0", 360)]
    [InlineData(GameIds.Roulette, "corners", "5,1,4,2", null, "4", "3", 90)]
    [InlineData(GameIds.Roulette, "Topline", "1,2,3,00,0", null, "0", "4", 70)]
    [InlineData(GameIds.Roulette, "evenodd", "2,4,6,8,10,12,14,16,18,20,22,24,26,28,30,32,34,36", null, "36", "0", 20)]
    [InlineData(GameIds.DragonVsTiger, "dragon", "1", null, "1", "2", 20)]
    [InlineData(GameIds.DragonVsTiger, "tie", "2", null, "2", "3", 110)]
    [InlineData(GameIds.DragonVsTiger, "tiger", "3", null, "3", "1", 20)]
    [InlineData(GameIds.LuckyCard, "Card", "12", null, "12", "11", 100)]
    [InlineData(GameIds.LuckyCard, "Suit", "10,2,6", "14", "6", "7", 35)]
    [InlineData(GameIds.LuckyCard, "Rank", "9,10,11,12", "19", "9", "8", 25)]
    [InlineData(GameIds.Spin2Win, "single", "0", null, "0", "9", 90)]
    [InlineData(GameIds.Pelori, "single", "52", null, "52", "13", 450)]
    public void A_bet_pays_on_its_numbers(string game, string kind, string on, string? spot, string hit, string miss, int win)
    {
        var seat = new Seat(game);
        foreach (var (result, won) in new[] { (hit, win), (miss, 0) })
        {
            var before = seat.Coins;
            // Forced before the round ends, so that the draw takes this result.
            seat.Game.ForceResult(result);
            seat.Send(seat.Entry(kind, on, spot: spot));
            seat.Wait(RoundTimes.Timer);

            var latest = seat.Client.Get("api/gamehistory/getnumber");
            Assert.Equal((result, $"{won}"), ((string)latest["number"]!, (string)latest["winning_total"]!));
            // The win includes the stake: from 1000 coins, a bet of 10 that wins 90 leaves 1080.
            Assert.Equal(before - 10 + won, seat.Coins);
            // Moves past the end of this round, so that the losing bet is placed in a new one.
            seat.Game.JumpTo(RoundTimes.Total);
        }
        Assert.Empty(seat.Server.Violations);
    }

    /// <summary>
    /// Some cases name numbers that form no such bet: 3 and 4 are on different rows of the roulette
    /// table, and a double needs two digits. Others spoil a good entry by swapping a piece of its
    /// text, down to the order of two keys.
    /// </summary>
    [Theory]
    [InlineData(GameIds.TripleChance, "doubles", "7", null)]
    [InlineData(GameIds.TripleChance, "singles", "7", "8")]
    [InlineData(GameIds.TripleChance, "singles", "7", null, "\"localid\":\"7\"", "\"localid\":7")]
    [InlineData(GameIds.TripleChance, "singles", "7", null, "\"singles\"", "\"single\"")]
    [InlineData(GameIds.Roulette, "singlenumber", "37", null)]
    [InlineData(GameIds.Roulette, "split", "3,4", null)]
    [InlineData(GameIds.Roulette, "split", "0,3", null)]
    [InlineData(GameIds.Roulette, "split", "1,1", null)]
    [InlineData(GameIds.Roulette, "parted", "1,2,4", null)]
    [InlineData(GameIds.Roulette, "corners", "3,4,6,7", null)]
    [InlineData(GameIds.Roulette, "doubleStreet", "1,2,3", null)]
    [InlineData(GameIds.Roulette, "street", "1,2,3", null, "[10]", "[5]")]
    [InlineData(GameIds.DragonVsTiger, "dragon", "3", null)]
    [InlineData(GameIds.DragonVsTiger, "tiger", "3", null, "\"tokens\":[],\"amount\":10", "\"amount\":10,\"tokens\":[]")]
    [InlineData(GameIds.LuckyCard, "Suit", "1,5,9", "14")]
    [InlineData(GameIds.LuckyCard, "Rank", "1,5,9", "13")]
    [InlineData(GameIds.Spin2Win, "single", "10", null)]
    [InlineData(GameIds.Spin2Win, "single", "1", null, ":10,", ":-10,")]
    [InlineData(GameIds.Spin2Win, "single", "1", null, "626694fa058e9e2f6e4031af", "62594ad446732275e17b15a3")]
    [InlineData(GameIds.Pelori, "single", "0", null)]
    [InlineData(GameIds.Pelori, "single", "1", null, "[]", "[10]")]
    public void An_entry_no_board_can_form_is_a_violation(
        string game, string kind, string numbers, string? spot, string sound = " ", string broken = " ")
    {
        var seat = new Seat(game);

        // By default a blank is replaced by a blank, which changes nothing. The text to be
        // replaced must match the entry exactly, since otherwise a good entry is sent and the test
        // fails.
        seat.Send(seat.Entry(kind, numbers, spot: spot).Replace(sound, broken));

        Assert.Single(seat.Server.Violations);
        // A rejected entry costs nothing: the seat still has its starting 1000 coins.
        Assert.Equal(1000, seat.Coins);
    }

    [Fact]
    public void The_roulette_layout_has_every_spot_and_each_pays_by_its_size()
    {
        var kinds = new RouletteRules().Kinds;

        // The counts follow the order of Kinds, beginning with the 38 single numbers, 0, 00 and 1
        // to 36.
        Assert.Equal([38, 62, 3, 22, 12, 11, 1, 3, 3, 2, 2, 2], kinds.Select(kind => RouletteLayout.Spots(kind.Name).Count));
        foreach (var kind in kinds)
            Assert.All(RouletteLayout.Spots(kind.Name), spot => Assert.Equal(36 / spot.Length, kind.Payout));
    }

    [Fact]
    public void Dragon_vs_tiger_lists_the_tie_first_and_its_cards_show_the_winner()
    {
        const string FaceOrder = "AKQJT98765432", RankOrder = "A23456789TJQK";
        var seat = new Seat(GameIds.DragonVsTiger);
        // Long enough for many rounds, so that dragon, tie and tiger all turn up, which the count
        // of distinct results confirms.
        seat.Wait(6000);

        Assert.Equal(["tie", "dragon", "tiger"], seat.Kinds.Select(kind => (string)kind!["name"]!));
        var results = seat.Pushed("dragonvstigerwinnumberbroadcast");
        Assert.Equal(3, results.DistinctBy(result => (int)result["number"]!).Count());
        Assert.All(results, result =>
        {
            // A face modulo 13 picks a letter from FaceOrder, whose place in RankOrder is the
            // card's rank, with the ace lowest. Face 14 gives 1, a king, rank 12.
            var ranks = result["cards"]!.AsArray().Select(face => RankOrder.IndexOf(FaceOrder[(int)face! % 13])).ToList();
            // A higher first card gives 2 - 1 = 1, the dragon, equal ranks give 2, the tie, and a
            // lower one gives 3, the tiger.
            Assert.Equal(2 - Math.Sign(ranks[0] - ranks[1]), (int)result["number"]!);
        });
    }

    [Theory]
    [InlineData(GameIds.TripleChance, "047", """[{"number":["047","47","7"],"outside":0,"middle":4,"inner":7,"jackpot":3},""")]
    [InlineData(GameIds.Roulette, "00", """{"numbers":[{"number":"00","jackpot":3},""")]
    [InlineData(GameIds.Pelori, "40", """{"numbers":[{"number":40,"jackpot":3},""")]
    public void A_result_joins_the_last_ten_only_when_its_round_is_over(string game, string number, string start)
    {
        var seat = new Seat(game);
        var before = LastTen();
        seat.Game.ForceResult(number, jackpot: 3);

        // One second before the round is over the result is already drawn, but the list must not
        // show it yet.
        seat.Wait(RoundTimes.Total - 1);
        Assert.Equal(before, LastTen());

        seat.Wait(1);
        Assert.StartsWith(start, LastTen());
        // Splitting on a key that occurs once per result yields one piece more than there are
        // results. The newest comes first and the list stays at ten.
        Assert.Equal(10, LastTen().Split("\"jackpot\"").Length - 1);

        string LastTen() => seat.Client.Get("api/gamehistory/getlasttenresults").ToJsonString();
    }

    [Theory]
    [InlineData(GameIds.DragonVsTiger, "dragonvstigerbetamount", "tiger", "3", null, 60)]
    [InlineData(GameIds.LuckyCard, "luckycardbetamount", "Suit", "3,7,11", "15", 20)]
    public void Totals_hold_this_rounds_real_bets(string game, string totals, string kind, string on, string? spot, int share)
    {
        var seat = new Seat(game);
        seat.Wait(RoundTimes.Timer);
        // With the crowd betting, the total on 3 is above zero although this seat has placed
        // nothing.
        Assert.True((int)seat.Pushed(totals)[^1]["3"]! > 0);

        // Without the crowd, the totals of the round jumped to hold nothing but this seat's bet.
        seat.Game.HasCrowd = false;
        seat.Game.JumpTo(RoundTimes.Close);
        seat.Send(seat.Entry(kind, on, 60, spot));
        seat.Wait(3);

        var last = seat.Pushed(totals)[^1];
        // A bet is split evenly over its numbers: 60 on the tiger counts in full on 3, while 60 on
        // the cards 3, 7 and 11 adds 20 to each. Number 1 is not covered and stays at 0.
        Assert.Equal((0, share), ((int)last["1"]!, (int)last["3"]!));
    }
}
