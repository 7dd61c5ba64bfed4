/*
 * Puts load on the UI toolkit without any of the client's game scenes. Open registers Build under
 * a private scene index, loads it, and starts the wheel, the label and the coins. Build fills the
 * fields that the other methods use, so Open has to run before BeforeFrame or BringToRest.
 */
using Zorbanu.Look;

namespace Zorbanu.Benchmarks;

/// <summary>
/// The engine alone: 1,100 cells of which 200 show, 200 chips, a turning wheel, 100 particles and a counting label.
/// </summary>
public class BusyBoard : BusyScene
{
    private const int Index = 90;

    private static readonly Color[] ChipColors = [Theme.Ruby, Theme.Emerald, Theme.Sapphire, Theme.Orchid];

    private readonly List<Node> chips = [];
    private Image wheel = null!;
    private Particles coins = null!;
    private Label counter = null!;

    public override string Name => "engine board";

    public override int? BuildIndex => Index;

    public override TestApp Open()
    {
        var app = new TestApp();
        Scenes.Register(Index, Build);
        Scenes.Load(Index);
        app.WaitForScene(Index);
        wheel.RotateTo(360, 3).Loop();
        counter.Animate(0, 1_000_000, 60, amount => counter.Text = $"{amount:0}");
        coins.Play();
        app.Run(2);
        return app;
    }

    public override void BeforeFrame(TestApp app, int frame)
    {
        // The pointer rests on each chip for four frames: frames 0 to 3 on chip 0, 4 to 7 on chip
        // 1, and frame 800 is back at chip 0.
        app.SendPointer(WindowEventKind.PointerMoved, chips[frame / 4 % chips.Count].CanvasCentre);
        // Frame 10 pulses chip 70, frame 20 chip 140, and frame 30 wraps to chip 10, since 210 %
        // 200 is 10.
        if (frame % 10 == 0)
            chips[frame * 7 % chips.Count].ScaleTo(1.3f, 0.15f).PingPong(1);
    }

    public override bool BringToRest(TestApp app)
    {
        // The wheel's turn loops and the coins have no end, so both have to be stopped by hand
        // before the last second is run.
        wheel.CancelTweens();
        counter.CancelTweens();
        coins.Stop();
        app.Run(1);
        return true;
    }

    private Node Build()
    {
        // Without this, a second build would leave the earlier scene's nodes in the list that
        // BeforeFrame picks from.
        chips.Clear();
        var board = new Grid(20, new Vector2(54, 80)) { Spacing = new Vector2(4), Cached = true }.At(Anchor.Left, 30);
        board.With(Enumerable.Range(0, 1100).Select(Cell));
        wheel = new Image(new BoardWheel()).Sized(680).At(Anchor.Right, -20, 60);
        coins = new Particles(Pictures.Coin) { Duration = float.PositiveInfinity, Rate = 72, Speed = 1100 }
            .Sized(600, 10).At(0, -300);
        counter = Ui.Title("0").Sized(500, 90).At(Anchor.BottomRight, -110, 50);
        return SceneFrame.Landscape("board").With(board, wheel, counter, coins);
    }

    private Node Cell(int number)
    {
        var cell = new Button(Theme.Card with { Radius = 10 }) { Active = number < 200 };
        cell.Add(Ui.Text($"{number:000}", new TextStyle(24)).At(0, 24));
        if (cell.Active)
        {
            var chip = new Image(Theme.Raised(ChipColors[number % 4], Plate.Round)).Sized(44).At(0, -14);
            // Values climb in fives and repeat after twenty cells: cell 0 shows 5, cell 19 shows
            // 100, cell 20 shows 5 again.
            chips.Add(cell.Add(chip.With(Ui.Text($"{5 * (1 + (number % 20))}", new TextStyle(20)))));
        }

        return cell;
    }
}
