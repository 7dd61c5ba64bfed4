/*
 * Builds the clickable betting board and joins it to the input code. The constructor stacks
 * sibling nodes from bottom to top: printed fields, lights, faces, the marker, chip stacks, the
 * click surface and the pointer's trigger. AddNumber, AddZero and AddOutsideBets work out grid
 * positions, AddField draws a field there, and a tile component attached to the field keeps its
 * hidden glow node. MouseMovement and TileEvent share the one probe trigger, and the chip code
 * calls AddStack later to put chips on the layout.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.RouletteGame;

/// <summary>The printed layout: the zeros, the numbers and the outside bets, with the pointer's trigger.</summary>
public sealed class BetLayout
{
    /// <summary>
    /// Fourteen cells: one column for the zeros, twelve streets, and one column for the 2:1 fields,
    /// 1288 pixels in all.
    /// </summary>
    public const float Width = 14 * CellWidth;
    /// <summary>
    /// One extra cell on either side of the twelve streets leaves the centre six cells from Left:
    /// -438 + 552 = 114, for a span from -530 to 758.
    /// </summary>
    public const float Middle = Left + (6 * CellWidth);

    private const float CellWidth = 92;
    private const float CellHeight = 134;
    private const float OutsideHeight = 104;

    // The bottom left corner of the 1.
    private const float Left = -438;
    private const float Bottom = -146;

    private static readonly Color ZeroGreen = Pockets.ColorOf(Number.sZero).Darker(0.12f);
    private static readonly TextStyle NumberStyle = new(48, FontWeight.ExtraBold) { HasShadow = true };

    private readonly Node print = new Node("print").Fill();
    /// <summary>
    /// Lies between the print and the faces, so a lit field covers its ground but not its number or
    /// caption.
    /// </summary>
    private readonly Node lights = new Node("lights").Fill();
    private readonly Node faces = new Node("faces").Fill();
    private readonly Node stacks = new Node("stacks").Fill();

    public BetLayout(TableScene table, Node parent)
    {
        // Three rows of numbers and two rows of outside bets: 402 + 208 = 610. The surface's top
        // edge is that of the numbers, at 256, so its centre lies 305 lower, at -49.
        const float height = (3 * CellHeight) + (2 * OutsideHeight);
        Surface = new Control { Interactable = false }.Named("layout")
            .At(Middle, Bottom + (3 * CellHeight) - (height / 2)).Sized(Width, height);
        Marker = new Node("marker").Hidden().With(
            new Image(Plate.Outline(Theme.Gold, 12, Plate.Round) with { Shadow = 34, Halo = Color.White }).Sized(98, 126),
            new Image(Theme.Raised(Theme.Gold, Plate.Round) with { Lip = 0 }).At(0, 72).Sized(52)
                .With(Ui.Icon(Icons.Crown, 34, Theme.DarkInk)));

        // The trigger is a third of a cell wide, which leaves the lines and corners easy to hit.
        var trigger = new Node("pointer").Sized(30).Hidden();
        Probe = trigger.Attach(new Trigger { IsProbe = true });
        parent.With(print, lights, faces, Marker, stacks, Surface, trigger);

        // Ahead of the board, which then sees each move in the same fixed step.
        Movement = table.Root.Attach(new MouseMovement { events = table.Events, probe = Probe, layout = Surface });
        // Number n sits at index n - 1 of tileList, and zeroTileList holds 00 before 0;
        // RouletteScene picks tiles by that order. The four vectors share the left edge and stand
        // 0, 1, 1.5 and 2 cells above the bottom.
        Board = table.Root.Attach(new TileBoard
        {
            events = table.Events,
            pointer = table.Root.Attach(new TileEvent { probe = Probe }),
            tileList = [.. Enumerable.Range(1, 36).Select(AddNumber)],
            zeroTileList = [AddZero(TileID.T_00, TileType.Tile00, 1.5f), AddZero(TileID.T_0, TileType.Tile0, 0)],
            frontLineTransform = new Vector2(Left, Bottom),
            partedTransform1 = new Vector2(Left, Bottom + CellHeight),
            partedTransform2 = new Vector2(Left, Bottom + (1.5f * CellHeight)),
            partedTransform3 = new Vector2(Left, Bottom + (2 * CellHeight)),
        });
        AddOutsideBets();
    }

    /// <summary>Takes the clicks.</summary>
    public Control Surface { get; }

    public Trigger Probe { get; }

    public MouseMovement Movement { get; }

    public TileBoard Board { get; }

    public Node Marker { get; }

    /// <summary>
    /// The place is in the same coordinates as the fields, since the stacks node fills the same
    /// parent as the print.
    /// </summary>
    public Chip AddStack(Vector2 place)
    {
        var chip = stacks.AddStack(TokenManager.Values, 64);
        chip.Node.Position = place;
        return chip;
    }

    private static Label Caption(string text, float size = 44) => Ui.Title(text, size);

    private TileNumber AddNumber(int id)
    {
        // Numbers run upwards within a street and streets run to the right. For 5, DivRem(4, 3)
        // gives street 1 and row 1: the second street, the middle row.
        var (street, row) = Math.DivRem(id - 1, 3);
        var color = Pockets.ColorOf($"{id}");
        var oval = new Image(new Plate(color.Lighter(0.14f), color.Darker(0.2f), Plate.Round) { Shadow = 5 }).Sized(74, 102);
        oval.Add(Ui.Text($"{id}", NumberStyle, Color.White));
        var (node, glow) = AddField($"{id}", street, 1, row * CellHeight, CellHeight, oval);
        return node.Attach(new TileNumber { id = id, tileType = TileType.Tile, glow = glow });
    }

    private TileNumber AddZero(int id, TileType type, float row)
    {
        var text = Pockets.TextOf(id);
        var face = Ui.Text(text, NumberStyle, Color.White).At(5, 0);
        // Street -1 is the column left of the 1. Each zero takes half of the three rows, 201
        // pixels: 0 starts at the bottom and 00 at row 1.5.
        var (node, glow) = AddField(text, -1, 1, row * CellHeight, 1.5f * CellHeight, face, ZeroGreen, point: 30);
        return node.Attach(new TileNumber { id = id, tileType = type, glow = glow });
    }

    private void AddOutsideBets()
    {
        string[] dozens = ["1st 12", "2nd 12", "3rd 12"];
        for (var i = 0; i < 3; i++)
        {
            // Street 12 is the column right of the numbers. Column 1 lies at the top, in the row
            // of 3, 6 and 9, because the foot falls as i rises. Adding i to Row1 and Dozen1 needs
            // the three members of each group to have consecutive values.
            var (column, glow) = AddField($"column {i + 1}", 12, 1, (2 - i) * CellHeight, CellHeight, Caption("2:1", 42));
            column.Attach(new TileRow { tileType = TileType.Row1 + i, glow = glow });
            (var dozen, glow) = AddField(dozens[i], 4 * i, 4, -OutsideHeight, OutsideHeight, Caption(dozens[i], 52));
            dozen.Attach(new TileDozen { tileType = TileType.Dozen1 + i, glow = glow });
        }

        // Counts the even chances already placed. Each takes two streets, so the order of the
        // calls below is the order from left to right: low covers streets 0 and 1, high covers 10
        // and 11.
        var place = 0;
        AddEvenChance("low", Caption("1–18"), glow => new TileMarque { tileType = TileType.Manque1, glow = glow });
        AddEvenChance("even", Caption("EVEN"), glow => new TileEvenOdd { tileType = TileType.Even, glow = glow });
        AddEvenChance("red", Sign("1"), glow => new TileColor { tileType = TileType.ColorRed, glow = glow });
        AddEvenChance("black", Sign("2"), glow => new TileColor { tileType = TileType.ColorBlack, glow = glow });
        AddEvenChance("odd", Caption("ODD"), glow => new TileEvenOdd { tileType = TileType.Odd, glow = glow });
        AddEvenChance("high", Caption("19–36"), glow => new TileMarque { tileType = TileType.Manque2, glow = glow });

        // The diamond takes its colour from the pocket of the given number, so the two fields
        // match the printed numbers.
        static Image Sign(string like) => new Image(new Diamond(Pockets.ColorOf(like))).Sized(146, 76);

        void AddEvenChance(string name, Node face, Func<Node, Tile> tile)
        {
            var (node, glow) = AddField(name, 2 * place++, 2, -2 * OutsideHeight, OutsideHeight, face);
            node.Attach(tile(glow));
        }
    }

    /// <param name="street">Its left edge, in cells from the 1.</param>
    /// <param name="foot">Its bottom edge, in pixels above that of the 1.</param>
    private (Node Field, Node Glow) AddField(
        string name, int street, int cells, float foot, float height, Node face, Color? fill = null, float point = 0)
    {
        // Nodes are placed by their centre, hence half the width and half the height. For the 5: x
        // = -438 + 1.5 * 92 = -300 and y = -146 + 134 + 67 = 55.
        var place = new Vector2(Left + ((street + (cells / 2f)) * CellWidth), Bottom + foot + (height / 2));
        var size = new Vector2(cells * CellWidth, height);
        // Dozens and even chances lie below the numbers, and the columns at street 12. The zeros
        // count as inside here, but their fill still gives them the green light further down.
        var isOutside = foot < 0 || street == 12;
        var ground = new LayoutField(fill ?? Color.Black.Faded(isOutside ? 0.16f : 0), Theme.PaleGold, 3, point);
        var field = print.Add(new Image(ground) { Position = place, Size = size, Components = { new Trigger() } });
        var light = new LayoutField(Color.Hex(isOutside || fill != null ? 0x3DBB6A : 0xF6D96B), Color.White, 5, point);
        faces.Add(new Node { Position = place }.With(face));
        // The light has the field's exact place and size and starts hidden; the tile that receives
        // it as its glow switches it.
        return (field.Named($"tile {name}"), lights.Add(new Image(light) { Position = place, Size = size }.Hidden()));
    }
}
