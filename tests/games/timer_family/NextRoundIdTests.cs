/*
 * Plays two rounds in each streaming game while the server takes up the next round's id at the
 * close. Chips placed up to the last second must still go out under the closing round's id. The
 * next round must then start from an empty board, whether the player hears the result or misses it
 * in a cut.
 */
using Zorbanu.Sandbox;
using static Zorbanu.Tests.TimerFamily.CutTests;

namespace Zorbanu.Tests.TimerFamily;

/// <summary>A server whose counters name the next round from the close of this one on.</summary>
public class NextRoundIdTests
{
    public static TheoryData<string, bool> Cases() => InEveryStreamingGame(false, true);

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheClosingTableGoesOutUnderItsOwnRoundAndTheNextRoundOpens(string game, bool isCut)
    {
        using var table = Open(game);
        var app = table.App;
        table.Game.NamesNextRoundFrom = RoundTimes.Close;
        table.JumpTo(RoundTimes.Close + 6);
        // Read while the counter is still above Close; from the close on, the game gives the next
        // round's id, and the check on the sent tables would compare with that.
        var round = table.Game.RoundId;
        Place(table, game, 10);
        app.Until(() => table.Game.Counter == RoundTimes.Close + 1, 6);
        Place(table, game, 50);
        app.Until(() => !table.Game.IsBettingOpen, 2);
        app.Run(1.5);
        Assert.All(table.Tables, sent => Assert.Equal(round, sent.Json["game_history"]!.GetValue<string>()));
        Assert.Equal((60, 60, 60), (OnBoard(table, game), table.Stake, table.Held));

        // Back from a cut in the next round's betting, whose id the player has heard already.
        if (isCut)
        {
            table.Network.DropSocket();
            table.NextRound();
            table.JumpTo(45);
            table.Network.RestoreSocket();
        }
        else
        {
            table.WaitForResult();
            table.NextRound();
        }

        app.Run(3.5);
        Place(table, game, 50);
        app.Run(3.5);
        Assert.Empty(table.Game.Tables.Refusals);
        Assert.Equal((50, 50, 50), (OnBoard(table, game), table.Stake, table.Held));
        AssertBalanced(table);
    }
}
