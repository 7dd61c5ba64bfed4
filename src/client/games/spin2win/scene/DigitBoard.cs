/*
 * Builds the betting board around the wheel and fills the shared StaticData with its ten spots.
 * Build runs AddWing twice, and AddTile appends one Card per digit to data.Spots, in the order 0
 * to 9. AddGroup then picks its members out of that list, so the wings must come before the
 * groups. The constructor ties the covers node to the blocker, and every tile and group registers
 * with that same blocker through Covers.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.spin2Win;

/// <summary>Lays out a wing on each side of the wheel, with five digits over two groups.</summary>
public sealed class DigitBoard
{
    /// <summary>
    /// A wing of 580 centred here spans 366 to 946, so its inner edge stays 24 clear of the wheel
    /// node's half-width of 342.
    /// </summary>
    private const float WingX = 656;

    private static readonly Vector2 TileSize = new(172, 226);
    private static readonly Vector2 WingSize = new(580, 820);

    private readonly TableScene table;
    private readonly StaticData data;
    private readonly InputBlocker blocker;
    private readonly Node tiles = new Node("tiles").Fill();
    private readonly Node covers = new Node("closed").Fill();
    private readonly Node marks = new Node("win marks").Fill();

    public DigitBoard(TableScene table, TablePanels panels, StaticData data) =>
        (this.table, this.data, blocker) = (table, data, panels.AddBlocker(covers));

    public void Build()
    {
        table.Board.With(tiles, covers, marks);
        AddWing(-WingX, firstDigit: 0);
        AddWing(WingX, firstDigit: 5);
        AddGroup("0 to 4", -WingX, -206, digit => digit < 5);
        AddGroup("5 to 9", WingX, -206, digit => digit >= 5);
        // Members go by value, not by wing: "Even" sits on the left but also holds 6 and 8 from
        // the right.
        AddGroup("Even", -WingX, -330, digit => digit % 2 == 0);
        AddGroup("Odd", WingX, -330, digit => digit % 2 == 1);
    }

    private void AddWing(float x, int firstDigit)
    {
        var neon = Spin2WinScene.Neon.Lighter(0.3f);
        var wing = new Plate(Theme.Plum, Theme.Night, 44) { Rim = neon, RimWidth = 4, Shadow = 10, Halo = neon };
        tiles.Add(new Image(wing) { Size = WingSize }.At(x, 0).With(Ui.Title(TableSpots.Pays(), 38).At(0, 372)));
        covers.Add(TableSpots.Cover(40).At(x, 0).Sized(WingSize.X - 8, WingSize.Y - 8));
        // Three tiles stand over two. The upper row lies at x - 184, x and x + 184; i = 3 and 4
        // give -0.5 and 0.5, so the lower pair lies at x - 92 and x + 92.
        for (var i = 0; i < 5; i++)
            AddTile(firstDigit + i, new Vector2(x + (184 * (i < 3 ? i - 1 : i - 3.5f)), i < 3 ? 226 : -14));
    }

    private void AddTile(int digit, Vector2 place)
    {
        var color = DigitBall.ColorOf(digit);
        var face = new Plate(color.Mix(Theme.Night, 0.55f), Theme.Plum, 30) { Rim = color, RimWidth = 3, Shadow = 8 };
        var amount = Ui.Text("0", new TextStyle(36, FontWeight.ExtraBold), Theme.PaleGold).Fill(12, 0, 12, 0);
        var staked = new Image(new Plate(Theme.Felt, Theme.Felt.Darker(0.4f), Plate.Round) { Rim = Theme.Gold, RimWidth = 3 });
        var tile = tiles.Add(new Control(face) { ShowsState = true, Position = place, Size = TileSize }.With(
            new Image(StaticData.GetNumberSprite(digit)).At(0, 30).Sized(138),
            new Image(Theme.Well with { Radius = Plate.Round }).At(0, -76).Sized(148, 52).With(staked.Fill().Hidden(), amount)));
        tile.Name = $"digit {digit}";

        // The mark lives in another layer than its tile, so it repeats the tile's place, and it is
        // 5 larger on each side.
        var light = marks.Add(TableSpots.WinMark(34).At(place.X, place.Y).Sized(TileSize.X + 10, TileSize.Y + 10));
        data.Spots.Add(new Card(digit, tile.Attach(new Chip { chipObj = staked, chipText = amount }), light));
        // The last spot is the card added just above, so this must directly follow the Add.
        tile.Covers(blocker, data.Spots[^1]);
    }

    private void AddGroup(string name, float x, float y, Predicate<int> holds)
    {
        var members = data.Spots.FindAll(spot => holds(spot.localID));
        var neon = Spin2WinScene.Neon;
        var pill = Theme.Raised(neon, Plate.Round) with { Top = neon, Bottom = neon.Darker(0.5f), HasGloss = false };
        var group = tiles.Add(new Control(pill) { ShowsState = true });
        // Five digit pictures run from -44 to 212 in steps of 64, and the last ends at 241, inside
        // the pill's half-width of 270.
        group.Named(name).At(x, y).Sized(540, 108).With(Ui.Title(name, 52).At(-172, 4)).With(members.Select((spot, i) =>
            new Image(StaticData.GetNumberSprite(spot.localID)).At(-44 + (i * 64), 4).Sized(58)));
        group.Covers(blocker, members);
    }
}
