namespace Zorbanu.Benchmarks;

/// <summary>How many frames pass between a click on a board and the picture that shows its chip.</summary>
internal static class PressToChip
{
    private const int GivesUpAfter = 60;

    public static void Check(Report report)
    {
        foreach (var game in BettingTable.All)
            report.Row(game.Tile, "from a press to its chip", FramesUntilChip(game), 1, "fr");
    }

    private static int FramesUntilChip(BettingTable game)
    {
        using var table = new TimerTable(game.Tile, game.Id, game.Scene);
        var app = table.App;

        // With the round standing still, no chip but the player's comes onto the table. Its counters keep coming, for a
        // board that hears none locks.
        (table.Game.StandsStill, table.Game.HasCrowd) = (true, false);
        table.Bet(game.Chip);
        var spot = app.Find<Node>(game.Spot).CanvasCentre;
        app.Hover(spot);
        app.Run(3);
        Runtime.Paint();

        var (before, frames) = (ChipsOnShow(app), 0);
        BusyScene.Click(app, spot);
        while (++frames < GivesUpAfter)
        {
            app.Frame();
            if (Runtime.Paint() && ChipsOnShow(app) > before)
                break;
        }

        return frames;
    }

    // A stack on its spot, or a single chip on its way there.
    private static int ChipsOnShow(TestApp app) =>
        app.All<com.corvanta.timerFamily.Chip>().Count(stack => TestApp.IsShown(stack.chipObj))
        + Stage.Root.Walk(liveOnly: true).OfType<Image>().Count(image => IsChip(image.Sprite) && TestApp.IsShown(image));

    private static bool IsChip(Sprite? sprite) =>
        sprite is Look.ChipArt or com.corvanta.DragonVsTiger.TableChip || sprite == Look.Pictures.Coin;
}
