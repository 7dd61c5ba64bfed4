using com.corvanta.timerFamily;
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.TimerFamily;

/// <summary>The last results after a draw, from servers that list the round at once and from those that list it later.</summary>
public class StripTests
{
    [Theory]
    [InlineData("Triple Chance", 507, false)]
    [InlineData("Triple Chance", 507, true)]
    [InlineData("Roulette", 17, false)]
    [InlineData("Roulette", 17, true)]
    [InlineData("Spin2Win", 4, false)]
    [InlineData("Spin2Win", 4, true)]
    public void TheRoundJustDrawnShowsOnceEvenWhenItRepeatsTheOneBefore(string game, int number, bool listsAtOnce)
    {
        var (id, scene) = game switch
        {
            "Triple Chance" => (GameIds.TripleChance, GameSceneIndex.TripleChance),
            "Roulette" => (GameIds.Roulette, GameSceneIndex.Roulette),
            _ => (GameIds.Spin2Win, GameSceneIndex.Spin2Win),
        };
        using var table = new TimerTable(game, id, scene, arrange: table => table.Game.ListsDrawnAtOnce = listsAtOnce);
        var (drawn, before) = (table.Game.Rules.Write(number), table.Game.Rules.Write(table.Game.PastResults[0].Number));
        table.Draw(number);
        Assert.Equal([drawn, before], Newest(table).Take(2));
        table.NextRound();
        table.App.Until(() => table.App.CanPress("close"), 4);
        table.Draw(number);
        Assert.Equal([drawn, drawn, before], Newest(table).Take(3));
    }

    /// <summary>
    /// The server restarts during betting, so the open round is never drawn and the list it then sends ends in the draw
    /// already on show. Or the draw itself goes unheard in a cut and is shown on the return. Either way each round shows once.
    /// </summary>
    [Theory]
    [InlineData("Triple Chance", "restart")]
    [InlineData("Roulette", "restart")]
    [InlineData("Spin2Win", "restart")]
    [InlineData("Roulette", "cut")]
    [InlineData("Spin2Win", "cut")]
    public void ARoundIsListedOnceAfterARestartOrAMissedDraw(string game, string trouble)
    {
        var (id, scene) = CutTests.Where(game);
        foreach (var listsAtOnce in new[] { false, true })
        {
            using var table = new TimerTable(game, id, scene, arrange: table => table.Game.ListsDrawnAtOnce = listsAtOnce);
            table.Draw(table.Game.Rules.Numbers[3]);
            table.NextRound();
            if (trouble == "restart")
            {
                table.App.Run(2);
                table.Game.Restart();
                table.Network.Restart(table.App.Server);
                table.App.Run(4);
            }
            else
            {
                table.JumpTo(RoundTimes.Close + 2);
                table.Network.DropSocket();
                table.App.Run(8);
                table.Network.RestoreSocket();
                table.App.Run(12);
            }

            List<Result> expected = trouble == "restart" || listsAtOnce
                ? [.. table.Game.PastResults]
                : [table.Game.LatestResult, .. table.Game.PastResults];
            var listed = expected.Take(10).Select(result => table.Game.Rules.Write(result.Number));
            Assert.Equal(listed.Take(Newest(table).Count()), Newest(table));
        }
    }

    /// <summary>The numbers on show, the newest first.</summary>
    private static IEnumerable<string> Newest(TimerTable table) => table.App.All<TenCard>() switch
    {
        [var strip] => strip.cardItems.Select(cell => cell switch
        {
            com.corvanta.tripleChance.CardItem item => item.triplestext.Text ?? "",
            com.corvanta.spin2Win.CardItem { cardNumImg.Sprite: com.corvanta.spin2Win.DigitBall ball } => $"{ball.Digit}",
            _ => "",
        }),
        _ => table.App.Find<Label>("last results").ShownText.Replace("(J)", "")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries).Reverse(),
    };
}
