/*
 * Builds the hidden backdrop with the large wheel, and the placard that reports the draw. AddTo
 * makes the rotor, ball and bowl, then attaches the components that swap the table for the wheel,
 * turn the rotor, run the ball and play its sound. Rotate, BallSound and a relay in AddNews share
 * the WinManager's rouletteMovedEvent, so one throw starts them together. AddNews then switches
 * the placard from the stake to the number and the win as the WinManager raises its actions.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.RouletteGame;

/// <summary>The large wheel that takes the table's place for the draw, and what is announced beside it.</summary>
public static class WheelView
{
    /// <summary>
    /// Pixels in one unit of the ball's radii, which are divided by it below.
    /// </summary>
    private const float Unit = 32;
    private const float NewsX = -660;

    public static void AddTo(TableScene table, WinManager win, Node betting)
    {
        var backdrop = table.Board.Add(new Node("draw").Fill().Hidden().With(
            Pile(-780, -280, 20, 5), Pile(-560, -290, 1000, 4), Pile(-670, -315, 50, 2),
            Pile(610, -150, 10, 7), Pile(520, -250, 500, 5), Pile(680, -270, 100, 8), Pile(590, -320, 5, 2),
            new Image(new Glow(Theme.Gold.Faded(0.3f))).At(596, 190).Sized(380, 320),
            Ui.Icon(Icons.Crown, 96, Theme.Gold).At(596, 290),
            Ui.Title("American", 50).At(596, 204),
            Ui.Title("Roulette", 78).At(596, 132)));
        // The pockets are children of the rotor, so their triggers turn with it and the ball meets
        // them where they are drawn.
        var rotor = new Image(new WheelRotor()).Named("rotor").Sized(2 * WheelRotor.Radius).With(Pockets.InOrder.Select(Pocket));
        var ball = new Image(new BallArt()).Named("ball").Sized(28).Hidden();
        // The ball is a child of the bowl and not of the rotor, so the rotor's turning does not
        // carry it along. It comes after the rotor to be drawn above it.
        var bowl = backdrop.Add(new Image(new WheelBowl()).Named("wheel").Sized(2 * WheelBowl.Radius).Hidden()
            .With(rotor, ball));
        var (root, events, thrown) = (table.Root, table.Events, win.rouletteMovedEvent);

        // It gets the bowl and backdrop to bring on and the betting node to put away. The offset
        // is the bowl's radius plus 50, so it grows with the wheel.
        root.Attach(new RouletteTweener
        {
            events = events,
            win = win,
            obj = bowl,
            bgCanvas = backdrop,
            canvases = [betting],
            offset = WheelBowl.Radius + 50,
        });
        root.Attach(new Rotate
        {
            events = events,
            rouletteNumberEvent = thrown,
            targetTransform = rotor,
            dir = -1,
            speed = 170,
            minSpeed = 24,
            offset = 0.45f,
        });

        // Down and slow after 4.6 seconds, the ball then meets every pocket within 3 more. It passes at most 12 pixels of the
        // wheel in a step, and touches a pocket over 24, so it cannot skip one.
        root.Attach(new Ball
        {
            events = events,
            win = win,
            dialogs = table.Dialogs,
            rb = ball.Attach(new Trigger { IsProbe = true, Radius = 6 }),
            bowl = bowl,
            rouletteWheelTransform = rotor,
            unit = Unit,
            intial_radius = WheelBowl.TrackRadius / Unit,
            min_radius = WheelRotor.PocketRadius / Unit,
            intial_speed = 5.5f,
            min_speed = 1.4f,
            speedCheck = 1.45f,
            interval = 0.018f,
        });
        root.Attach(new BallSound
        {
            events = events,
            winnnumberAction = thrown,
            audioSource = root.AddEffectSource(),
            audioData = Sounds.Shared,
        });
        AddNews(table, win, backdrop);
    }

    /// <summary>
    /// Makes an invisible trigger at the pocket's centre. The tag holds the number as text, which
    /// identifies the pocket that was touched.
    /// </summary>
    private static Node Pocket(string number, int index)
    {
        // Sine gives x and cosine y, so angle 0 is at the top and angles grow clockwise: 90
        // degrees gives (1, 0), the right side.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pockets.AngleOf(index)));
        var place = new Vector2(sin, cos) * WheelRotor.PocketRadius;
        // This radius of 6 and the ball's own 6 make the contact 12 pixels to either side, the 24
        // that the ball's step is measured against.
        return new Node { Tag = number, Position = place, Components = { new Trigger { Radius = 6 } } };
    }

    /// <summary>
    /// Each chip lies 7 pixels above the one before, and every second one is shifted by 3 to look
    /// stacked by hand. In a pile of five the top chip is 28 pixels up.
    /// </summary>
    private static Node Pile(float x, float y, int value, int chips) => new Node().At(x, y)
        .With(Enumerable.Range(0, chips).Select(level => new Image(new ChipArt(value)).At(level % 2 * 3, level * 7).Sized(104)));

    private static void AddNews(TableScene table, WinManager win, Node backdrop)
    {
        var dialogs = table.Dialogs;
        // The labels live in the dialogs object because the relays below write through its
        // SetWinNumberText and SetWinAmountText; they must be assigned before an event arrives.
        dialogs.winNumberText = Ui.Text("", Theme.Heading with { Size = 140 }, Color.White);
        var medal = new Image().Sized(250).With(dialogs.winNumberText);
        dialogs.winAmountText = Ui.Title("", 56).At(70, -196).Sized(230, 70);
        var news = new Node("winning number").Hidden().With(
            new Image(new Glow(Theme.Gold.Faded(0.7f))).Sized(380),
            medal,
            dialogs.winAmountText,
            Ui.Text("Your win", Theme.Body).At(-116, -196));

        // While the ball runs, the stake stands where the win will.
        var stake = Ui.Title("", 56).Named("stake in play").At(70, -196).Sized(230, 70);
        var bet = new Node("bet in play").With(Ui.Text("Your bet", Theme.Body).At(-116, -196), stake);
        // The wheel comes and goes beneath the news, and the count-up keeps below the line that it counts.
        var countUp = WinPanel.AddTo(table.Overlay);
        backdrop.Add(countUp.Node.At(NewsX, -246));
        countUp.Node.Scale = new Vector2(0.8f);
        // The news is the last child, so the medal covers the question mark, and the win takes the
        // spot that the stake has left.
        backdrop.Add(new Image(RouletteScene.Placard).Named("placard").At(NewsX, 120).Sized(430, 500).With(
            Ui.Title("Winning number", 46).At(0, 190),
            new Image(Theme.Well with { Radius = Plate.Round, Rim = Theme.Gold }).Sized(240).With(Ui.Title("?", 130)),
            bet,
            news));
        dialogs.panels[DialogType.WinNumber] = news.Attach(new PlaneTweener { openDuration = 0.35f, endDelay = 3.1f });

        // Two events show the stake, and either may come first; running twice does no harm, as it
        // only sets the text and the flag.
        table.Root.Attach(new Relay(win.roulettewinNumberAction, ShowStake));
        table.Root.Attach(new Relay(win.rouletteMovedEvent.action, ShowStake));
        // Hides the stake as the number arrives, then sets the number and the disc that belongs to
        // it.
        table.Root.Attach(new Relay<string>(win.winumberAction, number =>
        {
            bet.Active = false;
            dialogs.SetWinNumberText(number);
            medal.Sprite = NumberMedal.Disc(number);
        }));
        table.Root.Attach(new Relay<string>(win.winAmountAction, amount =>
        {
            dialogs.SetWinAmountText(amount);
            // The text is set for any amount, but the count-up starts only for a win above zero.
            if (win.WinAmount > 0)
                countUp.SetWinAmount(win.WinAmount);
        }));

        // Reads the wallet when the event arrives, so the text is the stake at that moment and not
        // the one at building time.
        void ShowStake() => (stake.Text, bet.Active) = (win.wallet.BetAmount.ToString(), true);
    }
}
