/*
 * Plays the whole tour at one window size per case and gathers the labels whose text is shortened
 * or runs past the canvas. Tour calls Look at each arrival, so both sets fill while the outings
 * run and are asserted only afterwards.
 */
using SkiaSharp;

namespace Zorbanu.Tests.Whole;

public class FitTests
{
    private const string LongName = "श्रीमती लक्ष्मीनारायण चतुर्वेदी";

    // A long side alone keeps the window 9:16 or 16:9; a width and height hold it at that shape for every scene.
    [Theory]
    [InlineData(960, 0, "small")]
    [InlineData(1920, 0, "large")]
    [InlineData(540, 940, "540x940")]
    [InlineData(1280, 720, "1280x720")]
    [InlineData(1366, 768, "1366x768")]
    [InlineData(1024, 600, "1024x600")]
    public void NoTextIsCutShortOrOffTheCanvasWithALongNameAndEightDigits(int side, int height, string size)
    {
        using var app = new TestApp();
        var (misfits, seen) = (new HashSet<string>(), new HashSet<int>());
        var tour = new Tour(app, Look, LongName, coins: 98_765_432);
        foreach (var outing in tour.Outings)
            outing();
        Assert.Empty(misfits);
        // One scene is never arrived at; a tour that missed any other would leave its labels
        // unchecked, so it fails here.
        Assert.Equal(Scenes.Indices.Count - 1, seen.Count);

        void Look()
        {
            if (height == 0)
                app.Window.LongSide = side;
            else
                app.Window.Shape = new SKSizeI(side, height);
            // Add is true only on the first visit, so a scene is pictured once but its labels are
            // checked at each arrival.
            if (seen.Add(Scenes.ActiveIndex))
                app.Snap("whole", $"{size}_{Scenes.ActiveIndex:00}");
            misfits.UnionWith(app.Labels().Where(label => IsCut(label) || IsOutside(label)).Select(label => $"{label}: {label.Text}"));
        }
    }

    private static bool IsCut(Label label) => label.ShownText.EndsWith('…') && !label.Text.EndsWith('…');

    // What scrolls, or slides in from an edge, is meant to be partly out of sight.
    private static bool IsOutside(Label label)
    {
        for (var node = label.Parent; node?.Parent != null; node = node.Parent)
        {
            if (node.ClipsChildren)
                return false;
        }

        var side = label.Align switch { TextAlign.Left => -1, TextAlign.Right => 1, _ => 0 };
        // Moves from the middle of the label's box to the middle of its text: left-aligned text
        // 120 wide in a box of 200 lies 40 to the left.
        var centre = label.CanvasCentre + new Vector2(side * (label.Extent.X - label.TextSize.X) / 2, 0);
        var reach = Vector2.Abs(centre) + (label.TextSize / 2) - (Stage.Size / 2);
        return reach.X > 1 || reach.Y > 1;
    }
}
