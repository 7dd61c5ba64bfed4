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

    internal static int WinnerFor(string game) => game switch
    {
        "Triple Chance" => 997,
        "Roulette" => 8,
        "Dragon vs Tiger" => 1,
        "Lucky Card" => 5,
        "Spin2Win" => 4,
        _ => 40,
    };
}
