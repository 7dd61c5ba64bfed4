/*
 * Drives a Triple Chance table against a simulated server to pin when staked chips are sent and
 * what survives a lost socket or a late answer. A test opens a table, presses and lets time run,
 * then compares what the player sees (Balance, Stake, Stacked) with what the server holds (Held)
 * and the messages sent (Tables). Trouble comes through table.Network, where a held
 * acknowledgement goes through once it is released or disposed.
 */
using com.corvanta.timerFamily;
using static Zorbanu.Tests.TripleChance.TripleChanceTable;

namespace Zorbanu.Tests.TimerFamily;

public class StreamTests
{
    [Fact]
    public void AnEmptyTableGoesOutOnceAndAFullOneEveryTwoSeconds()
    {
        using var table = Open();
        table.App.Run(7);
        Assert.Single(table.Tables);
        // With a chip down, six seconds bring three sendings, which join the one empty table to
        // make four.
        table.Bet(5, "cell 7");
        table.App.Run(6);
        Assert.Equal(4, table.Tables.Count);
        Assert.Equal(2, table.Tables[^1].Time - table.Tables[^2].Time, 1);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ChipsPlacedInTheLastSecondAreSentAtTheClose(bool bets, int sends)
    {
        // The two seconds run from 24 take in the close. A chip of 5 gives (1, 5), while an empty
        // board sends nothing.
        using var table = Open(counter: 24);
        if (bets)
            table.Bet(5, "cell 7");
        table.App.Run(2);
        Assert.Equal((sends, sends * 5), (table.Tables.Count, table.Held));
    }

    [Fact]
    public void AClearCutOffBeforeItsTableWentOutStillReachesTheServer()
    {
        using var table = Open();
        table.Bet(50, "cell 7");
        // This gets the 50 to the server. No time runs between Clear and the cut, so the emptied
        // table cannot have gone out yet.
        table.App.Run(2);
        table.App.Press("Clear");
        table.Network.DropSocket();
        table.App.Run(5);
        Assert.Equal(50, table.Held);
        table.Network.RestoreSocket();
        table.App.Run(4);
        Assert.Equal(0, table.Held);
    }

    [Theory]
    [InlineData(55)]
    [InlineData(30)]
    [InlineData(22)]
    public void ChipsOfARoundThatEndedUnheardAreNotStakedOnTheNext(int counter)
    {
        using var table = Open(counter: 40);
        // 997 ends in 7, so the 50 wins unheard: 10000 - 50 + 450 = 10400. At whichever counter
        // the client returns, it must not send the old chips under the new RoundId.
        table.Game.ForceResult(997);
        table.Bet(50, "cell 7");
        table.App.Run(2);
        table.Network.DropSocket();
        table.NextRound();
        table.JumpTo(counter);
        table.Network.RestoreSocket();
        table.App.Run(4);
        Assert.DoesNotContain(table.Tables, sent =>
            (string?)sent.Json["game_history"] == table.Game.RoundId && sent.Json["bettings"]!.AsArray().Count > 0);
        Assert.Equal((0, 0, 10400), (table.Held, table.Stacked, table.Balance));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 50)]
    public void LeavingTakesTheBetsAlongOnlyWhileBettingIsOpen(bool isOpen, int held)
    {
        using var table = Open();
        table.Bet(50, "cell 7");
        table.App.Run(2);
        if (!isOpen)
            table.CloseBetting();
        table.App.PressKey(Key.Escape);
        table.App.Press("Yes");
        table.App.WaitForScene(SceneIndex.LobbyScene);
        Assert.Equal(held, table.Held);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARepeatAnsweredAfterTheClosePlacesNothing(bool reopened)
    {
        using var table = Open();
        table.Bet(50, "cell 7");
        table.Draw(111);
        table.NextRound();
        // The answer is held past the close, and in one case into a further round. The balance
        // stays at 9950, the first 50 having lost to 111, and canClick must follow the current
        // round rather than the late answer.
        var hold = table.Network.HoldAck("repeatbet");
        table.App.Press("Repeat");
        table.App.Run(0.5);
        table.CloseBetting();
        if (reopened)
            table.NextRound();
        hold.Release();
        table.App.Run(0.5);
        Assert.Equal((9950, 0, reopened), (table.Balance, table.Stacked, table.App.All<ChipManagerBase>()[0].canClick));
    }

    /// <summary>
    /// A late repeat is placed as if it had come in time, unless chips were staked after the wait; an emptied table that
    /// was acknowledged late sent no repeat, so pressing again repeats.
    /// </summary>
    [Theory]
    [InlineData("repeatbet", false, 9900, 50)]
    [InlineData("repeatbet", true, 9945, 5)]
    [InlineData("createBetWithUpdate", false, 9900, 50)]
    public void ARepeatLeftUnansweredFreesTheBoardSaysSoAndTakesItsLateAnswer(
        string withheld, bool staked, int balance, int stacked)
    {
        using var table = Open();
        table.Bet(50, "cell 7");
        table.Draw(111);
        table.NextRound();
        table.App.Run(3);
        var hold = table.Network.HoldAck(withheld, once: true);
        table.App.Press("Repeat");
        table.App.Run(10.5);
        table.App.WaitForText(MySocket.NoAnswerMessage);
        table.App.Snap("triple_chance", "repeat_unanswered");
        Assert.True(table.App.All<ChipManagerBase>()[0].canClick);
        // The fresh chip wins over the late repeat: 10000 - 50 - 5 = 9945. Without it the 50 is
        // placed again, giving 9900.
        if (staked)
            table.Bet(5, "cell 1");
        hold.Release();
        table.App.Run(0.5);
        if (withheld == "createBetWithUpdate")
            table.App.Press("Repeat");
        table.App.Run(2.5);
        Assert.Equal((balance, stacked, stacked), (table.Balance, table.Stacked, table.Held));
    }

    [Fact]
    public void ARepeatPressedAgainBeforeItsAnswerIsPlacedOnce()
    {
        using var table = Open();
        table.Bet(50, "cell 7");
        table.Draw(111);
        table.NextRound();
        using (table.Network.HoldAck("repeatbet"))
        {
            // Both Repeat presses fall before any answer. Placing each would stack 100, so 50
            // shows that one counts and the cleared 5 is gone.
            table.Bet(5, "Repeat", "cell 1", "Clear", "Repeat");
            table.App.Run(0.5);
        }

        table.App.Run(2.5);
        Assert.Equal((9900, 50, 50), (table.Balance, table.Stacked, table.Held));
    }

    [Fact]
    public void ChipsPressedWhileTheSocketIsDownAreNeitherSentNorCalledALoss()
    {
        using var table = Open();
        table.App.Press("chip 50");
        table.Network.DropSocket();
        table.App.Press(table.App.Find<Node>("cell 7"));
        table.JumpTo(21);
        table.App.Run(1);
        table.Network.RestoreSocket();
        table.App.Run(3);
        Assert.Empty(table.Tables);
        // 111 would be a loss for a chip on cell 7, so a press that had wrongly counted would show
        // here.
        table.Draw(111);
        Assert.Equal((10000, 0, false), (table.Balance, table.Stake, table.App.Sees("You Lose")));
    }

    [Fact]
    public void ARepeatSumsACellListedTwiceAndSkipsWhatNamesNoCell()
    {
        using var table = Open();
        const string Singles = "625ea36385c46e39c0884f83";
        // Cell 7 comes once as text and once as a number, and 10 + 15 makes 25. The unknown type,
        // the single numbered 10 and the negative amount are skipped, which leaves 9975.
        table.Network.ReplaceAck("repeatbet", $$"""
            {"status":1,"bettings":[{"betting_type":"{{Singles}}","localid":"7","amount":10},
            {"betting_type":"x","localid":1,"amount":99},
            {"betting_type":"{{Singles}}","localid":7,"amount":"15"},{"betting_type":"{{Singles}}","localid":10,"amount":99},
            {"betting_type":"{{Singles}}","localid":2,"amount":-5}]}
            """);
        table.App.Press("Repeat");
        table.App.Run(2.5);
        Assert.Equal((9975, 25, 25), (table.Balance, table.Stacked, table.Held));
    }

    [Fact]
    public void ABalanceReplyWithoutCoinsOrAfterTheNextOpeningShowsNoWrongFigure()
    {
        using var table = Open();
        table.Bet(50, "cell 7");
        // A reply without coins must leave the shown 9950 as it is.
        using (table.Network.ReplaceAck("usercoinson", """{"betting":50}"""))
            table.CloseBetting();
        Assert.Equal(9950, table.Balance);

        // The reply is held until a new chip is down. 117 pays 450 on cell 7, so 9950 + 450 - 20 =
        // 10380 must outlast it.
        var hold = table.Network.HoldAck("usercoinson");
        table.Draw(117);
        table.NextRound();
        table.Bet(20, "cell 1");
        hold.Release();
        table.App.Run(0.2);
        Assert.Equal((10380, 20), (table.Balance, table.Stake));
    }

    /// <summary>
    /// Unescaped, a quote or backslash in an id would break the JSON text. The blank in front is
    /// part of what is expected.
    /// </summary>
    [Fact]
    public void AnIdIsEscapedInsideAHandBuiltRequest() =>
        Assert.Equal(" {\"userid\":\"a\\\"b\\\\\"}", Wire.AfterBlank("userid", "a\"b\\"));
}
