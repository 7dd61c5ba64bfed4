using com.corvanta.DragonVsTiger;
using com.corvanta.timerFamily;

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

        // With the round stopped, no chip but the player's comes onto the table.
        table.Game.IsPaused = true;
        table.Bet(game.Chip);
        app.Hover(game.Point);
        app.Run(3);
        Runtime.Paint();

        var (before, frames) = (ChipsOnShow(), 0);
        BusyScene.Click(app, game.Point);
        while (++frames < GivesUpAfter)
        {
            app.Frame();
            if (Runtime.Paint() && ChipsOnShow() > before)
                break;
        }

        return frames;
    }

    private static int ChipsOnShow() => Stage.Root.Walk(liveOnly: true).Count(node => TestApp.IsShown(node)
        && (node is Image { Sprite: Look.ChipArt or TableChip } || node.Get<Chip>() is { chipObj.IsLive: true }));
}
