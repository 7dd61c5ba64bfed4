/*
 * Opens a roulette table, covers it with chips by pressing a grid of points measured from tile 1,
 * and then moves the pointer over the layout. Derived scenes reach the game through Table, which
 * is set only once Open has run.
 */
using Zorbanu.Sandbox;

namespace Zorbanu.Benchmarks;

/// <summary>A chip on nearly every number, line and corner, and the pointer sweeping over them.</summary>
public class RouletteTable : BusyScene
{
    private Node layout = null!;

    public override string Name => "Roulette table";

    public override int? BuildIndex => GameSceneIndex.Roulette;

    protected TimerTable Table { get; private set; } = null!;

    public override TestApp Open()
    {
        Table = new TimerTable("Roulette", GameIds.Roulette, GameSceneIndex.Roulette);
        var (app, first) = (Table.App, Table.App.Find<Node>("tile 1"));
        layout = app.Find<Node>("layout");
        Table.Bet(5);
        // Points lie half a tile apart, 24 across and 6 down, starting half a tile before the
        // centre of tile 1: spot 7 gives (0, 0), the centre itself, and spot 13 the tile's edge.
        for (var spot = 0; spot < 24 * 6; spot++)
            app.PressAt(first.CanvasCentre + (first.Extent * new Vector2((spot / 6) - 1, (spot % 6) - 1) / 2));
        return app;
    }

    /// <summary>
    /// The factor 0.48 keeps the pointer just inside the layout's edges, and the two different
    /// rates make its path wander over the table.
    /// </summary>
    public override void BeforeFrame(TestApp app, int frame) => app.SendPointer(
        WindowEventKind.PointerMoved,
        layout.CanvasCentre + (layout.Extent * 0.48f * new Vector2(MathF.Sin(frame * 0.03f), MathF.Sin(frame * 0.07f))));
}
