/*
 * Plays rounds as a player would, pressing sides, closing the betting and drawing a result, and
 * follows balance, cards, chips and totals through sweep and payment into the next round. Other
 * tests alter the server's messages to see what the table makes of late arrivals, other players'
 * bets, incomplete results and unreadable limits. Many checks hold only for a moment of the round,
 * so the running times between them matter.
 */
using com.corvanta.DragonVsTiger;
using Zorbanu.Look;
using Zorbanu.Sandbox;
using static Zorbanu.Tests.DragonVsTiger.DragonTable;

namespace Zorbanu.Tests.DragonVsTiger;

public class JourneyTests
{
    /// <summary>
    /// The stakes are 500 on Dragon, 10 on Tie and twice 50 on Tiger, 610 in all; payouts of 2, 11
    /// and 2 turn them into 1000, 110 or 200.
    /// </summary>
    [Theory]
    [InlineData(BetType.Dragon, 1000, "electricity")]
    [InlineData(BetType.Tie, 110, null)]
    [InlineData(BetType.Tiger, 200, "paws")]
    public void ARoundIsRevealedSweptAndPaid(BetType winner, int won, string? effect)
    {
        using var table = Open(arrange: table => table.Game.HasCrowd = true);
        var app = table.App;
        Assert.True(app.Sees("Place your bets"));
        table.Bet(500, "Dragon");
        table.Bet(10, "Tie");
        table.Bet(50, "Tiger", "Tiger");
        Assert.Equal(9390, table.Balance);
        app.Run(16);
        app.Snap(Area, "betting");

        table.Game.ForceResult((int)winner);
        table.CloseBetting();
        app.Run(1);
        // Betting is closed, so this press must change neither the balance nor the 610 held.
        app.Press(app.Find<Button>("Dragon"));
        Assert.Equal((9390, 610, true, false), (table.Balance, table.Held, app.Sees("VS"), app.Sees("seconds")));
        app.Snap(Area, "closed");

        app.Run(2);
        table.Game.JumpTo(RoundTimes.Wait);
        app.Run(0.4);
        // The cards turn one after the other: at this point Dragon's is open and Tiger's still
        // shows its back.
        Assert.IsType<CardFace>(app.Find<Image>("dragon card").Sprite);
        Assert.IsType<CardBack>(app.Find<Image>("tiger card").Sprite);
        app.Run(1.4);
        var ranks = new[] { "dragon card", "tiger card" }.Select(card => ((CardFace)app.Find<Image>(card).Sprite!).Rank).ToList();
        // CompareTo gives 1, 0 or -1, which is 2 minus the winner's number: Dragon 1, Tie 2, Tiger
        // 3.
        Assert.Equal(2 - (int)winner, ranks[0].CompareTo(ranks[1]));
        Assert.Equal(effect, Stage.Root.Walk(liveOnly: true).SingleOrDefault(node => node.Name is "electricity" or "paws")?.Name);
        Assert.True(app.Sees($"+ {won}"));
        // The balance is caught while it counts up, strictly between 9390 and 9390 plus the
        // winnings.
        Assert.InRange(table.Balance, 9391, 9389 + won);
        // By now the losing chips have been swept to vsTransform and the winning ones have not;
        // those reach coinEndPos within the next two seconds.
        foreach (var side in Enum.GetValues<BetType>())
            Assert.All(table.ChipsOn(side), chip => Assert.Equal(side != winner, IsAt(chip, table.One<ChipSweep>().vsTransform)));
        app.Snap(Area, $"{winner.ToString().ToLowerInvariant()}_wins");

        app.Run(2);
        Assert.Equal((9390 + won, 9390 + won), (table.Balance, app.Player.WholeCoins));
        Assert.All(table.ChipsOn(winner), chip => Assert.True(IsAt(chip, table.One<ChipManager>().coinEndPos)));
        // The crowd goes before the next round starts, or its bets could fill the totals and piles
        // that are expected to be empty.
        table.Game.HasCrowd = false;
        table.NextRound();
        app.Run(0.5);
        Assert.Equal(["0 / 0", "0 / 0", "0 / 0"], table.Totals());
        Assert.Equal([0, 0, 0], table.ChipCounts());
        Assert.IsType<CardBack>(app.Find<Image>("dragon card").Sprite);
    }

    [Fact]
    public void TheStakeStaysWithTheChipsAndTheSidesUntilTheNextRound()
    {
        // The acknowledgement claims that nothing is staked, and the 510 must stay on show in
        // spite of it.
        using var table = Open(98_765_432, arrange: table => table.Network.TransformAck("usercoinson", ack => ack["betting"] = 0));
        table.Bet(500, "Dragon");
        table.Bet(10, "Tie");
        table.Draw(DragonVsTigerRules.Tiger);
        table.App.Run(3);
        table.App.SnapEachSize(Area, "after_result");
        Assert.Equal((510, "500 / 500", "10 / 10", 98_764_922), (table.Stake, table.Totals()[0], table.Totals()[1], table.Balance));
        table.NextRound();
        Assert.Equal((0, "0 / 0"), (table.Stake, table.Totals()[0]));
    }

