/*
 * Builds the betting board and records its cells and page tabs in the shared StaticData, where
 * WinEffect later finds them by number. The constructor prepares the blocker and the light that
 * the cells need; Build then fills three layers: cells, the covers handed to the blocker, and
 * marks for the win rings. AddGrid serves doubles and triples alike, and AddCell ties a control,
 * its stake plate, its chip and its ring into one NumberBetButton. Call Build once per StaticData,
 * since a cell's index in its list is its number and a second run would append a second set.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.tripleChance;

/// <summary>Lays out the board: the doubles on the left, the triples on the right and the singles between them.</summary>
public sealed class NumberBetCreater
{
    /// <summary>
    /// Distance between the centres of neighbouring grid cells; a cell is 55 wide, which leaves a
    /// gap of 3.
    /// </summary>
    private const float Pitch = 58;
    /// <summary>
    /// Upper edge of both grids, with y growing upwards: ten rows of 58 end at 312 - 580 = -268.
    /// </summary>
    private const float GridTop = 312;
    private const float PanelX = 622;

    private static readonly TextStyle CellStyle = new(25, FontWeight.ExtraBold);
    private static readonly Plate StakePlate =
        new(Theme.PaleGold, Theme.Gold.Darker(0.12f), 10) { Rim = Color.White, RimWidth = 2 };
    private static readonly Plate WinRing =
        new(Theme.Good.Faded(0.35f), 12) { Rim = Color.Hex(0x9DFFB4), RimWidth = 6, Shadow = 22, Halo = Color.Hex(0x3DFF7A) };

    private readonly TableScene table;
    private readonly StaticData data;
    private readonly ChipManagerBase chips;
    private readonly InputBlocker blocker;
    private readonly CellLight light;
    private readonly Node cells = new Node("cells") { Cached = true }.Fill();
    private readonly Node covers = new Node("closed").Fill();
    private readonly Node marks = new Node("win marks").Fill();

    public NumberBetCreater(TableScene table, TablePanels panels, StaticData data, ChipManagerBase chips)
    {
        (this.table, this.data, this.chips) = (table, data, chips);
        // The blocker has to exist before the light and the tiles, which all take this one; its
        // covers are still empty and are filled by Build.
        blocker = panels.AddBlocker(covers);
        var glow = new Image(new Plate(Color.White.Faded(0.22f), 11) { Rim = Color.White, RimWidth = 4 }).Named("cell light");
        light = table.Root.Attach(new CellLight { events = table.Events, blocker = blocker, boxImg = marks.Add(glow.Hidden()) });
    }

    public void Build()
    {
        // Children are drawn in this order, so the covers dim the cells while the win rings and
        // the cell light stay clear above both.
        table.Board.With(cells, covers, marks);
        AddGrid(BetButtonType.Doubles, -PanelX, TripleChanceScene.Teal, [5, 10, 15, 20, 25, 50, 75]);
        AddGrid(BetButtonType.Triples, PanelX, TripleChanceScene.Magenta, [5, 10, 15, 20, 25, 50, 100]);

        cells.Add(Frame(TripleChanceScene.Amber).Named("singles").At(0, -345).Sized(572, 130).With(Ui.Title("Singles", 32).At(0, 41)));
        for (var digit = 0; digit < StaticData.offset; digit++)
        {
            var place = new Vector2((digit - 4.5f) * 55, -362);
            data.singleChips.Add(
                AddCell(BetButtonType.Singles, digit, place, new Vector2(52, 72), Face(TripleChanceScene.Amber, digit % 2 == 0)));
        }

        covers.Add(Cover().At(0, -362).Sized(556, 80));
    }

    private static Image Frame(Color color) =>
        new(Theme.Panel with
        {
            Top = color.Mix(Theme.Night, 0.72f),
            Bottom = Theme.Night,
            Radius = 24,
            RimWidth = 3,
            Shadow = 14,
        });

    private static Block Cover() => new(Theme.Night.Faded(0.4f)) { BlocksPointer = true };

    private static Plate Face(Color color, bool isLight)
    {
        // Sets the darker half of the chequer: amber is mixed with ruby, teal and magenta with
        // indigo.
        var face = isLight ? color : color.Mix(color == TripleChanceScene.Amber ? Theme.Ruby.Darker(0.4f) : Theme.Indigo, 0.55f);
        return new Plate(face.Lighter(0.08f), face.Darker(0.28f), 10) { Rim = face.Lighter(0.3f).Faded(0.7f), RimWidth = 1.5f };
    }

    private void AddGrid(BetButtonType type, float x, Color color, int[] picks)
    {
        cells.Add(Frame(color).At(x, 0).Sized(654, 820));

        // The row arrows stand on the outer side, so the grid is pushed towards the wheel.
        var side = Math.Sign(x);
        // Gives -600 for doubles and 600 for triples. Cells, arrows and heading are placed from
        // it, while the frame, picks and cover stay centred on x.
        var middle = x - (side * 22);
        var (list, count) = type == BetButtonType.Doubles ? (data.doubleChips, 100) : (data.tripleChips, 1000);
        Plate[] faces = [Face(color, true), Face(color, false)];
        for (var number = 0; number < count; number++)
        {
            // For 357 the column is 7 and the row 5. The hundreds drop out, so 57, 157 and on to
            // 957 share one place on the board.
            var (column, row) = (number % 10, number / 10 % 10);
            var place = new Vector2(middle + ((column - 4.5f) * Pitch), GridTop - ((row + 0.5f) * Pitch));
            // Numbers are appended in ascending order from 0, so the index equals the number;
            // WinEffect looks up the drawn cell that way.
            list.Add(AddCell(type, number, place, new Vector2(Pitch - 3), faces[(column + row) % 2]));
            // Triples start hidden because ten of them lie on each spot; doubles have a spot each.
            list[^1].SetShown(type == BetButtonType.Doubles);
        }

        for (var id = 0; id < StaticData.offset; id++)
        {
            // A row stands for a tens digit, a column for a units digit. The grid ends 290 from
            // the middle and half an arrow is 19, so 313 leaves a gap of 4.
            AddLineButton($"{type} row {id}", side < 0 ? Icons.Right : Icons.Left, new(type, BetType.Row, id))
                .At(middle + (side * 313), GridTop - ((id + 0.5f) * Pitch)).Sized(38, Pitch - 8);
            AddLineButton($"{type} column {id}", Icons.Up, new(type, BetType.Column, id))
                .At(middle + ((id - 4.5f) * Pitch), GridTop - 603).Sized(Pitch - 8, 38);
        }

        AddPicks(type, x, picks);
        AddHeading(type, middle);
        // Spans y from -402 to 314: the grid, arrows and picks are covered, but the page tabs,
        // whose lower edge is at 318, stay free.
        covers.Add(Cover().At(x, -44).Sized(640, 716));
    }

    private void AddHeading(BetButtonType type, float x)
    {
        if (type == BetButtonType.Doubles)
        {
            cells.Add(Ui.Title("Doubles", 46).At(x, 360));
            return;
        }

        var pages = new ToggleGroup();
        cells.Add(Ui.Title("Triples", 34).At(x, 384));
        // Tabs are added in order of hundreds, because WinEffect opens the drawn page with
        // toggle[TriplesNumber].
        for (var page = 0; page < StaticData.offset; page++)
            data.toggle.Add(cells.Add(
                Inputs.Tab($"{page}00", pages, Pitch - 3, 42).Named($"page {page}").At(x + ((page - 4.5f) * Pitch), 339)));
    }

    private void AddPicks(BetButtonType type, float x, int[] counts)
    {
        cells.Add(Ui.Text("Lucky\npick", new TextStyle(26) { LineSpacing = 1 }, Theme.PaleGold).At(x - 268, -358));
        for (var i = 0; i < counts.Length; i++)
        {
            // Seven picks run from x - 176 to x + 274; an eighth, at x + 349, would fall outside
            // the frame, which ends at x + 327.
            var button = cells.Add(Buttons.Coloured($"{counts[i]}", Theme.Orchid, 68, 68)
                .Named($"{type} pick {counts[i]}").At(x - 176 + (i * 75), -358));
            button.Caption().Fill(4, 0, 4, 6);
            button.Attach(new RandomNumberBetButton
            {
                button = button,
                buttonType = type,
                count = counts[i],
                staticData = data,
                chips = chips,
            });
        }
    }

    private Control AddLineButton(string name, Sprite arrow, ColumnBetButton line)
    {
        var button = cells.Add(new Control(Theme.Raised(Theme.Gold, 10) with { Lip = 3, Shadow = 0 }) { ShowsState = true }
            .Named(name).With(Ui.Icon(arrow, 28, Theme.DarkInk).At(0, 1)));
        // The line's cells are looked up from data at each call of spots, not fixed when the
        // button is made.
        button.Attach(new BetTile
        {
            events = table.Events,
            blocker = blocker,
            control = button,
            spots = () => line.CellsOf(data),
            waitsForRelease = true,
        });
        return button;
    }

    private NumberBetButton AddCell(BetButtonType type, int number, Vector2 place, Vector2 size, Plate face)
    {
        var id = NumberBetButton.IdOf(type, number);
        var amount = Ui.Text("", CellStyle with { Size = 25 }, Theme.DarkInk).At(0, -size.Y * 0.19f).Sized(size.X - 5, 0);
        // The plate fills the cell and hides the large label, so the number is repeated in small
        // type above the amount.
        var stake = new Image(StakePlate).Fill().Hidden()
            .With(Ui.Text(id, CellStyle with { Size = 21 }, Theme.Ruby.Darker(0.35f)).At(0, size.Y * 0.25f), amount);
        var style = type == BetButtonType.Triples ? CellStyle : CellStyle with { Size = type == BetButtonType.Doubles ? 32 : 46 };
        var box = cells.Add(new Control(face) { ShowsState = true, Position = place, Size = size }
            .Named($"cell {id}").With(Ui.Text(id, style, Color.White), stake));

        var ring = new Image(WinRing).Fill(-4).Hidden();
        // The mark repeats the cell's position and size in the upper layer, so the ring lands on
        // its cell; move or resize both together.
        var mark = marks.Add(new Node { Position = place, Size = size }.With(ring));
        var cell = new NumberBetButton(type, number, box.Attach(new Chip { chipObj = stake, chipText = amount }), ring)
        {
            Box = box,
            Mark = mark,
            betTypeID = type switch
            {
                BetButtonType.Singles => TripleChanceGame.SinglesId,
                BetButtonType.Doubles => TripleChanceGame.DoublesId,
                _ => TripleChanceGame.TriplesId,
            },
        };
        box.Attach(new BetTile { events = table.Events, blocker = blocker, control = box, spots = () => [cell] });
        light.Watch(box, type == BetButtonType.Triples ? BetButtonColor.Blue : BetButtonColor.Yellow);
        return cell;
    }
}
