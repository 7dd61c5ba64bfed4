/*
 * Checks how the pointer on the roulette layout becomes a bet: which tiles are touched, which kind
 * they form and where the chip lies. One test sweeps the whole field and compares its finds with
 * the legal spots, one feeds tiles straight to TileBoard, and one sends real pointer events.
 * TileBoard is the shared state: betKind is null when the tiles form no bet, and betNumber and
 * coinPosition describe the current one.
 */
using com.corvanta.RouletteGame;
using Zorbanu.Sandbox;
using static Zorbanu.Tests.Roulette.RouletteTable;

namespace Zorbanu.Tests.Roulette;

public class BoardTests
{
    [Theory]
    [InlineData("")]
    [InlineData("parted")]
    [InlineData("Topline")]
    [InlineData("doubleStreet")]
    [InlineData("corners")]
    public void ASweepFindsEveryLegalBetAndNoOther(string switchedOff)
    {
        // The empty name matches no kind, so that row sweeps with all of them left as they were.
        using var table = Open(arrange: table => table.Game.Kinds.FirstOrDefault(kind => kind.Name == switchedOff)?.IsOn = false);
        table.Game.IsPaused = true;
        var (app, layout, board) = (table.App, table.App.Find<Node>("layout"), table.App.All<TileBoard>()[0]);
        var found = new Dictionary<string, Vector2>();
        var numbers = app.All<TileNumber>();

        // To and fro, since the bet can depend on which tile was touched first.
        for (var (y, way) = (-layout.Extent.Y / 2, 1); y < layout.Extent.Y / 2; (y, way) = (y + 23, -way))
        {
            for (var x = -layout.Extent.X / 2; x < layout.Extent.X / 2; x += 23)
            {
                // A board whose counters have stopped is locked, so the same second is heard again and again.
                if (Clock.Frame % 20 == 0)
                    table.Game.JumpTo(table.Game.Counter);
                app.Hover(layout.CanvasCentre + new Vector2(way * x, y));
                // Holds at each step, even without a bet: the glowing tiles are exactly the
                // numbers that the bet covers.
                Assert.Equal(board.betNumber.Order(), numbers.Where(tile => tile.glow.Active).Select(tile => tile.id).Order());
                if (board.betKind is not { } kind)
                    continue;
                var bet = Describe(kind.Name, board.betNumber.Select(Pockets.TextOf));
                // A bet met again from another side must put its chip on the same point as the
                // first time.
                if (!found.TryAdd(bet, board.coinPosition))
                    Assert.Equal(found[bet], board.coinPosition);
            }
        }

        // While trios are on, the edges between the 2 and the zeros are theirs.
        string[] taken = switchedOff == "parted" ? [] : ["split 0 2", "split 00 2"];
        var legal = table.Game.Kinds.Where(kind => kind.IsOn).SelectMany(kind =>
            RouletteLayout.Spots(kind.Name).Select(spot => Describe(kind.Name, spot.Select(table.Game.Rules.Write))));
        // Compares in both directions: a missing legal bet fails as surely as a found illegal one.
        // The distinct positions then ensure that no two bets share a chip point.
        Assert.Equal(legal.Except(taken).Order(), found.Keys.Order());
        Assert.Distinct(found.Values);

        // Sorting the numbers gives one text per bet, whichever tile was touched first.
        static string Describe(string kind, IEnumerable<string> numbers) => $"{kind} {string.Join(' ', numbers.Order())}";
    }

    /// <summary>
    /// Numbers keep touch order, as in 11 8, while 37 and 38 are the two zeros. Outside tiles can
    /// widen a bet: 7, 1st 12 and 4 make two rows. Column 3 beside 34 changes nothing. 3 and 4
    /// follow each other in value but are not neighbours on the field, so they give none.
    /// </summary>
    [Theory]
    [InlineData("11,8", "split 11 8")]
    [InlineData("0,2", "parted 38 37 2")]
    [InlineData("0,1st 12,1", "Topline 1 2 3 38 37")]
    [InlineData("7,1st 12,4", "doubleStreet 7 8 9 4 5 6")]
    [InlineData("34,column 3", "singlenumber 34")]
    [InlineData("4,5,1st 12", "")]
    [InlineData("3,4", "")]
    [InlineData("36,00", "")]
    [InlineData("1,2,4", "")]
    [InlineData("0,00,1,2", "")]
    [InlineData("3,4,6,7", "")]
    [InlineData("1,2,4,5,7", "")]
    public void TouchedTilesGiveTheirBetInTouchOrderOrNone(string touched, string bet)
    {
        using var table = Open();
        var board = table.App.All<TileBoard>()[0];
        table.Bet(10);
        // Touching only gathers tiles; UpdateBet must follow to turn them into a bet.
        foreach (var name in touched.Split(','))
            board.HightlightTiles(table.App.Find<Node>($"tile {name}").Get<Tile>());
        board.UpdateBet();
        // Without a bet both parts are empty, and Trim removes the space left between them.
        Assert.Equal(bet, $"{board.betKind?.Name} {string.Join(' ', board.betNumber)}".Trim());
    }

    [Fact]
    public void AClickCountsWhereItFallsAndNeverThroughAPanel()
    {
        using var table = Open();
        var app = table.App;

        // Frames too short for a fixed step: the trigger is told of each click by the click alone.
        app.FrameTime = 0.001;
        table.Place(10, "17");
        app.Press("Clear");
        table.Place(10, "17", "8+11", "1+2+4+5");
        app.FrameTime = 1 / 30.0;
        Assert.Equal(
            [table.PointOf("17"), table.PointOf("8+11"), table.PointOf("1+2+4+5")],
            app.All<com.corvanta.timerFamily.Chip>().Select(chip => chip.Node.CanvasCentre));

        // Pressed on Double and released over 20, this must count for neither: Double would make
        // the stake 60, and a chip on 20 would make it 40.
        app.SendPointer(WindowEventKind.PointerDown, app.Find<Node>("Double").CanvasCentre);
        app.SendPointer(WindowEventKind.PointerUp, table.PointOf("20"));
        app.Press("history");
        app.Run(0.5);
        app.PressAt(table.PointOf("20"));
        // With the history panel open, the press at 20 must not even light a tile, and the stake
        // stays at the three chips of 10.
        Assert.DoesNotContain(app.All<Tile>(), tile => tile.glow.Active);
        app.Press("close");
        app.Run(0.5);
        Assert.Equal(30, table.Stake);
    }
}
