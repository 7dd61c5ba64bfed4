/*
 * Offers chips from 5 up to the largest int in each game and checks the captions, their fit and
 * the choice of a chip. Each caption is found under its chip node, its drawn text is measured
 * against the chip's box, and one press must then select that chip alone.
 */
using SkiaSharp;
using com.corvanta.timerFamily;
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.TimerFamily;

/// <summary>What the chip buttons say for the values a server may offer.</summary>
public class ChipRowTests
{
    private static readonly List<int> Offered = [5, 20, 1000, 10000, 250000, 2147483647];

    /// <summary>A label that reads like a smaller chip stakes more than the player thinks, so every value shows whole.</summary>
    [Theory]
    [InlineData("Triple Chance", "1K")]
    [InlineData("Roulette", "1k")]
    [InlineData("Lucky Card", "1K")]
    [InlineData("Spin2Win", "1K")]
    [InlineData("Pelori Timer", "1K")]
    [InlineData("Jhandi Munda", "1k")]
    public void EveryValueShowsWholeInsideItsChip(string game, string thousand)
    {
        // Jhandi Munda shares Pelori's id but has a scene of its own, and CutTests.Where would
        // turn its name into the Pelori Timer scene.
        var (id, scene) = game == "Jhandi Munda" ? (GameIds.Pelori, GameSceneIndex.JhandiMunda) : CutTests.Where(game);
        using var table = new TimerTable(game, id, scene, arrange: table =>
            table.App.Server.Feature<TimerGames>().ChipValues = Offered);
        table.App.Run(1);
        var labels = Offered.Select(value => Caption(table.App.Find<Node>($"chip {value}"))).ToList();
        Assert.Equal(
            ["5", "20", thousand, "10000", "250000", "2147483647"], labels.Select(label => label.ShownText));
        foreach (var label in labels)
        {
            var (text, chip) = (TestApp.BoxOf(label), TestApp.BoxOf(label.Parent!));
            // The label's box may be larger than its text, so the text is measured around the
            // box's middle: 40 wide around 100 spans 80 to 120.
            var shown = SKRect.Create(text.MidX - (label.TextSize.X / 2), text.MidY - (label.TextSize.Y / 2), label.TextSize.X, label.TextSize.Y);
            Assert.True(chip.Contains(shown), $"{label.Text} is {shown.Width:0} wide on a chip of {chip.Width:0}");
        }

        table.App.Press("chip 250000");
        Assert.Equal([250000], table.App.All<Token>().Where(token => token.currentButtonClick).Select(token => token.value));
        table.App.Run(0.5);
        table.App.SnapEachSize("chips", game);
    }

    private static Label Caption(Node chip) => chip.Walk().OfType<Label>().Single(label => label.Text != "");
}
