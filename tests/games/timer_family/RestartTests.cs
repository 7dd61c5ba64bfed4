using Zorbanu.Sandbox;
using static Zorbanu.Tests.TimerFamily.BoardMatchTests;
using static Zorbanu.Tests.TimerFamily.CutTests;

namespace Zorbanu.Tests.TimerFamily;

/// <summary>
/// The server's process restarts under a live table. What it holds afterwards cannot be seen, so the board is sent again or
/// read again, never taken from before the restart.
/// </summary>
public class RestartTests
{
    public static TheoryData<string, string> SameRound() => InEveryStreamingGame("betting", "at the close", "after the close");

    /// <summary>
    /// Chips on two spots are taken; then the server restarts with the same round id and no memory of them. Restarted while
    /// betting is open, the table is sent again and the board stays; restarted just before the close, with no time to send
    /// again, or after it, the board clears and the chips go back. Either way the result pays on what the server holds.
    /// </summary>
    [Theory]
    [MemberData(nameof(SameRound))]
    public void ARestartWithTheSameRoundIdLeavesOnTheBoardOnlyWhatTheServerHolds(string game, string when)
    {
        using var table = Open(game);
        var app = table.App;
        table.JumpTo(40);
        table.Game.ForceResult(WinnerFor(game));
        Place(table, game, 50);
        PlaceOther(table, game, 10);
        AwaitTaken(table);
        if (when == "betting")
            app.Run(3);
        else
            table.JumpTo(RoundTimes.Close + (when == "at the close" ? 1 : -2));
        table.Game.RestartKeepingRound();
        table.Network.Restart(app.Server);
        app.Until(() => !table.Game.IsBettingOpen, 30, "the close");
        app.Run(2.5);
        var held = when == "betting" ? 60 : 0;
        Assert.Equal((held, held, held), (OnBoard(table, game), table.Stake, table.Held));
        AssertBalanced(table);
        table.WaitForResult();
        app.Run(3);
        Assert.Equal((held, held), (table.Stake, table.Held));
        AssertBalanced(table);
        Assert.Empty(table.Game.Tables.Refusals);
    }

    /// <summary>
    /// After a won round the server restarts and names its rounds with lower ids, and it answers "getnumber" for the round
    /// with the greatest id. The next round is staked and lost during a cut that lasts into the round after it: the earlier
    /// win is not told again, and the balance is the server's; also when the list of last results, which led with the won
    /// round before the cut, has not taken in the missed round by the return.
    /// </summary>
    [Theory]
    [MemberData(nameof(OnEitherList))]
    public void AfterARestartWithLowerRoundIdsAnEarlierWinIsNotToldForAMissedRound(string game, bool listsLate)
    {
        using var table = Open(game);
        var app = table.App;
        var won = WinARound(table, game);
        RestartWithLowerIds(table);
        app.Run(3);
        table.JumpTo(40);
        var told = ComingIntoSight(table, $"You Win: {won}");
        table.Game.ForceResult(LoserFor(game));
        Place(table, game, 50);
        app.Run(3.5);
        table.Game.ListsLate = listsLate;
        table.JumpTo(RoundTimes.Close + 2);
        table.Network.DropSocket();
        app.Run(8);
        table.NextRound();
        app.Run(2);
        table.Network.RestoreSocket();
        app.Run(8);
        Assert.Equal(0, table.Game.Tables.PlayedBy(app.Player)[0].Win);
        Assert.Equal(0, told());
        AssertBalanced(table);
    }

    public static TheoryData<string, bool> OnEitherList() => InEveryStreamingGame(false, true);

    public static TheoryData<string, string> Unstaked() => InEveryStreamingGame("heard", "unheard on a return");

    /// <summary>
    /// After a won round the server restarts with lower round ids and answers "getnumber" for the won round. In the next
    /// round the player stakes nothing; its draw is heard, or falls in a cut with the return still in the round: the earlier
    /// win is told nowhere, neither counted up nor on the read-out, which the earlier win leaves behind.
    /// </summary>
    [Theory]
    [MemberData(nameof(Unstaked))]
    public void AfterARestartWithLowerRoundIdsAnEarlierWinIsNotToldForARoundWithoutAStake(string game, string draw)
    {
        using var table = Open(game);
        var app = table.App;
        var won = WinARound(table, game);
        RestartWithLowerIds(table);
        app.Run(3);
        table.JumpTo(40);
        app.Run(2);
        var told = ComingIntoSight(table, $"{won}");
        var shown = ComingIntoSight(table, $"+ {won}");
        if (draw == "heard")
            table.Draw(LoserFor(game));
        else
        {
            table.Game.ForceResult(LoserFor(game));
            table.JumpTo(RoundTimes.Close + 2);
            table.Network.DropSocket();
            app.Run(3);
            table.JumpTo(RoundTimes.Wait);
            app.Run(2);
            table.JumpTo(12);
            table.Network.RestoreSocket();
        }

        app.Run(8);
        var readOut = game == "Dragon vs Tiger" ? "0" : app.Find<Label>(game == "Roulette" ? "Win" : "Last win").Text;
        Assert.Equal((0, 0, "0"), (told(), shown(), readOut));
        AssertBalanced(table);
    }

    /// <summary>
    /// After a won round the server restarts and opens a new round while the client is away. The win is not on the message
    /// line in that betting, before any chip: the line cannot tell that it is from before the restart.
    /// </summary>
    [Theory]
    [InlineData("Lucky Card")]
    [InlineData("Spin2Win")]
    [InlineData("Pelori Timer")]
    public void AWinFromBeforeARestartIsNotOnTheMessageLineInTheNextBetting(string game)
    {
        using var table = Open(game);
        var app = table.App;
        var won = WinARound(table, game);
        var line = app.Find<Label>("message");
        Assert.Equal($"You Win: {won}", line.Text);
        RestartWithLowerIds(table);
        app.Run(5);
        Assert.True(table.Game.IsBettingOpen && !app.Sees(MySocket.RestoringMessage));
        Assert.Equal("", line.Text);
    }

    /// <summary>The server restarts under the table and names its rounds with lower ids from now on.</summary>
    private static void RestartWithLowerIds(TimerTable table)
    {
        table.Game.RestartWithLowerIds();
        table.Network.Restart(table.App.Server);
    }

    /// <summary>Stakes on the winner in a betting and draws it; gives the win.</summary>
    private static long WinARound(TimerTable table, string game)
    {
        table.JumpTo(40);
        Place(table, game, 50);
        table.Draw(WinnerFor(game));
        var won = table.Game.Tables.PlayedBy(table.App.Player)[0].Win;
        Assert.True(won > 0);
        return won;
    }

    /// <summary>Counts how often the text comes into sight from now on; being in sight now does not count.</summary>
    internal static Func<int> ComingIntoSight(TimerTable table, string text)
    {
        var (count, wasSeen) = (0, table.App.Sees(text));
        table.App.Find<Node>("Balance").Attach(new EveryFrame(() =>
        {
            var isSeen = table.App.Sees(text);
            count += isSeen && !wasSeen ? 1 : 0;
            wasSeen = isSeen;
        }));
        return () => count;
    }

    internal static int WinnerFor(string game) => game switch
    {
        "Triple Chance" => 997,
        "Roulette" => 8,
        "Dragon vs Tiger" => 1,
        "Lucky Card" => 5,
        "Spin2Win" => 4,
        _ => 40,
    };

    private static int LoserFor(string game) => game == "Dragon vs Tiger" ? 3 : 2;
}
