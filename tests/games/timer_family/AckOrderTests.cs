using Zorbanu.Sandbox;
using Zorbanu.Tests.Whole;

namespace Zorbanu.Tests.TimerFamily;

/// <summary>Acknowledgements that come late, or after a later request has gone out, on a healthy wire.</summary>
public class AckOrderTests
{
    private const string Tables = "createBetWithUpdate";

    // In these games a table that the server already holds is not sent again.
    [Theory]
    [InlineData(GameIds.Roulette)]
    [InlineData(GameIds.LuckyCard)]
    public void AnOlderTablesAckDoesNotVouchForTheTableSentAfterIt(string gameId)
    {
        var (game, table) = Open(gameId);
        using (table)
        {
            var hold = table.Network.HoldAck(Tables);
            Place(table, game.Spot);
            table.App.Until(() => table.Tables.Count == 1, 4);
            Place(table, game.Spot);
            table.App.Until(() => table.Tables.Count == 2, 4);
            hold.ReleaseOne();
            table.App.Run(0.2);

            // Back to the very table whose acknowledgement came: the server still holds the later one.
            table.App.Press(SpotNode(game.Spot), PointerButton.Right);
            table.App.Run(3.5);
            table.CloseBetting();
            hold.Release();
            table.App.Run(1);
            Assert.Equal((10, 10), (table.Stacked, table.Held));
        }
    }

    // In these games the closing table's acknowledgement redraws the stacks from what the server booked.
    [Theory]
    [InlineData(GameIds.LuckyCard)]
    [InlineData(GameIds.Spin2Win)]
    public void APastRoundsClosingAckLeavesTheNextRoundsBoardAlone(string gameId)
    {
        var (game, table) = Open(gameId);
        using (table)
        {
            Place(table, game.Spot, chip: 50);
            table.App.Run(3.5);

            // A change since the last table, so that the close sends one in every game.
            Place(table, game.Spot, chip: 50);
            var hold = table.Network.HoldAck(Tables);
            table.CloseBetting();
            table.NextRound();
            Place(table, game.Spot);
            hold.Release();
            table.App.Run(3.5);
            Assert.Equal((10, 10), (table.Stacked, table.Held));
        }
    }

    [Theory]
    [InlineData(GameIds.TripleChance)]
    [InlineData(GameIds.LuckyCard)]
    [InlineData(GameIds.Spin2Win)]
    [InlineData(GameIds.Pelori)]
    public void TheRepeatAsksOnlyOnceTheServerHasEmptiedTheTable(string gameId)
    {
        var (game, table) = Open(gameId);
        using (table)
        {
            Place(table, game.Spot, chip: 50);
            table.CloseBetting();
            table.NextRound();
            var hold = table.Network.HoldAck(Tables);
            table.App.Press("Repeat");
            table.App.Run(1);
            Assert.Empty(table.Network.EmitsOf("repeatbet"));

            hold.Release();
            table.App.Run(0.5);
            var emptied = table.Tables[^1];
            Assert.Empty(emptied.Json["bettings"]!.AsArray());
            Assert.True(Assert.Single(table.Network.EmitsOf("repeatbet")).Time >= emptied.AckTime);
            table.App.Run(2.5);
            Assert.Equal((50, 50), (table.Stacked, table.Held));
        }
    }

    private static (BettingGame, TimerTable) Open(string gameId)
    {
        var game = BettingGame.All.Single(game => game.Id == gameId);
        return (game, new TimerTable(game.Tile, game.Id, game.Scene));
    }

    private static Node SpotNode(string spot) => Stage.Root.Walk().First(node => node.Name == spot);

    private static void Place(TimerTable table, string spot, int chip = 10)
    {
        table.App.Press($"chip {chip}");
        table.App.Press(SpotNode(spot));
    }
}
