/*
 * Builds the result strip and the three-ring wheel, and attaches the components that drive them.
 * TenCard receives the strip's labels, Wheel the rings, hub number and pictures, and WinEffect the
 * highlight bar, all listening to the same table events and reading the same WinManager. The
 * colours tie the digits together: magenta for hundreds, teal for tens and amber for units, on the
 * rings from the outside in and on the strip from top to bottom.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.tripleChance;

/// <summary>The middle of the board: the last results over the wheel.</summary>
public static class ResultColumn
{
    private const float Band = 56;
    /// <summary>
    /// A diameter, not a radius: three bands of 56 take the radius from 245 down to 77, the edge of
    /// the hub.
    /// </summary>
    private const float OuterRing = 490;
    private const float CellPitch = 56;

    public static void AddTo(TableScene table, WinManager win, BetManager book, StaticData data)
    {
        table.Root.Attach(new TenCard { events = table.Events, win = win, cardItems = AddStrip(table.Board) });

        var wheel = table.Board.Add(new Node("wheel").At(0, 0).Sized(OuterRing + 52));
        // Depths 0, 1 and 2 give diameters of 490, 378 and 266 and starting speeds of 13, 16 and
        // 19, the inner ring turning against the other two.
        var outer = AddRing(wheel, 0, TripleChanceScene.Magenta, direction: -1);
        var middle = AddRing(wheel, 1, TripleChanceScene.Teal, direction: -1);
        var inner = AddRing(wheel, 2, TripleChanceScene.Amber, direction: 1);
        // Centred at 245 - 84 = 161 and 168 high, the bar runs from 77 to 245 and so frames one
        // digit on each ring, under the pointer.
        var highlight = new Image(Plate.Outline(Color.White, 5, 22) with { Shadow = 12, Halo = Theme.PaleGold })
            .At(0, (OuterRing / 2) - (1.5f * Band)).Sized(58, 3 * Band).Hidden();
        var number = Ui.Title("", 68).Named("drawn number").At(0, 6).Sized(128, 0);
        var spinning = Ui.Icon(Pictures.Emblem, 128).Hidden();
        var jackpot = new Image().Sized(104).Hidden();
        // Added after the rings and in drawing order: the hub plate must precede the emblem,
        // number and jackpot, or it would cover them.
        wheel.With(
            new Image(new WheelRim(30)).Fill(),
            highlight,
            new Image(Theme.Panel with
            {
                Top = Theme.Plum,
                Bottom = Theme.Night,
                Radius = Plate.Round,
                Shadow = 10,
            }).Sized(OuterRing - (6 * Band)),
            spinning,
            number,
            jackpot,
            new Image(new WheelPointer()).At(0, (OuterRing / 2) + 17).Sized(42, 56));

        // Over the lower rings, clear of the hub, the drawn digits and the singles.
        var countUp = table.AddCountUp(0, -178, 0.8f);
        var spinner = table.Root.Attach(new Wheel
        {
            events = table.Events,
            win = win,
            triplesWheel = outer,
            doublesWheel = middle,
            singlesWheel = inner,
            numberText = number,
            jackpotImg = jackpot,
            tripleChanceObj = spinning,
            numberAnimation = countUp,
        });
        spinner.triplesWheelStopAction.Add(table.AddWheelSound().WheelMoreSlowSound);
        table.Root.Attach(new WinEffect
        {
            events = table.Events,
            win = win,
            book = book,
            staticData = data,
            audioSource = table.Root.AddEffectSource(Sounds.Clip("win")),
            cardHighlightBox = highlight,
        });
    }

    // At these speeds the slowest result rests 13 seconds after the spin begins, well inside the wait between rounds.
    private static Ring AddRing(Node wheel, int depth, Color color, int direction) => new()
    {
        Face = wheel.Add(new Image(new DigitRing(Band, color, color.Mix(Theme.Night, 0.45f)))
            .Sized(OuterRing - (2 * depth * Band))),
        IntialSpeed = direction * (13 + (3 * depth)),
        NewSpeed = direction * 11,
        MinSpeed = direction * 3.9f,
        SlowSpeedCoficent = 0.8f,
    };

    private static List<IResultCell> AddStrip(Node board)
    {
        var strip = board.Add(new Image(Theme.Well with { Radius = 18, Rim = Theme.Gold.Faded(0.6f) })
            .Named("last results").At(0, 352).Sized(572, 104));
        for (var index = 0; index < 10; index++)
        {
            // Slot 0, at the left end, gets the gold ground that sets it apart from the other
            // nine.
            var ground = index == 0 ? Theme.Gold.Faded(0.3f) : Color.White.Faded(0.07f);
            strip.Add(new Image(new Plate(ground, 10)).At((index - 4.5f) * CellPitch, 0).Sized(CellPitch - 4, 92));
        }

        // The spread runs the query at once, so the thirty labels are created here, after the
        // grounds they are drawn on.
        return [.. Enumerable.Range(0, 10).Select(index => new CardItem(
            Line(index, 30, TripleChanceScene.Magenta),
            Line(index, 0, TripleChanceScene.Teal),
            Line(index, -30, TripleChanceScene.Amber)))];

        Label Line(int index, float y, Color color) =>
            strip.Add(Ui.Text("", new TextStyle(24), color.Lighter(0.6f)).At((index - 4.5f) * CellPitch, y)
                .Sized(CellPitch - 4, 0));
    }
}
