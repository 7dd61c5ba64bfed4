/*
 * Builds the board's controls and, alongside them, the lists that the rest of the scene binds to.
 * The constructor adds the cards, then the suits, then the ranks, and each goes through AddSpot,
 * which makes the control, its Card, win frame, stack place and animation together. Spot ids come
 * from the running count, so this order decides which cards a spot wins on. Totals and Rises gain
 * a label per card, Marks a frame per spot.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.luckyCard;

/// <summary>Lays out the nineteen spots: a suit at the head of each row and a rank at the head of each column.</summary>
public sealed class CardBoard
{
    private const float SuitX = -473;
    private const float RankY = 346;

    private static readonly Vector2 CardSize = new(308, 162);
    /// <summary>
    /// In the order of the ids: cards 1 to 4 stand in column 0, 5 to 8 in column 1 and 9 to 12 in
    /// column 2.
    /// </summary>
    private static readonly string[] Ranks = ["Jacks", "Queens", "Kings"];

    private readonly StaticData data;
    private readonly InputBlocker blocker;
    private readonly Node tiles = new Node("spots").Fill();
    private readonly Node frames = new Node("win marks").Fill();
    private readonly Node above = new Node("stacks").Fill();

    public CardBoard(TableScene table, TablePanels panels, StaticData data)
    {
        var cover = TableSpots.Cover(24).Fill(6);
        var baize = Theme.Panel with { Top = LuckyCardScene.Royal.Darker(0.5f), Bottom = Theme.Indigo.Darker(0.4f), Radius = 30 };
        (this.data, blocker) = (data, panels.AddBlocker(cover));
        // The order of the children layers them: tiles lowest, then the cover, the win frames and,
        // on top, the stacks.
        table.Board.Add(new Image(baize with { Shadow = 14 }).At(376, 0).Sized(1140, 820).With(tiles, cover, frames, above));
        tiles.With(Ui.Title("One card", 32).At(SuitX, RankY + 18), Pays(CardGame.SingleId, Theme.Cream).At(SuitX, RankY - 17));

        for (var id = 1; id <= HelperClass.noOfCards; id++)
            AddCard(id);
        for (var row = 0; row < 4; row++)
            AddStreet(row);
        for (var column = 0; column < Ranks.Length; column++)
            AddColumn(column);
        // Comes last, when Spots and transformList have their entry for each spot.
        data.SetTranform();
    }

    /// <summary>
    /// In card order, as Rises is: index 0 belongs to card 1.
    /// </summary>
    public List<Label> Totals { get; } = [];

    public List<Label> Rises { get; } = [];

    public List<(Card, Node)> Marks { get; } = [];

    /// <summary>
    /// Columns go right and rows go down from the first card: column 1, row 2 is at (83.5, -136).
    /// </summary>
    private static Vector2 PlaceOf(int column, int row) => new(-229 + (column * 312.5f), 206 - (row * 171));

    private static Label Pays(string kind, Color color) =>
        Ui.Text(TableSpots.Pays(kind), new TextStyle(26), color).Sized(136, 36);

    private void AddCard(int id)
    {
        // Ids run down a column, four suits to a rank: id 7 gives column 1, row 2.
        var place = PlaceOf((id - 1) / 4, (id - 1) % 4);
        var total = Ui.Text("", new TextStyle(24, FontWeight.ExtraBold), Theme.PaleGold).Fill(30, 0, 6, 0);
        var pill = new Image(new Plate(Theme.Indigo, Plate.Round)).At(96, -56).Sized(100, 34)
            .With(Ui.Icon(Icons.Users, 22, Theme.Muted).At(Anchor.Left, 8), total);
        var face = new Image(new PictureCard(StaticData.GetCardSprite(id))).With(pill);
        AddSpot($"card {id}", face, place, CardSize with { X = 304 }, new Vector2(97, 20));

        var style = new TextStyle(32, FontWeight.ExtraBold) { OutlineColor = Color.White, OutlineWidth = 3 };
        Totals.Add(total);

        // Beside the players' total, and rising clear of the player's own stack above it.
        Rises.Add(above.Add(new Node { Position = place + new Vector2(-6, -56) }).Add(Ui.Text("", style, Theme.Felt)));
    }

    private void AddStreet(int row)
    {
        // Cards 1 to 4 hold the four suits in row order, so each head names the suit of the cards
        // beside it.
        var suit = HelperClass.CheckSuit(row + 1).Printed();
        var face = new Image(Theme.Raised(SuitArt.IsRed(suit) ? Theme.Ruby.Darker(0.1f) : Theme.Violet.Lighter(0.08f), 18)).With(
            Ui.Icon(new SuitArt(suit, Theme.Cream), 66).At(0, 35),
            Ui.Text($"{suit}", new TextStyle(28, FontWeight.ExtraBold), Color.White).At(0, -20),
            Pays(CardGame.StreetId, Theme.PaleGold).At(0, -49));
        AddSpot($"{suit}", face, PlaceOf(0, row) with { X = SuitX }, CardSize with { X = 156 }, new Vector2(0, 38));
    }

    private void AddColumn(int column)
    {
        var face = new Image(Theme.Raised(Theme.Gold, 18)).With(
            Ui.Text($"All {Ranks[column]}", new TextStyle(35, FontWeight.ExtraBold), Theme.DarkInk).At(-46, 18),
            Pays(CardGame.ColumnId, Theme.DarkInk).At(-46, -17),
            Ui.Icon(Icons.Crown, 54, Theme.DeepGold).At(97, 3));
        AddSpot(Ranks[column], face, PlaceOf(column, 0) with { Y = RankY }, new Vector2(304, 92), new Vector2(97, 3));
    }

    private void AddSpot(string name, Image face, Vector2 place, Vector2 size, Vector2 stack)
    {
        var control = tiles.Add(new Control { ShowsState = true, Position = place, Size = size }.Named(name).With(face.Fill()));
        // Count + 1 is the next id: after the twelve cards the first suit gets 13, which Card
        // reads as a row, and the first rank gets 17, a column.
        var card = new Card(data.Spots.Count + 1, above.AddStack(TokenManager.Values, 84));
        data.Spots.Add(card);
        Marks.Add((card, frames.Add(TableSpots.WinMark(22).At(place.X, place.Y).Sized(size.X + 12, size.Y + 12))));
        data.transformList.Add(place + stack);
        control.Covers(blocker, card);

        var animator = control.Attach(new Animator(
            new(CardAnimation.Resting, () => [face.MoveYTo(0, 0.1f)]),
            new(CardAnimation.Hovered, () => [face.MoveYTo(4, 0.1f)]),
            new(CardAnimation.Placed, () => Nudge(-4)),
            new(CardAnimation.Removed, () => Nudge(8))));
        control.Attach(new CardAnimation { blocker = blocker, control = control, card = card, animator = animator });

        // Jumps to the height at once and glides back to rest: -4 presses the face down for a chip
        // placed, 8 lifts it for one removed.
        Tween[] Nudge(float height)
        {
            face.Y = height;
            return [face.MoveYTo(0, 0.16f)];
        }
    }
}
