/*
 * Builds the felt with its 52 card controls, and then the heads that bet on a whole rank or suit.
 * Each card adds one spot to data.Spots, in the order of the ids. A head has no spot of its own
 * but covers those of its cards, so the cards must be made first.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.peloriTimer;

/// <summary>Lays the deck out on the felt: a suit at the head of each row and a rank at the head of each column.</summary>
public static class DeckBoard
{
    private const float SuitX = -590;
    private const float RankY = 268;

    public static void AddTo(TableScene table, TablePanels panels, StaticData data)
    {
        var cover = TableSpots.Cover(30).Fill(10);
        var blocker = panels.AddBlocker(cover);
        var baize = new Baize(PeloriScene.Jade.Faded(0.7f));
        var felt = table.Board.Add(new Image(baize) { Cached = true }.Named("deck").At(-292, 0).Sized(1312, 820).With(
            Heading("Pick a card, a rank or a suit", -590, TextAlign.Left),
            Heading(TableSpots.Pays(), 600, TextAlign.Right)));

        for (var id = 1; id <= 4 * HelperClass.Ranks; id++)
        {
            var (rank, suit) = StaticData.PicturesOf(id);
            var card = felt.Add(new Control(new CardFace(rank.Rank, suit.Suit)) { ShowsState = true }.Named($"card {id}"));
            // Id 14 is an ace, rank 1, so it goes to column 0, and (14 - 1) / 13 puts it in row 1.
            card.At(XOf(rank.Rank - 1), YOf((id - 1) / HelperClass.Ranks)).Sized(86, 120);
            data.Spots.Add(new BetSpot(id, card.AddStack(TokenManager.Values, 72)));
            data.Spots[^1].chip.Node.At(6, -34);
            card.Covers(blocker, data.Spots[^1]);
        }

        for (var column = 0; column < HelperClass.Ranks; column++)
        {
            var index = CardFace.IndexOf(column + 1);
            var spot = felt.Add(Head(Theme.Gold, $"rank {index}").At(XOf(column), RankY).Sized(82, 72));
            spot.With(Ui.Text(index, new TextStyle(44, FontWeight.ExtraBold), Theme.DarkInk).At(0, 4));
            // Column 0 takes ids 1, 14, 27 and 40, the four aces.
            spot.Covers(blocker, data.Spots.FindAll(card => (card.localID - 1) % HelperClass.Ranks == column));
        }

        for (var row = 0; row < 4; row++)
        {
            // Relies on Spots being in id order: row 1 takes indices 13 to 25, which are ids 14 to
            // 26, the clubs.
            var cards = data.Spots.GetRange(row * HelperClass.Ranks, HelperClass.Ranks);
            var suit = StaticData.PicturesOf(cards[0].localID).Suit;
            var spot = felt.Add(Head(Theme.Gold, $"{suit.Suit}").At(SuitX, YOf(row)).Sized(82, 120));
            spot.With(Ui.Icon(suit, 56).At(0, 18), Ui.Text("All", new TextStyle(28), Theme.DarkInk).At(0, -30));
            spot.Covers(blocker, cards);
        }

        // Added last, so that the cover lies over the cards and the heads.
        felt.Add(cover);
    }

    private static float XOf(int column) => -497 + (column * 90.5f);

    private static float YOf(int row) => 152 - (row * 151);

    private static Control Head(Color color, string name) =>
        new Control(Theme.Raised(color, 16) with { Shadow = 6 }) { ShowsState = true }.Named(name);

    private static Label Heading(string text, float x, TextAlign align)
    {
        var heading = Ui.Title(text, 44).At(x, 352);
        heading.Align = align;
        return heading;
    }
}
