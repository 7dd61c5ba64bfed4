/*
 * Plays Lucky Card rounds against a scripted server and compares the board, the tables sent and
 * the player's balance. A test opens a TimerTable, lays chips with Bet and lets time run so that
 * the table goes out, then calls Draw and NextRound. Stacked, Held and Balance are compared
 * together, because a chip can lie on the board before the server has it. Replaced or held
 * acknowledgements stand in for repeats, reconnects and failures, and must be in place before the
 * step that asks for them.
 */
using com.corvanta.luckyCard;
using com.corvanta.timerFamily;
using Zorbanu.Look;
using Zorbanu.Sandbox;
using ChipManager = com.corvanta.luckyCard.ChipManager;

namespace Zorbanu.Tests.LuckyCard;

public class JourneyTests
{
    private const string Area = "lucky_card";

    [Fact]
    public void AWinningRoundFromFirstChipToHistory()
    {
        using var table = Open();
        var app = table.App;
        // The body is compared exactly, including its leading space.
        Assert.Equal(" {\"game\":\"615ad717bfe7fcaa9cdd75e9\"}", Assert.Single(app.Network.RequestsTo("api/bettingtypes")).Body);
        table.Bet(10, "card 3", "Diamonds");
        table.Bet(20, "card 3");
        table.Bet(50, "Jacks");
        app.Run(8.2);
        app.Snap(Area, "betting");
        // Both chips on card 3 merge into one entry of 30 that still lists 10 and 20, while the
        // suit and rank entries name the cards they cover. Single also demands that 8.2 seconds of
        // unchanged bets produce one message.
        Assert.Equal(
            $$"""{"userid":"{{app.Player.Id}}","game_history":"{{table.Game.RoundId}}","bettings":[""" + string.Join(',',
                Entry("615ad7b0bfe7fcaa9cdd75ec", 30, 3, "3", "10,20"),
                Entry("615ad947bfe7fcaa9cdd75ee", 10, 15, "3,7,11", "10"),
                Entry("615ad887bfe7fcaa9cdd75ed", 50, 17, "1,2,3,4", "50")) + "]}",
            Assert.Single(table.Tables).Argument);

        table.Draw(3, jackpot: 2);
        app.Run(1.2);
        app.Snap(Area, "win");
        // Card 3 pays 30 x 10 = 300, Diamonds 10 x 3.5 = 35 and Jacks 50 x 2.5 = 125. The sum of
        // 460 is doubled by the jackpot to 920, and the balance becomes 10000 - 90 + 920 = 10830.
        Assert.True(app.Sees("You Win: 920"));
        Assert.Equal((10830, 1), (table.Balance, table.Tables.Count));
        Assert.Equal("x2", app.Texts(app.Find<Node>("last results"))[0]);
        Assert.Equal(["wheel_fast", "wheel_stop", "win"], SoundsAmong(app, "wheel_fast", "wheel_stop", "win"));
        app.Run(3);
        Assert.False(app.All<WinEffect>()[0].audioSource.IsPlaying);

        table.NextRound();
        // The win text outlasts the round change and goes only when the next chip is laid.
        Assert.True(app.Sees("You Win: 920"));
        table.Bet(5, "card 1");
        Assert.False(app.Sees("You Win: 920"));
        table.SnapDialogs(Area);

        // The payouts speak of the board's own cards, suits and ranks.
        Assert.Equal(
            ["Card 1 card 10", "Rank 4 cards 2.5", "Suit 3 cards 3.5"],
            app.All<PayoutRow>().Select(row => $"{row.nameText.Text} {row.categoryText.Text} {row.winXAmountText.Text}"));
        app.SnapEachSize(Area, "rules");

        // The space before "numbers" keeps its quote from joining the raw string's opening quotes.
        // Trim binds to the second literal alone and removes that space again.
        static string Entry(string kind, int amount, int spot, string cards, string chips) =>
            $$"""{"betting_type":"{{kind}}","amount":{{amount}},"name":"{{spot}}",""" +
            $$""" "numbers":[{{cards}}],"tokens":[{{chips}}],"localid":{{spot}}}""".Trim();
    }

