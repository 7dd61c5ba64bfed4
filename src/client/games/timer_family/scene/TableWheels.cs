namespace com.corvanta.timerFamily;

/// <summary>The pieces of a wheel that several games put on their boards.</summary>
public static class TableWheels
{
    /// <summary>Puts the rim and the pointer over the rings that the wheel already holds.</summary>
    public static void AddRim(this Node wheel, float width, int lamps) => wheel.With(
        new Image(new WheelRim(width, lamps)).Fill(),
        new Image(new WheelPointer()).At(0, (wheel.Size.Y / 2) - (width * 0.45f)).Sized(width * 1.35f, width * 1.8f));

    /// <summary>Fills a wheel with two rings that turn against each other, around a hub that shows the card.</summary>
    /// <param name="labelBase">Where in the hub the jackpot label's heights are measured from.</param>
    /// <param name="slowing">The speed that a stopping ring loses in each tick.</param>
    public static CardWheelView AddCardRings(
        this Node wheel, float rim, SymbolRing ranks, SymbolRing suits, float labelBase, float slowing)
    {
        var outerSize = wheel.Size.X - (1.8f * rim);
        var innerSize = outerSize - (2 * ranks.Band);
        var hubSize = innerSize - (2 * suits.Band);
        var outer = AddRing(wheel, ranks, outerSize, direction: -1, slowing);
        var inner = AddRing(wheel, suits, innerSize, direction: 1, slowing);

        var face = new Plate(Color.White, Theme.PaleGold, Plate.Round) { Rim = Theme.Gold, RimWidth = 9, Shadow = 16 };
        var hub = wheel.Add(new Image(face).Sized(hubSize).With(new Image(new Rays(Theme.Gold.Faded(0.6f), 12)).Fill(10)));
        var number = hub.Add(new Image().At(-0.18f * hubSize, 0.08f * hubSize).Sized(0.44f * hubSize));
        var suit = hub.Add(new Image().At(0.19f * hubSize, 0.08f * hubSize).Sized(0.33f * hubSize));
        var text = Ui.Title("", 72).Named("jackpot");
        var label = new Image(new JackpotBadge("")).Sized(144).Hidden().With(text);
        hub.Add(new Node().At(0, labelBase).With(label));
        return new CardWheelView(outer, inner, number, suit, label, text);
    }

    /// <summary>Gives a card wheel its rattle, which slows as the rings do.</summary>
    public static void AddRattle(this TableScene table, CardWheel wheel)
    {
        var sound = table.AddWheelSound();
        wheel.outerwheelSlowAction.Add(sound.WheelSlowSound);
        wheel.outerwheelStopAction.Add(sound.WheelMoreSlowSound);
    }

    /// <summary>The count-up of a win, at a place on the board and at a share of its full size.</summary>
    public static NumberAnimation AddCountUp(this TableScene table, float x, float y, float scale = 1)
    {
        var place = table.Overlay.Add(new Node("win place").At(x, y + table.Board.Y));
        place.Scale = new Vector2(scale);
        return WinPanel.AddTo(place);
    }

    // At these speeds the slowest card rests within 11 seconds, well inside the wait between rounds.
    private static Ring AddRing(Node wheel, RingFace face, float size, int direction, float slowing) => new()
    {
        Face = wheel.Add(new Image(face).Sized(size)),
        IntialSpeed = direction * 14,
        NewSpeed = direction * 8,
        MinSpeed = direction * 3.2f,
        SlowSpeedCoficent = slowing,
    };
}
