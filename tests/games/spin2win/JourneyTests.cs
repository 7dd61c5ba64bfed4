/*
 * Plays Spin2Win rounds against a practice server and checks the bets sent, the refusals, the
 * repeat, the payouts and where the wheel stops. Each test opens a table with its own coins, and
 * some first arrange limits or server replies. Bet picks a chip and presses the named spots or
 * buttons, Draw plays a round to a chosen digit, and NextRound has to follow before betting again.
 * Sums are checked through Balance and Stacked together, so a stake can neither vanish nor be
 * charged twice.
 */
using com.corvanta.spin2Win;
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Spin2Win;

public class JourneyTests
{
    private const string Area = "spin2win";

    [Fact]
    public void AWinningRoundFromFirstChipToHistory()
    {
        using var table = Open();
        var app = table.App;
        // The stake is 20 + 20 on 4 and 5 on 1, 45 in all.
        table.Bet(20, "digit 4", "digit 4");
        table.Bet(5, "digit 1");
        app.Run(4.2);
        app.Snap(Area, "betting");
        var expected = $$"""{"userid":"{{app.Player.Id}}","game_history":"{{table.Game.RoundId}}","bettings":[""" +
            $"{Entry(40, 4)},{Entry(5, 1)}]}}";
        // The table goes out twice in this time with the same content, so each message carries the
        // whole stake and not just what was added.
        Assert.Equal([expected, expected], table.Tables.Select(sent => sent.Argument));

        table.Draw(4, jackpot: 2);
        app.Run(1.2);
        app.Snap(Area, "win");
        // A digit pays nine times its stake, doubled by the jackpot: 40 * 9 * 2 = 720, and 10000 -
        // 45 + 720 = 10675.
        Assert.True(app.Sees("You Win: 720"));
        Assert.Equal(10675, table.Balance);
        app.Run(3);
        Assert.DoesNotContain(Stage.Root.Walk(liveOnly: true), node => node.Name == "win mark");
        table.NextRound();
        table.SnapDialogs(Area);

        // Trim acts on the second string alone, removing the space that keeps its first quote
        // apart from the delimiter.
        static string Entry(int amount, int digit) =>
            $$"""{"betting_type":"626694fa058e9e2f6e4031af","amount":{{amount}},"name":"single",""" +
            $$""" "numbers":[{{digit}}],"tokens":[],"localid":{{digit}}}""".Trim();
    }

    [Fact]
    public void GroupsClearDoubleAndRepeatAfterALoss()
    {
        using var table = Open(coins: 98765432);
        foreach (var (group, digits) in new[] { ("Odd", "13579"), ("Even", "02468"), ("0 to 4", "01234"), ("5 to 9", "56789") })
        {
            table.Bet(10, group);
            table.App.Run(2);
            Assert.Equal(digits, string.Concat(table.Tables[^1].Json["bettings"]!.AsArray().Select(entry => entry!["localid"])));
            table.App.Press("Clear");
        }

        // Five odd digits at 500 make 2500, doubled to 5000. After the loss Repeat stakes 5000
        // again, leaving 98765432 - 10000 = 98755432, which also shows that the cleared groups
        // cost nothing.
        table.Bet(500, "Odd", "Double");
        table.Draw(0);
        table.App.Run(1);
        table.App.Snap(Area, "loss");
        Assert.True(table.App.Sees("You Lose"));
        table.NextRound();
        table.App.Press("Repeat");
        table.App.Run(2.5);
        Assert.Equal((98755432, 5000, 5000), (table.Balance, table.Stacked, table.Held));
    }

    [Theory]
    [InlineData(40, 100, 49, "Odd", "Bet amount reached max limit", 0)]
    [InlineData(249, 300, 0, "Odd", "unsufficent balance", 0)]
    [InlineData(99, 100, 0, "digit 1", "you need minimum 100 balance to play", 0)]
    [InlineData(100, 0, 99, "digit 1,Double", "bet reach max limit", 50)]
    [InlineData(149, 0, 100, "digit 1,Double", "unsufficent balance", 50)]
    public void TheChecksRefuseInTheirOrder(int coins, int minimum, int cap, string presses, string message, int placed)
    {
        // A chip of 50 on Odd costs 250. The first row breaks the cap, balance and minimum rules
        // together and must name the cap; the second breaks the last two and must name the
        // balance. A cap of 0 sets no limit. In the last row 99 coins remain, less than the
        // doubled bet of 100.
        using var table = Open(coins, table => (table.Game.Listing.MinimumBalance, table.Game.Kinds[0].Cap) = (minimum, cap));
        table.Bet(50, presses.Split(','));
        table.App.WaitForText(message, 1);
        Assert.Equal((coins - placed, placed), (table.Balance, table.Stacked));
    }