    [Fact]
    public void ClearDoubleAndARepeatChipByChipAfterALoss()
    {
        using var table = Open(coins: 98765432);
        var app = table.App;
        // Clear must give back the whole 500, or the final balance would be short by it.
        table.Bet(500, "Kings", "Clear");
        table.Bet(10, "card 3");
        // Card 3 holds 30 and Hearts 20, and Double makes that 100. Card 12 is the King of Clubs,
        // so all of it is lost.
        table.Bet(20, "card 3", "Hearts", "Double");
        table.Draw(12, jackpot: 3);
        app.Run(0.5);
        app.Snap(Area, "loss");
        Assert.True(app.Sees("You Lose"));
        Assert.Equal(["coins"], SoundsAmong(app, "coins", "win"));

        table.NextRound();
        app.Press("Repeat");
        app.Run(0.5);
        // Half a second after Repeat the newest table sent is still an empty one; the repeated
        // chips go out later.
        Assert.Equal($$"""{"userid":"{{app.Player.Id}}","bettings":[]}""", table.Tables[^1].Argument);
        // Repeat lays 100 and this press takes back the 30 that Double had added to card 3,
        // leaving chips of 10 and 20 there. The balance is 98765432 - 100 - 70 = 98765262.
        app.Press("card 3", PointerButton.Right);
        app.Run(3);
        Assert.Equal("[10,20]", table.Tables[^1].Json["bettings"]![0]!["tokens"]!.ToJsonString());
        Assert.Equal((98765262, 70, 70), (table.Balance, table.Stacked, table.Held));
    }

    /// <summary>
    /// The order is cap, minimum balance, own balance, then the smallest first chip. In the first
    /// row 5 is over the cap of 4 while the two balance checks would fail as well. Queens is not of
    /// the capped kind, so the second row reaches the minimum. Each refusal leaves balance and
    /// board untouched.
    /// </summary>
    [Theory]
    [InlineData(4, 100, 4, "card 1", "exceed max Bet")]
    [InlineData(4, 100, 4, "Queens", "you need minimum 100 balance to play")]
    [InlineData(4, 0, 0, "Clubs", "unsufficent balance")]
    [InlineData(100, 0, 0, "Clubs", "bet amount greater than 10")]
    [InlineData(100, 0, 0, "Kings", "bet amount greater than 10")]
    [InlineData(100, 0, 0, "Repeat", "No previous bet found")]
    public void TheChecksRefuseInTheirOrder(int coins, int minimum, int cap, string press, string message)
    {
        using var table = Open(coins, table => (table.Game.Listing.MinimumBalance, table.Game.Kinds[0].Cap) = (minimum, cap));
        table.Bet(5, press);
        table.App.WaitForText(message, 1);
        Assert.Equal((coins, 0), (table.Balance, table.Stacked));
    }

    [Fact]
    public void AnOpenedRowTakesSmallChipsAndAKindSwitchedOffTakesNone()
    {
        // With Rank off, Queens takes nothing. Spades opens with 10 and may then take a 1, which
        // gives 11.
        using var table = Open(arrange: table => table.Game.Kind("Rank").IsOn = false);
        table.Bet(10, "Spades", "Queens");
        table.Bet(1, "Spades");
        Assert.Equal(11, table.Stacked);
    }

    [Fact]
    public void ARepeatFindsASpotByItsNameAndChargesOnlyWhatItLays()
    {
        using var table = Open();
        // Only two entries lay chips. Name "7" stands in for localid 0 and lays 50, and localid 13
        // lays its amount of 20 although its tokens add up to 1000. Name "x" and localid 20 match
        // no spot and cost nothing, so 10000 - 70 = 9930.
        table.Network.ReplaceAck("repeatbet", """
            {"status":1,"bettings":[{"localid":0,"name":"x","amount":99},{"localid":0,"name":"7","amount":50,"tokens":[]},
            {"localid":20,"amount":99},{"localid":13,"amount":20,"tokens":[500,500]}]}
            """);
        table.App.Press("Repeat");
        table.App.Run(3.5);
        Assert.Equal((9930, 70, 70), (table.Balance, table.Stacked, table.Held));
    }

    [Fact]
    public void AChipCutOffBeforeItWentOutGoesOutLaterAndTheRestoreDoesNotDoubleIt()
    {
        using var table = Open();
        table.Bet(10, "card 5", "card 5");
        // The socket drops before any time has passed, so the two chips have not been sent yet.
        table.Network.DropSocket();
        table.App.Run(4);
        table.Network.ReplaceAck("repeatbet", """{"status":1,"bettings":[{"localid":5,"amount":30,"tokens":[10,20]}]}""");
        // Holding the restore lets the board's own 20 reach the server first. The late answer of
        // 30 then replaces those chips instead of making 50, and the balance keeps the charge of
        // 20.
        var restore = table.Network.HoldAck("repeatbet");
        table.Network.RestoreSocket();
        table.App.Run(5);
        Assert.Equal(20, table.Held);
        table.CloseBetting();
        restore.Release();
        table.App.Run(0.2);
        Assert.Equal([10, 20], table.App.All<ChipManager>()[0].book.GetBets().Select(bet => bet.amount));
        Assert.Equal((30, 9980), (table.Stacked, table.Balance));
    }

    [Fact]
    public void TheSameBetsGoOutAgainInTheNextRound()
    {
        using var table = Open();
        // The second round's table equals the first, so a comparison with the last one sent must
        // not carry over between rounds.
        for (var round = 1; round <= 2; round++)
        {
            table.Bet(10, "card 5");
            table.App.Run(6.5);
            Assert.Equal((round, 10), (table.Tables.Count, table.Held));
            table.NextRound();
        }
    }

