/*
 * Checks how a dialog's panel shrinks around a list that is shorter than its space, while the
 * parts above and below keep their distance from the panel's edges.
 */
using Zorbanu.Look;

namespace Zorbanu.Tests.Look;

public class ListFitTests
{
    // Rows of 200 with gaps of 20 arrive in an empty list of 600, between a heading and a total, in a panel of 1000.
    [Theory]
    [InlineData(0, 560)]
    [InlineData(2, 820)]
    [InlineData(3, 1000)]
    [InlineData(9, 1000)]
    public void APanelGivesBackWhatItsListLeavesUnusedAndKeepsItsPartsAtTheirEdges(int rows, float panelHeight)
    {
        using var app = new TestApp();
        var scene = SceneFrame.Portrait("panel");
        var dialog = scene.Add(new Dialog("Rows", 800, 1000));
        var heading = dialog.Panel.Add(Ui.Text("Heading", Theme.Body).At(0, 340).Sized(600, 50));
        // The 160 is the least height the list keeps. Empty, the panel is 1000 - 600 + 160 = 560;
        // two rows need 420 and give 820; three need 640, over the 600 available, so it stays at
        // 1000.
        var list = dialog.FitsTo(dialog.Panel.Add(Ui.List(spacing: 20, padding: 0).At(0, 0).Sized(700, 600)), 160);
        var total = dialog.Panel.Add(Ui.Text("Total", Theme.Body).At(0, -400).Sized(600, 80));
        app.Show(scene);
        dialog.Tweener.OpenPanel();
        app.Run(0.5);
        foreach (var row in Enumerable.Range(1, rows))
            list.Content.Add(new Block(Theme.Gold).Sized(700, 200).Named($"row {row}"));
        app.Run(0.5);

        Assert.Equal(panelHeight, dialog.Panel.Size.Y);
        var (top, bottom) = (dialog.Panel.Size.Y / 2, -dialog.Panel.Size.Y / 2);
        // Distances from the edges of the full panel, whose half height is 500: 500 - 340, 500 -
        // 400, and 500 - 300 for the list's top.
        Assert.Equal((160f, 100f, 200f), (top - heading.Y, total.Y - bottom, top - (list.Y + (list.Size.Y / 2))));
        Assert.True(app.Sees("Heading") && app.Sees("Total"));
    }
}
