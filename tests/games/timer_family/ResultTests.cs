/*
 * Checks how Triple Chance shows results, chips and history when data is unreadable or a spin is
 * interrupted. Most tests open a live table, spoil a reply or a push, and then read the wheel, the
 * labels or the rows; the ring test turns a single ring without a table. Tests that provoke errors
 * announce them through ExpectsErrors before the bad data arrives.
 */
using com.corvanta.timerFamily;
using static Zorbanu.Tests.TripleChance.TripleChanceTable;

namespace Zorbanu.Tests.TimerFamily;

public class ResultTests
{
    [Theory]
    [InlineData(355, 3.9f, 0)]
    [InlineData(4.5f, -3.9f, 359)]
    public void ARingRestsAcrossTheSeamOfTheCircle(float from, float speed, float target)
    {
        // From 355 to 0 is 5 degrees across the seam, and from 4.5 back to 359 is 5.5; taken the
        // other way round, both would be over 350. With all three speeds equal, one call must
        // already report the ring at rest.
        var ring = new Ring { Face = new Node { Rotation = from }, IntialSpeed = speed, NewSpeed = speed, MinSpeed = speed };
        ring.Start();
        Assert.True(ring.TurnTowards(target));
    }

    [Fact]
    public void AResultThatCannotBeReadLeavesTheWheelStill()
    {
        using var table = Open();
        table.App.ExpectsErrors = true;
        table.Network.ReplaceReply("api/gamehistory/getnumber", """{"number":"507"}""", once: true);
        table.JumpTo(18);
        // Both sources of the draw are spoilt, the push with a list and the reply with a text for
        // the number, which accounts for the two errors expected.
        table.Network.Push("tripleChanceNumberbroadcast", """{"number":["507"]}""");
        table.App.Run(1);
        Assert.False(table.App.All<WheelBase>()[0].IsSpinning);
        Assert.Equal(2, table.App.Errors.Count());
    }

    [Fact]
    public void ASpinCutShortByTheBackgroundIsPutRightAtTheNextOpening()
    {
        using var table = Open();
        table.Bet(10, "cell 7");
        table.CloseBetting();
        table.Game.ForceResult(507);
        table.JumpTo(18);
        table.App.Window.Send(WindowEventKind.Minimised);
        table.App.Window.Send(WindowEventKind.Restored);
        table.App.Run(1);
        var wheel = table.App.All<com.corvanta.tripleChance.Wheel>()[0];
        Assert.False(wheel.IsSpinning);
        table.NextRound();
        // The 5 is the first digit of 507, read from the triples wheel itself, so the wheel must
        // agree with the label although its spin was cut short.
        Assert.Equal((5, "507"), (WheelReading.SectorOnTop(wheel.triplesWheel), table.App.Find<Label>("drawn number").Text));
        Assert.Equal(10080, table.Balance);
    }

    [Fact]
    public void TheChipRowKeepsItsChoiceAndSurvivesAnUnreadableList()
    {
        using var table = Open();
        table.App.ExpectsErrors = true;
        table.Bet(50);
        Assert.Equal("10 50 1K", Reload("""{"token":[{"coins":10},{"coins":"50"},{"coins":1000}]}""", requests: 1));
        Assert.Equal("10 50 1K", Reload("""{"token":[{"coins":5},{"coins":"x"}]}""", requests: 2));
        table.App.Press("cell 7");
        Assert.Equal(50, table.Stake);
        Assert.Equal("2 4 6 8", Reload("""{"token":[{"coins":2},{"coins":4},{"coins":6},{"coins":8}]}""", requests: 1));
        table.App.Press("cell 7");
        table.Bet(8, "cell 7");
        table.Bet(4);
        // The 50 is missing from the last list, so the choice falls back to the first chip: 50 + 2
        // + 8 makes 60. Bet(4) names no spot and only changes the choice.
        Assert.Equal((60, 4), (table.Stake, Assert.Single(table.App.All<Token>(), token => token.currentButtonClick).value));

        // Clears the request log first, so the count covers this reload alone; an unreadable list
        // is asked for a second time. The replaced reply ends with the call.
        string Reload(string reply, int requests)
        {
            using var replaced = table.Network.ReplaceReply("api/tokens", reply);
            table.Network.Requests.Clear();
            table.App.All<TokenManagerBase>()[0].SetTokenData();
            table.App.Run(0.3);
            Assert.Equal(requests, table.Network.RequestsTo("api/tokens").Count);
            return string.Join(' ', table.App.All<Token>().Select(token => token.text.Text));
        }
    }

    [Fact]
    public void TheHistorySkipsAnUnreadableEntryAndDoesNotAddUpAcrossRefreshes()
    {
        using var table = Open();
        table.App.ExpectsErrors = true;
        var entries = Enumerable.Repeat("""{"betamount":10,"winamount":"0.1","winnumber":"507","jackpot":12}""", 12);
        table.Network.ReplaceReply("api/bettings/unityfilter", $$"""[{"betamount":"x"},{{string.Join(',', entries)}}]""");
        table.Bet(5, "cell 7");
        var history = table.App.All<GameHistoryBase>()[0];
        history.GetGameHistoryApi();
        history.GetGameHistoryApi();
        table.App.Run(0.3);
        Assert.Equal(12, history.view.parentTransform.Children.Count(row => row.Active));
        // Twelve readable entries of 10 and 0.1 give 120 and 1.2; if the second refresh added to
        // the first, the totals would be 240 and 2.4.
        Assert.Equal(("120", "1.2"), (history.view.totalBetAmountText.Text, history.view.totalWinAmountText.Text));
    }
}
