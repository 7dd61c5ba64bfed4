/*
 * Plays timer games through a Seat, a player on a practice server of their own, and checks rounds,
 * stakes and settlements. Each test moves the server's clock with Wait, or a single game with
 * JumpTo, then reads the outcome from pushes, acknowledgements, the wallet and the history. A
 * fresh seat starts with 1000 coins and a full counter, and the sums in the assertions build on
 * both. A sent table replaces the one held for the round, so the order of sends and clock moves
 * matters.
 */
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Sandbox;

public class RoundTests
{
    /// <summary>
    /// The last column is the lowest counter a game pushes before its next round starts: 0 for
    /// Dragon vs Tiger, 1 for the others.
    /// </summary>
    [Theory]
    [InlineData(GameIds.TripleChance, "TRIPLE_CHANCE_Total_Game_Time", "TRIPLE_CHANCE_Wait_Time", 1)]
    [InlineData(GameIds.Roulette, "UNITY_TOTAL_GAME_TIME", "UNITY_WAIT_TIME", 1)]
    [InlineData(GameIds.DragonVsTiger, "DRAGON_VS_TIGER_Total_Game_Time", "DRAGON_VS_TIGER_Wait_Time", 0)]
    [InlineData(GameIds.LuckyCard, "LuckyCard_Total_Game_Time", "LuckyCard_Wait_Time", 1)]
    [InlineData(GameIds.Spin2Win, "SPIN_TO_WIN_Total_Game_Time", "SPIN_TO_WIN_Wait_Time", 1)]
    [InlineData(GameIds.Pelori, "PELORI_Total_Game_Time", "PELORI_Wait_Time", 1)]
    [InlineData(GameIds.Pelori, "JH_TOTAL_GAME_TIME", "JH_WAIT_TIME", 1)]
    public void A_round_runs_as_the_settings_say(string game, string totalKey, string waitKey, int lastCounter)
    {
        var seat = new Seat(game);
        var settings = seat.Client.Get("api/settings/settingwithenv");
        // The lengths come from the settings the client receives, so the test holds the rounds to
        // what the server announces.
        var (total, wait) = ((int)settings[totalKey]!, (int)settings[waitKey]!);
        var (rules, firstRound) = (seat.Game.Rules, seat.Game.RoundId);

        // The counter starts at the total, so total - lastCounter seconds bring it to its last
        // value, and the extra second opens the next round.
        seat.Wait(total - lastCounter + 1);

        var expected = Enumerable.Range(lastCounter, total - lastCounter).Reverse().Select(n => Tick(firstRound, n)).ToList();
        // With a total of 60, a wait of 10 and a last counter of 1, the ticks run from 59 to 1.
        // Index 50 lies just behind tick 10, so the result must follow the tick that equals the
        // wait time.
        expected.Insert(total - wait, "result");
        // RoundId is read after the wait, so this is the new round's id, with the counter back at
        // the total.
        expected.Add(Tick(seat.Game.RoundId, total));
        var pushes = seat.Client.TakePushes().Where(push => push.Name == rules.CounterEvent || push.Name == rules.ResultEvent);
        Assert.Equal(expected, pushes.Select(push => push.Name == rules.ResultEvent ? "result" : push.Json));
        Assert.NotEqual(firstRound, seat.Game.RoundId);

        static string Tick(string round, int counter) => $$"""{"game":"{{round}}","counter":{{counter}}}""";
    }

    [Fact]
    public void The_balance_follows_the_last_table_which_alone_is_settled_and_only_once()
    {
        // The forced result makes the sums predictable: number 4 wins, with jackpot 2.
        var seat = new Seat(GameIds.Spin2Win);
        seat.Game.ForceResult(4, jackpot: 2);

        seat.Send(seat.Entry("single", "4", 1000));
        // The same table again must not take another 1000. It replaces the first, whose stake
        // counts as free again.
        seat.Send(seat.Entry("single", "4", 1000));
        Assert.Equal((0, 1000), Wallet());
        // A table without entries clears the held one and gives back the whole stake.
        seat.Send();
        Assert.Equal((1000, 0), Wallet());

        // The table of the close may take two seconds to come.
        seat.Wait(RoundTimes.Total - RoundTimes.Close + 2);
        // The counter now stands at Close - 2, and this table is still accepted. It stakes 50 of
        // the 1000 coins.
        seat.Send(seat.Entry("single", "4", 20), seat.Entry("single", "5", 30));
        Assert.Equal((950, 50), Wallet());

        // The 20 on number 4 wins 360, so 950 becomes 1310. The stake of 50 still shows as betting
        // until the round is over.
        seat.Wait(RoundTimes.StopBet);
        Assert.Equal((1310, 50), Wallet());
        // Another full round pays nothing more: the coins stay at 1310 and only the betting figure
        // falls to 0.
        seat.Wait(RoundTimes.Total);
        Assert.Equal((1310, 0), Wallet());
        Assert.Equal("0", (string?)seat.Client.Get("api/gamehistory/getnumber")["winning_total"]);
        var history = seat.Client.Get("api/bettings/unityfilter").ToJsonString();
        // One entry for the whole test: the replaced and cleared tables of 1000 left no trace.
        Assert.Equal("""[{"betamount":"50","winamount":"360","winnumber":"4","jackpot":"2"}]""", history);

        (int, int) Wallet() => ((int)seat.Ask("usercoinson")["coins"]!, (int)seat.Ask("usercoinson")["betting"]!);
    }