    [Theory]
    [InlineData("""{"localid":1,"amount":10},{"localid":2,"amount":5001}""", 0)]
    [InlineData("""{"localid":1,"amount":10},{"localid":1,"amount":10}""", 0)]
    [InlineData("""{"localid":0,"amount":10},{"localid":10,"amount":99},{"amount":99}""", 10)]
    public void ARepeatIsChargedOnlyForWhatItPlaces(string entries, int placed)
    {
        using var table = Open();
        table.App.ExpectsErrors = true;
        // An amount of 5001 or a repeated digit voids the whole repeat, even its good entry.
        // Entries whose localid is 10 or absent are merely skipped, so the third case places 10.
        table.Network.ReplaceAck("repeatbet", $$"""{"status":1,"bettings":[{{entries}}]}""");
        table.App.Press("Repeat");
        table.App.Run(0.5);
        // One more coin shows that betting still works and that the sums start from the right
        // place.
        table.Bet(1, "digit 9");
        Assert.Equal((9999 - placed, placed + 1), (table.Balance, table.Stacked));
    }

    [Theory]
    [InlineData("")]
    [InlineData(""" "number":"x", """)]
    [InlineData(""" "number":10, """)]
    public void AResultWithoutADigitLeavesTheWheelStill(string number)
    {
        using var table = Open();
        table.App.ExpectsErrors = true;
        // With two dollar signs, three braces mean one literal brace followed by the inserted
        // value. The cases are a missing number, one that is no number, and 10, just past the last
        // digit.
        table.Network.ReplaceReply("api/gamehistory/getnumber", $$"""{{{number}}"winning_total":"0","jackpot":"0"}""");
        table.JumpTo(RoundTimes.Wait);
        table.App.Run(1);
        Assert.False(table.App.All<Wheel>()[0].IsSpinning);
    }

    [Fact]
    public void ASpinThatWasMissedIsMadeUpForAtTheNextOpening()
    {
        using var table = Open();
        // The wheel first comes to rest on 3, so the 8 at the end can only come from the missed
        // spin.
        table.Draw(3);
        table.NextRound();
        table.Network.Mute("spintowinwinnumberbroadcast");
        table.Game.ForceResult(8);
        table.JumpTo(RoundTimes.Wait);
        table.NextRound();
        var wheel = table.App.All<Wheel>()[0];
        Assert.Equal(("8", new DigitBall(8)), (WheelReading.SymbolOnTop(wheel.wheelTrans), wheel.numberImg.Sprite));
    }

    [Fact]
    public void EveryDigitComesToRestUnderThePointerAndIsMarked()
    {
        // A known last result makes the wheel open with 0 on top, and each draw then turns it from
        // the digit before.
        using var table = Open(arrange: table =>
            table.Network.ReplaceReply("api/gamehistory/getlasttenresults", """{"numbers":[{"number":0,"jackpot":0}]}"""));
        var ring = table.App.All<Wheel>()[0].wheelTrans;
        Assert.Equal("0", WheelReading.SymbolOnTop(ring));
        for (var digit = 0; digit < 10; digit++)
        {
            table.Draw(digit);
            Assert.Equal(($"{digit}", $"digit {digit}"), (WheelReading.SymbolOnTop(ring), WheelReading.MarkedSpot()));
            table.App.Run(3);
            table.NextRound();
        }
    }

    private static TimerTable Open(decimal coins = 10000, Action<TimerTable>? arrange = null) =>
        new("Spin2Win", GameIds.Spin2Win, GameSceneIndex.Spin2Win, coins, arrange: arrange);
}