    /// <summary>
    /// The minimum of 100 counts for the first chip only: with 100 coins the second 50 still goes
    /// down although just 50 are left, and the third finds 0. With 40 coins the missing money for
    /// the chip is what gets reported, not the minimum.
    /// </summary>
    [Theory]
    [InlineData(40, 50, 0, "unsufficent balance")]
    [InlineData(80, 10, 0, "you need minimum 100 to play")]
    [InlineData(100, 50, 100, "unsufficent balance")]
    public void AChipNeedsTheBalanceAndTheFirstNeedsTheMinimum(int coins, int chip, int staked, string refusal)
    {
        using var table = Open(coins, arrange: table => table.Game.Listing.MinimumBalance = 100);
        table.Bet(chip, "Tiger", "Tiger", "Tiger");
        table.App.Run(0.4);
        Assert.True(table.App.Sees(refusal));

        // Everybody's total is not known before the server's first totals.
        Assert.Equal(
            (coins - staked, $"{staked} / –", staked / chip), (table.Balance, table.Totals()[2], table.ChipCounts()[2]));
    }

    [Fact]
    public void ArrivingJustBeforeARoundTheStopBannerMakesWayForTheInvitation()
    {
        using var table = Open(counter: 0);
        var (app, screen) = (table.App, TestApp.BoxOf(Stage.Root));
        var stop = app.Find<Node>("stop banner");
        var isInvited = false;
        for (var step = 0; step < 100; step++)
        {
            if (app.Sees("Place your bets"))
            {
                Assert.False(TestApp.BoxOf(stop).IntersectsWith(screen), "Stop betting is still on the screen");
                if (!isInvited)
                    app.SnapEachSize(Area, "invited_after_the_stop");
                isInvited = true;
            }

            app.Run(0.05);
        }

        // Without this the test would also pass if the invitation never came, since the loop
        // checks nothing until then.
        Assert.True(isInvited);
    }

    /// <summary>
    /// Each second below ten stands for one made-up round of 5, 2 and 5 chips: 7 seconds left give
    /// three rounds, so 15, 6 and 15.
    /// </summary>
    [Theory]
    [InlineData(10, 0, true)]
    [InlineData(9, 1, true)]
    [InlineData(7, 3, false)]
    [InlineData(2, 8, false)]
    public void ALateArrivalFindsMadeUpChipsAndSendsNothing(int secondsLeft, int rounds, bool isInvited)
    {
        using var table = Open(99_999_999, RoundTimes.Wait + secondsLeft, table => table.Network.Mute("dragonvstigerbetamount"));
        Assert.Equal(
            (isInvited, secondsLeft > RoundTimes.StopBet), (table.App.Sees("Place your bets"), table.App.CanPress("Tie")));
        Assert.InRange(int.Parse(table.App.Find<Label>("players").Text), 900, 1299);
        Assert.Equal(["0 / –", "0 / –", "0 / –"], table.Totals());
        table.App.Run(1.5);
        Assert.Equal([5 * rounds, 2 * rounds, 5 * rounds], table.ChipCounts());
        table.App.SnapEachSize(Area, "late_arrival");
        table.Draw(DragonVsTigerRules.Tiger);
        table.NextRound();
        Assert.Equal("1", table.App.Find<Label>("players").Text);
        Assert.Equal(["0 / 0", "0 / 0", "0 / 0"], table.Totals());
        Assert.DoesNotContain(table.Network.Emits, emit => emit.Name is "createBetWithUpdate" or "updateCurrentUser");
    }

