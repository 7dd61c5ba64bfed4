/*
 * Lays out the six symbols as two rows of three buttons and hands out the parts that the game
 * works on. The constructor fills three dictionaries keyed by symbol: SpotButtons for presses,
 * Areas for landing coins and Amounts for the written figures. AddCover comes later, as it
 * measures itself from the finished buttons and follows canBetAction.
 */
using com.corvanta.timerFamily;

namespace com.pelori.JhandiMunda;

/// <summary>The six symbols, with the line under them that says what the table is.</summary>
public sealed class Cloth
{
    public const float Middle = 264;

    private const float Width = 440;
    private const float Height = 356;
    private const float Gap = 14;

    // The height of the middle of the symbols on the canvas.
    private const float Level = 51;

    /// <summary>
    /// Reading order, left to right and then down. AddCover relies on the first and last entries
    /// being opposite corners.
    /// </summary>
    private static readonly Symbol[] Order = [Symbol.Heart, Symbol.Spade, Symbol.Diamond, Symbol.Club, Symbol.Face, Symbol.Flag];

    public Cloth(Node board, string warning)
    {
        foreach (var (place, symbol) in Order.Index())
        {
            // With three to a row, alternating by place gives a chequered pattern: neighbours
            // differ both across and down.
            var face = new SpotFace(place % 2 == 0 ? Color.Hex(0xB4263C) : Color.Hex(0x137A58));
            // The remainder picks the column and the quotient the row. Club, at place 3, gets x =
            // 264 - 454 = -190 and y = 220 - 370 = -150.
            var (x, y) = (Middle + (((place % 3) - 1) * (Width + Gap)), 220 - (place / 3 * (Height + Gap)));
            SpotButtons[symbol] = board.Add(new Button(face).Named(symbol.ToString()).At(x, y).Sized(Width, Height));
            Fill(SpotButtons[symbol], symbol);
        }

        var line = Theme.Well with { Radius = Plate.Round, Rim = Theme.Gold };
        // As wide as the three columns with their gaps: 1320 + 28 = 1348.
        board.Add(new Image(line).At(Middle, -374).Sized((3 * Width) + (2 * Gap), 64).With(
            Ui.Icon(Icons.Info, 40, Theme.Gold).At(Anchor.Left, 22),
            Ui.Text(warning, new TextStyle(35), Theme.PaleGold).Fill(76, 4, 30, 4)));
    }

    public Dictionary<Symbol, Button> SpotButtons { get; } = [];
    public Dictionary<Symbol, Node> Areas { get; } = [];
    public Dictionary<Symbol, (Label Player, Label Total)> Amounts { get; } = [];

    /// <summary>Shades the symbols and their coins while betting is closed, which lasts far longer than its banner.</summary>
    public void AddCover(Node overlay, RoundEvents events)
    {
        var (first, last) = (SpotButtons[Order[0]], SpotButtons[Order[^1]]);
        // Spans from the outer edge of the first spot to that of the last, 1348 by 726, and blocks
        // the pointer so that no press gets through.
        var cover = overlay.Add(new Image(new Plate(Theme.Night.Faded(0.5f), 28)) { BlocksPointer = true })
            .At(Middle, Level).Sized(last.X - first.X + Width, first.Y - last.Y + Height).With(
                new Image(Theme.Panel with { Radius = Plate.Round, RimWidth = 4, Shadow = 12 }).At(0, -36).Sized(560, 76).With(
                    Ui.Icon(Icons.Clock, 42, Theme.Gold).At(Anchor.Left, 26),
                    Ui.Text("Waiting for the next round", new TextStyle(36), Theme.PaleGold).Fill(80, 4, 30, 4)));
        // The relay sits on the overlay rather than on the cover that it switches on and off.
        overlay.Attach(new Relay<bool>(events.canBetAction, isOpen => cover.Active = !isOpen));
    }

    private static Label AddAmount(Node spot, string caption, float x, float width)
    {
        // The left inset of 80 clears the caption, which starts at 14 and is 66 wide.
        var amount = Ui.Text("", new TextStyle(34, FontWeight.ExtraBold), Theme.PaleGold)
            .Named($"{spot.Name} {caption}").Fill(80, 2, 14, 2);
        var pill = Theme.Well with { Radius = Plate.Round, Rim = Theme.Gold.Faded(0.5f) };
        spot.Add(new Image(pill).At(Anchor.Bottom, x, 26).Sized(width, 50)
            .With(Ui.Text(caption, new TextStyle(24), Theme.Muted).At(Anchor.Left, 14).Sized(66, 36), amount));
        return amount;
    }

    private void Fill(Node spot, Symbol symbol)
    {
        spot.With(new Image(new SymbolArt(symbol)).At(0, 8).Sized(184), Ui.Title(symbol.ToString(), 42).At(0, 132));
        // Insets of 56 and 110 in a spot of 440 by 356 leave 328 by 136 for coins, clear of the
        // name above and the amounts below.
        Areas[symbol] = spot.Add(new Node().Fill(56, 110, 56, 110));
        Amounts[symbol] = (AddAmount(spot, "You", -74, 232), AddAmount(spot, "Table", 121, 138));
    }
}