    [Theory]
    [InlineData("late")]
    [InlineData("last round")]
    [InlineData("switched off")]
    [InlineData("cap")]
    [InlineData("maximum")]
    [InlineData("minimum")]
    [InlineData("balance")]
    public void A_refused_table_leaves_the_held_one_and_only_a_late_one_is_a_violation(string why)
    {
        // Each case breaks one condition and leaves the others just satisfied, so a refusal can
        // only come from the condition named.
        var seat = new Seat(GameIds.Roulette);
        var (game, lastRound) = (seat.Game, seat.Game.RoundId);
        // A full round passes first, so that lastRound is the id of a round that is really over.
        seat.Wait(RoundTimes.Total);
        var held = seat.Entry("singlenumber", "7");
        seat.Send(held);

        game.JumpTo(RoundTimes.LastTable - (why == "late" ? 1 : 0));
        game.Kind("split").IsOn = why != "switched off";
        game.Kind("split").Cap = why == "cap" ? 999 : 1001;
        // The balance is judged with the held stake given back: 990 coins and the 10 on the table
        // make 1000, which just meets a minimum of 1000.
        game.Listing.MinimumBalance = why == "minimum" ? 1001 : 1000;
        seat.Server.Feature<TimerGames>().MaximumBet = why == "maximum" ? 999 : 1001;
        // The "balance" case stakes 1001, which the cap and the maximum of 1001 let through, so
        // only the 1000 coins stand in its way.
        var table = seat.Entry("split", "7,8", why == "balance" ? 1001 : 1000);
        var ack = seat.SendFor(why == "last round" ? lastRound : game.RoundId, table);

        // The acknowledgement of a refusal carries the table that still counts, and the coins stay
        // at 990 for its stake of 10.
        Assert.Equal((0, $"[{held}]", 990), ((int)ack["status"]!, ack["betting"]!.ToJsonString(), seat.Coins));
        Assert.Single(game.Tables.Refusals);
        Assert.Equal(why is "late" or "last round" ? 1 : 0, seat.Server.Violations.Count);
    }

    [Fact]
    public void A_spot_listed_twice_a_false_round_and_bets_without_a_round_are_violations()
    {
        var seat = new Seat(GameIds.LuckyCard);
        var entry = seat.Entry("Card", "3");

        seat.Send(entry, entry);
        // The id of the game stands in for a round id that matches no round.
        seat.SendFor(GameIds.LuckyCard, entry);
        SendWithoutRound(entry);
        Assert.Equal((3, 1000), (seat.Server.Violations.Count, seat.Coins));

        // This valid table holds 10 coins. An empty list needs no round id: it clears the table
        // without a violation, which brings the coins back to 1000.
        seat.Send(entry);
        SendWithoutRound("");
        Assert.Equal((3, 1000), (seat.Server.Violations.Count, seat.Coins));

        void SendWithoutRound(string entries) =>
            seat.Client.Emit("createBetWithUpdate", $$"""{"userid":"{{seat.Client.Player.Id}}","bettings":[{{entries}}]}""");
    }

    [Fact]
    public void Repeat_gives_the_last_played_table_while_betting_is_open_and_the_held_one_after()
    {
        var seat = new Seat(GameIds.LuckyCard);
        var entry = seat.Entry("Card", "3");
        // Before anything has been played the answer is status 0 with an empty list.
        Assert.Equal((0, "[]"), Repeat());

        seat.Send(entry);
        seat.Game.JumpTo(RoundTimes.Close);
        Assert.Equal((1, $"[{entry}]"), Repeat());

        // In the new round nothing is held yet, so the entry now comes from the round before.
        // Asking must not stake it, hence the comparison of coins.
        seat.Game.JumpTo(RoundTimes.Total);
        var coins = seat.Coins;
        Assert.Equal((1, $"[{entry}]"), Repeat());
        Assert.Equal(coins, seat.Coins);

        // Betting has closed with nothing held in this round, so the table of the last round is no
        // longer offered.
        seat.Game.JumpTo(RoundTimes.Close);
        Assert.Equal((0, "[]"), Repeat());

        (int, string) Repeat() => ((int)seat.Ask("repeatbet")["status"]!, seat.Ask("repeatbet")["bettings"]!.ToJsonString());
    }

    [Fact]
    public void A_table_left_behind_is_still_settled_while_the_player_is_in_another_game()
    {
        var seat = new Seat(GameIds.DragonVsTiger);
        seat.Game.ForceResult(DragonVsTigerRules.Tiger);
        seat.Send(seat.Entry("tiger", "3", 100));

        // The same request by which Seat launches its game moves the player to another one. The
        // bet shown there is 0, though the stake is still out.
        seat.Client.Post("api/bettingtypes", $$""" {"game":"{{GameIds.Pelori}}"}""");
        Assert.Equal(0, (int)seat.Ask("usercoinson")["betting"]!);
        seat.Wait(RoundTimes.Total);

        // The 100 on tiger pays 200: 1000 - 100 + 200 = 1100. The history asked for from the other
        // game stays empty.
        Assert.Equal(1100, seat.Coins);
        Assert.Empty(seat.Client.Get("api/bettings/unityfilter").AsArray());
    }
}
