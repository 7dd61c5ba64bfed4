/*
 * Builds the views of past results and payouts and attaches the components that fill them. AddTo
 * is the way in: it makes the strip of ten marks for TenResult, then the trend dialog for
 * TrendPanel and the payout dialog for InfoPanel, each with its button in the bottom bar. The code
 * here only lays out empty images and labels; their lists are passed on in a fixed order, which
 * the receiving component relies on to place its results.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.DragonVsTiger;

/// <summary>The strip of recent results, and the trend and payout dialogs.</summary>
public static class HistoryPanels
{
    /// <summary>
    /// The bead strip and the grid share this count, so their columns line up. At a pitch of 66 the
    /// beds are 22 * 66 + 24 = 1476 wide, inside the 1580 of the dialog.
    /// </summary>
    private const int Columns = 22;
    private const float Pitch = 66;

    private const string Rules = "The dragon and the tiger are dealt one card each.\n"
        + "The higher card wins, and equal ranks are a tie.\n"
        + "Pick a chip and click a side to bet. A chip cannot be taken back.";

    public static void AddTo(TableScene table, WinManager win)
    {
        table.Root.Attach(new TenResult { win = win, imageList = AddStrip(table.Board) });
        AddTrend(table, win);
        AddPayouts(table);
    }

    /// <summary>
    /// The offset runs from the right edge of the bar. Payouts at -30 and Trend at -282 are 252
    /// apart, which leaves 16 between buttons 236 wide.
    /// </summary>
    private static Button AddButton(TableScene table, string caption, Sprite icon, float x) =>
        table.Bottom.Add(Buttons.Coloured(caption, Theme.Orchid, 236, 84, icon).At(Anchor.Right, x, -2));

    private static List<Card> AddStrip(Node board)
    {
        var bed = Theme.Well with { Radius = 18, Rim = Theme.Gold.Faded(0.6f) };
        // The outline stands at -228, the place of mark 0, and is 4 larger on each side, so it
        // frames the first result of the list.
        var strip = board.Add(new Image(bed).At(0, 86).Sized(752, 68).With(
            Ui.Text("Latest", new TextStyle(28), Theme.Muted).At(-318, 0),
            new Image(Plate.Outline(Theme.PaleGold, 3, 13)).At(-228, 0).Sized(62, 60)));
        return [.. Enumerable.Range(0, 10).Select(index =>
        {
            // The marks run from -228 to -228 + 9 * 63 = 339. The last one ends at 366, 10 short
            // of the bed's edge.
            var mark = strip.Add(new Image().At(-228 + (index * 63), 0).Sized(54, 52));
            // With neither clip nor fireImg the card turns silently and has no flames to switch.
            return mark.Attach(new Card { image = mark, speed = 0.1f });
        })];
    }

    private static void AddTrend(TableScene table, WinManager win)
    {
        var dialog = table.Popups.Add(new Dialog("Trend", 1580, 920));
        var strip = dialog.Panel.Add(new Image(Theme.Well).At(0, 146).Sized((Columns * Pitch) + 24, Pitch + 16));
        var grid = dialog.Panel.Add(new Image(Theme.Well).At(0, -186)
            .Sized((Columns * Pitch) + 24, (TrendPanel.ColumnHeight * Pitch) + 24));
        dialog.Panel.Add(Ui.Text("Newest on the left. Each column is a run of one winner.", new TextStyle(26), Theme.Muted)
            .At(0, 81));
        // Starting at 1 draws the 21 lines between columns and none at the outer edges: column 1
        // is at -660, column 11 at 0 and column 21 at 660.
        for (var column = 1; column < Columns; column++)
            grid.Add(new Block(Theme.Orchid.Faded(0.25f)).At((column - (Columns / 2f)) * Pitch, 0)
                .Sized(2, TrendPanel.ColumnHeight * Pitch));
        // The grid's cells are listed column by column, from the top down: the quotient by
        // ColumnHeight is the column, the remainder the steps below row 3. That 3 must stay half
        // of ColumnHeight - 1, as it is for a height of 7, or the beads leave the middle of their
        // bed.
        table.Root.Attach(new TrendPanel
        {
            win = win,
            trendButton = AddButton(table, "Trend", Icons.Chart, -282),
            planetweener = dialog.Tweener,
            dragonpercentageText = AddShare(dialog.Panel, BetType.Dragon, -270),
            tigerPercentageText = AddShare(dialog.Panel, BetType.Tiger, 270),
            winNumberImageList = [.. Enumerable.Range(0, Columns).Select(column => Bead(strip, column, 0))],
            winTrendImageList = [.. Enumerable.Range(0, Columns * TrendPanel.ColumnHeight)
                .Select(cell => Bead(grid, cell / TrendPanel.ColumnHeight, 3 - (cell % TrendPanel.ColumnHeight)))],
        });

        // The half step puts a bead in the middle of its column: column 0 is at (0.5 - 11) * 66 =
        // -693 and column 21 at 693. Beads stay hidden until they have a result to show.
        static Image Bead(Node bed, int column, int row) =>
            bed.Add(new Image().At((column + 0.5f - (Columns / 2f)) * Pitch, row * Pitch).Sized(Pitch - 10).Hidden());
    }

    private static Label AddShare(Node panel, BetType side, float x)
    {
        var share = Ui.Title("", 64).At(160, 2).Sized(160, 80);
        panel.Add(Plaque(side).At(x, 266).Sized(500, 108).With(
            new Image(side.Beast()).At(-180, 4).Sized(116),
            Ui.Text(side.ToString(), Theme.Heading).At(-20, 2),
            share));
        return share;
    }

    private static void AddPayouts(TableScene table)
    {
        var dialog = table.Popups.Add(new Dialog("Payouts", 1320, 860));
        dialog.Panel.Add(Ui.Paragraph(Rules, Theme.Body with { Size = 36 }).At(0, -306).Sized(1160, 170));
        table.Root.Attach(new InfoPanel
        {
            infoButton = AddButton(table, "Payouts", Icons.Info, -30),
            planeTweener = dialog.Tweener,
            dragonPayoutText = AddPayout(dialog.Panel, BetType.Dragon, -410),
            tiePayoutText = AddPayout(dialog.Panel, BetType.Tie, 0),
            tigerPayoutText = AddPayout(dialog.Panel, BetType.Tiger, 410),
        });
    }

    private static Label AddPayout(Node panel, BetType side, float x)
    {
        var multiple = Ui.Title("", 88).At(0, -136).Sized(320, 96);
        // A side without a beast gets two sevens of different suits, an example of the equal ranks
        // that make a tie.
        Node picture = side.Beast() is { } beast
            ? new Image(beast).Sized(230)
            : new Node().With(
                new Image(new CardFace(7, Suit.Spades)) { Rotation = 10 }.At(-52, 0).Sized(120, 168),
                new Image(new CardFace(7, Suit.Hearts)) { Rotation = -10 }.At(52, 0).Sized(120, 168));
        panel.Add(Plaque(side).At(x, 44).Sized(380, 490).With(
            picture.At(0, 112),
            Ui.Text(side.ToString(), Theme.Heading).At(0, -50),
            multiple,
            Ui.Text("times the bet", Theme.Small).At(0, -204)));
        return multiple;
    }

    private static Image Plaque(BetType side) =>
        new(Theme.Card with { Top = side.Tint().Darker(0.1f), Bottom = side.Tint().Darker(0.55f), Rim = Theme.Gold });
}
