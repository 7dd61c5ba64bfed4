/*
 * Checks that a table sent to the server lists its spots by when each got its first chip, not by
 * their numbers or by the latest chip.
 */
using Zorbanu.Sandbox;
using Zorbanu.Tests.Whole;

namespace Zorbanu.Tests.TimerFamily;

public class EntryOrderTests
{
    [Theory]
    [InlineData(GameIds.TripleChance, "cell 7", "cell 3")]
    [InlineData(GameIds.Roulette, "tile 17", "tile 5")]
    [InlineData(GameIds.LuckyCard, "card 3", "card 1")]
    [InlineData(GameIds.Spin2Win, "digit 4", "digit 1")]
    [InlineData(GameIds.Pelori, "card 40", "card 39")]
    public void ATableListsItsSpotsInTheOrderOfTheirFirstChips(string gameId, string first, string lower)
    {
        var game = BettingGame.All.Single(game => game.Id == gameId);
        using var table = new TimerTable(game.Tile, game.Id, game.Scene);
        Place(table, 10, first);
        Place(table, 50, lower);
        Place(table, 10, first);
        table.App.Until(() => table.Tables.Count > 0, 4);
        // The first spot gets 10 and later 10 more, the lower-numbered one 50 in between, so 20
        // must come before 50.
        Assert.Equal([20, 50], table.Tables[^1].Json["bettings"]!.AsArray().Select(entry => (int)entry!["amount"]!));
    }

    private static void Place(TimerTable table, int chip, string spot)
    {
        table.App.Press($"chip {chip}");
        table.App.Press(Stage.Root.Walk().First(node => node.Name == spot));
    }
}