    [Fact]
    public void OtherPlayersShowAsTotalsAndAsABoundedNumberOfChips()
    {
        using var table = Open(arrange: table => table.Network.Mute("dragonvstigerbetamount"));
        table.Bet(100, "Dragon", "Dragon", "Dragon");
        table.Network.Push("dragonvstigerbetamount", """{"1":200,"2":0,"3":1000}""");
        table.Network.Push("dragonvstigerbetamount", "{}");
        table.Bet(50, "Tiger");
        // Dragon's pushed 200 is below the player's own 300, so the total shows 300. The empty
        // message changes nothing, and Tiger's own 50 is not added to the pushed 1000.
        Assert.Equal(["300 / 300", "0 / 0", "50 / 1000"], table.Totals());

        table.Network.Push("dragonvstigerboatbets", """
            [{"numbers":[1],"tokens":[25,3,0,0,1,9]},{"numbers":[2],"tokens":[25,3,0,0,1]},{"numbers":[4],"tokens":[5]},
             {"numbers":[3],"tokens":[2000000000,2000000000,2000000000,2000000000,-4]}]
            """);
        table.App.Run(3);
        // Dragon holds the player's 3 chips and 12 of the others'. Tiger's counts add up to about
        // eight billion, more than an int can hold, and stop at 500. The entry for number 4 adds
        // no chip, so 524 lie on the table.
        Assert.Equal([3 + 12, 9, 500], table.ChipCounts());
        Assert.Equal(524, table.App.Find<Node>("chips").Children.Count(chip => chip.Active));
        table.App.SnapEachSize(Area, "full_table");

        // However many chips lie on a side, and wherever they are swept, its payout stays readable over them.
        table.Draw(DragonVsTigerRules.Tie);
        var payouts = Enum.GetValues<BetType>().Select(side => table.App.Find<Label>($"{side} payout")).ToList();
        // Two seconds are checked step by step, since a chip may cover a payout only in passing.
        for (var step = 0; step < 40; step++)
        {
            var covering = payouts.SelectMany(TestApp.Covering).Where(name => name.Contains("/chips/")).ToList();
            Assert.True(covering.Count == 0, string.Join(", ", covering));
            table.App.Run(0.05);
        }
    }

    /// <summary>
    /// A missing card and a -1 both show the back, index 52, and 256 shows what index 255 does.
    /// Without a number no winner is announced, yet the Tiger chip is cleared in every case.
    /// </summary>
    [Theory]
    [InlineData("""{"number":1,"cards":[14]}""", 14, 52, true)]
    [InlineData("""{"number":1,"cards":[-1,256]}""", 52, 255, true)]
    [InlineData("""{"cards":[0,14]}""", 0, 14, false)]
    public void AnIncompleteResultMakesUpNoCardAndStillClearsTheTable(string result, byte dragon, byte tiger, bool isWon)
    {
        using var table = Open(arrange: table => table.Network.ReplacePush("dragonvstigerwinnumberbroadcast", result));
        table.Bet(10, "Tiger");
        table.Draw(DragonVsTigerRules.Dragon);
        table.App.Run(2.5);
        var win = table.One<WinManager>();
        Assert.Equal(
            (StaticData.GetSprite(dragon), StaticData.GetSprite(tiger), isWon, isWon),
            (win.dragonCard.image.Sprite, win.tigerCard.image.Sprite, win.dragonWinObj.Active, table.App.Sees("WINNER")));
        Assert.True(IsAt(table.ChipsOn(BetType.Tiger).Single(), table.One<ChipManager>().coinEndPos));
    }

    [Fact]
    public void ThePlayerCountStaysWhenAMessageLacksIt()
    {
        using var table = Open();
        // The first message sets 42; the others lack the count, hold null or are no list at all,
        // and must leave it standing.
        foreach (var message in new[] { """[{},[{"totalUser":42}]]""", "[{},[{}]]", """[{},[{"totalUser":null}]]""", "{}" })
        {
            table.Network.Push("dragonvstigergamestart", message);
            table.App.Run(0.2);
            Assert.Equal("42", table.App.Find<Label>("players").Text);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TooFewBetKindsOrAnUnreadableCapFailTheLaunch(bool spoilsCap)
    {
        using var app = TestApp.InLobby();
        app.ExpectsErrors = true;
        // Either change is enough to send the launch back to the lobby, where the tile can be
        // pressed again: a cap of 500.5, or two bet kinds instead of three.
        app.Network.TransformReply("api/bettingtypes", reply =>
        {
            if (spoilsCap)
                reply["bettingTypes"]![1]!["max_amount"] = "500.5";
            else
                reply["bettingTypes"]!.AsArray().RemoveAt(2);
        });
        app.Press(Tile);
        app.Run(2);
        Assert.Equal((SceneIndex.LobbyScene, true), (Scenes.ActiveIndex, app.CanPress(Tile)));
    }

    [Fact]
    public void RandomPressesKeepTheMoneyStraight()
    {
        using var table = Open();
        // The fixed seed makes the random choices repeatable, and the callback gives RandomPlay
        // the summed value of the chips lying on all sides.
        RandomPlay.Run(table, seed: 11, rounds: 12, stacked: () =>
            Enum.GetValues<BetType>().SelectMany(table.ChipsOn).Sum(chip => ((TableChip)((Image)chip).Sprite!).Value));
    }

    /// <summary>
    /// Centres are compared on the canvas, so chip and place may have different parents; less than
    /// one unit apart counts as arrived.
    /// </summary>
    private static bool IsAt(Node chip, Node place) => Vector2.Distance(chip.CanvasCentre, place.CanvasCentre) < 1;
}