    [Fact]
    public void ResetBetsGivesBackWhatTheLastTableDidNotHold()
    {
        using var table = Open();
        table.Bet(10, "card 5");
        // Long enough for the 10 to be sent. The 50 laid afterwards is unknown to the server when
        // ResetBets runs, so it alone is returned.
        table.App.Run(3.2);
        table.Bet(50, "card 6");
        table.App.All<SyncServer>()[0].ResetBets();
        table.App.Run(3.2);
        Assert.Equal((9990, 10, 10, 10), (table.Balance, table.Stake, table.Stacked, table.Held));
    }

    [Fact]
    public void ThePlayersTotalsAreRoundedDownShowTheirRiseAndEmptyWithTheRound()
    {
        // Muting the server's own totals leaves only the pushed messages to move the labels.
        using var table = Open(98_765_432, table => table.Network.Mute("luckycardbetamount"));
        var totals = table.App.All<BoatBet>()[0];
        table.Bet(5, "card 5");
        Assert.Equal(("120", "+ 120"), Hear("""{"5":120,"13":5,"x":1}"""));
        // 157 shows as 155, a multiple of five, and the rise is 155 - 120 = 35. The later 159 also
        // shows as 155, so its rise is empty.
        Assert.Equal(("155", "+ 35"), Hear("""{"5":157}"""));
        table.App.Run(0.15);
        var stack = table.App.All<Chip>().Single(chip => chip.coinValue > 0).Node;
        Assert.False(TestApp.BoxOf(totals.boatDiffBets[4]).IntersectsWith(TestApp.BoxOf(stack)));
        table.App.SnapEachSize(Area, "totals");
        Assert.Equal(("155", ""), Hear("""{"5":159}"""));
        table.NextRound();
        Assert.Equal("", totals.boatBetText[4].Text);
        // The rise counts from nothing again, which shows that the new round dropped the old 155
        // as well as its label.
        Assert.Equal(("10", "+ 10"), Hear("""{"5":10}"""));

        (string, string) Hear(string message)
        {
            table.App.Run(0.6);
            table.Network.Push("luckycardbetamount", message);
            table.App.Run(0.2);
            return (totals.boatBetText[4].Text, totals.boatDiffBets[4].Text);
        }
    }

    [Fact]
    public void AFailedFinalNoticeIsLogged()
    {
        using var table = Open();
        table.App.ExpectsErrors = true;
        // The acknowledgement is a JSON string that itself contains JSON, so the status is found
        // only after decoding twice.
        table.Network.ReplaceAck("updateCurrentUser", """ "{\"status\":0,\"message\":\"no such round\"}" """);
        table.Bet(5, "card 1");
        table.CloseBetting();
        Assert.Contains("no such round", Assert.Single(table.App.Errors));
    }

    [Fact]
    public void EveryCardComesToRestUnderThePointerAndIsMarked()
    {
        using var table = Open();
        var view = table.App.All<Wheel>()[0].view;
        Suit[] suits = [Suit.Hearts, Suit.Spades, Suit.Diamonds, Suit.Clubs];
        string[] columns = ["Jacks", "Queens", "Kings"];
        for (var card = 1; card <= 12; card++)
        {
            table.Draw(card);
            // Cards run through the four suits within each rank: card 7 gives rank 1 and suit 2,
            // the Queen of Diamonds.
            var (rank, suit) = ((card - 1) / 4, (card - 1) % 4);
            Assert.Equal($"card {card}, {suits[suit]}, {columns[rank]}", WheelReading.MarkedSpot());
            table.NextRound();
            // Read after NextRound, so the wheel has to keep the drawn card on top into the new
            // round.
            Assert.Equal(
                $"{"JQK"[rank]}{"♥♠♦♣"[suit]}",
                WheelReading.SymbolOnTop(view.outerWheel) + WheelReading.SymbolOnTop(view.innerWheel));
            Assert.Equal(new RankArt(11 + rank), view.numberImg.Sprite);
            Assert.Equal(new SuitArt(suits[suit]), view.suitImg.Sprite);
        }
    }

    /// <summary>
    /// Intersect drops repeats and keeps the order of first playing, so a test sees which sounds
    /// came and in what order, not how often.
    /// </summary>
    private static IEnumerable<string> SoundsAmong(TestApp app, params string[] names) =>
        app.SoundsPlayed.Select(sound => sound.Name).Intersect(names);

    private static TimerTable Open(decimal coins = 10000, Action<TimerTable>? arrange = null) =>
        new("Lucky Card", GameIds.LuckyCard, GameSceneIndex.LuckyCard, coins, arrange: arrange);
}
