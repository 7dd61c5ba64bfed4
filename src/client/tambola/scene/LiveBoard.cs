/// <summary>The live game's line of facts, its board with the latest ball, and the strip that stands in for the board.</summary>
public static class LiveBoard
{
    private const float BoardHeight = 486;

    private static readonly Plate CellFace = new(Color.White, Color.White.Darker(0.15f), 10);
    private static readonly Plate CalledRim = Plate.Outline(Theme.Gold, 3, 10);
    private static readonly Color Uncalled = Theme.Indigo.Darker(0.25f);

    /// <returns>The covers over what cannot be heard while the connection is down, and the line that says so.</returns>
    public static Node[] AddTo(Node root, Node column, Button mute)
    {
        var gameId = Ui.Text("", new TextStyle(32), align: TextAlign.Left).At(Anchor.Left, 8).Sized(300, 56);
        var jackpot = Ui.Text("Jackpot : --", new TextStyle(34, FontWeight.ExtraBold), Theme.DarkInk).Fill(16, 0, 16, 0);
        var toggle = Inputs.Switch("board").At(Anchor.Right, -96);
        // The switch starts on to match the first picture: the board is added visible, while the
        // strip and its bed are added hidden. Change one of these and the others must follow, or
        // the switch would contradict what is on view.
        toggle.IsOn = true;
        column.Add(new Node().Sized(TambolaFrame.Width, 80).With(
            gameId,
            new Image(new Plate(Theme.PaleGold, Theme.Gold.Darker(0.1f), Plate.Round)).At(-40, 0).Sized(280, 62).With(jackpot),
            Ui.Text("Board", new TextStyle(32), align: TextAlign.Right).At(Anchor.Right, -234).Sized(130, 56),
            toggle,
            mute.At(Anchor.Right)));

        // The board fills a panel of fixed height, and AllNumberPanel gets both: the panel as
        // parentRectransform and the board as canvas.
        var board = new Image(Theme.Panel with { Radius = 28, RimWidth = 3, Shadow = 0 }).Fill();
        var panel = column.Add(new Node().Sized(TambolaFrame.Width, BoardHeight).With(board));
        var chips = new Row { Spacing = 14, Padding = 16, FitsContent = true };
        var strip = new ScrollView(chips, Axis.Horizontal).Fill(8, 0, 8, 0).Hidden();
        var bed = column.Add(new Image(Theme.Well with { Rim = Theme.Gold.Faded(0.7f) }).Sized(TambolaFrame.Width, 140).Hidden()
            .With(strip));
        // The hint lies in the bed until the first number is published. Later numbers run the same
        // handler, and setting Active to false again changes nothing.
        var waiting = bed.Add(Ui.Text("Drawn numbers will appear here", Theme.Small, Theme.Muted));
        root.Attach(new Relay<byte>(GameHistory.numberAction, _ => waiting.Active = false));

        AddCells(root, board);
        AddLatestBall(root, board);
        root.Attach(new AllNumberPanel
        {
            gameBoardToggle = toggle,
            parentRectransform = panel,
            canvas = board,
            gameHistoryObj = strip,
            toggleObj2 = bed,
            myGameData = TambolaFrame.MyGameData,
        });
        root.Attach(new GameHistory
        {
            gameIdText = gameId,
            jackpotNumberText = jackpot,
            withdrawNumberObj = new(() => Ball(108)),
            parentTransform = chips,
            myGameData = TambolaFrame.MyGameData,
        });
        // The message takes a line of its own under the board, or the strip, so that it hides no number.
        var restoring = column.Add(new Node().Sized(TambolaFrame.Width, 100).Hidden().With(
            new Image(Theme.Panel with { Radius = Plate.Round, RimWidth = 3, Shadow = 0 }).Sized(720, 100).With(
                Ui.Spinner(56).At(Anchor.Left, 70),
                Ui.Text(MySocket.RestoringMessage, Theme.Strong with { Size = 38 }, Theme.PaleGold).Named("restoring")
                    .Fill(120, 0, 30, 0))));
        // There are two covers because the board and the bed take turns on view. Each is a child
        // of the part it covers, so it goes out of sight with that part. They are made last in
        // order to lie over the cells and balls already added.
        return [Cover(board), Cover(bed), restoring];
    }

    /// <summary>A hidden scrim over a part of the live game, which takes no presses while it is shown.</summary>
    public static Node Cover(Node over) =>
        over.Add(new Block(Theme.Scrim.Faded(0.7f)) { BlocksPointer = true }.Named("connection cover").Fill().Hidden());

    /// <summary>
    /// Builds one cell per number and lights it when GameHistory.numberAction publishes that
    /// number. With 90 numbers the grid has nine rows and measures 10 * 70 + 9 * 4 = 736 by 9 * 47
    /// + 8 * 4 = 455, which fits the board's height of 486.
    /// </summary>
    private static void AddCells(Node root, Node board)
    {
        // The range starts at 0 so that a number is its own index: labels[42] reads "42". Cell 0
        // is a filler that the grid leaves out through cells[1..].
        var labels = Enumerable.Range(0, CrossableTicket.HighestNumber + 1)
            .Select(number => Ui.Text($"{number}", new TextStyle(32), Theme.Muted.Faded(0.7f))).ToArray();
        var cells = Array.ConvertAll(labels, label => new Image(CellFace) { Color = Uncalled }.With(label));
        board.Add(new Grid(10, new Vector2(70, 47)) { Spacing = new Vector2(4) }.At(Anchor.Right, -16).With(cells[1..]));
        // GameBoard gets the whole array, filler included, so here too the index equals the
        // number.
        root.Attach(new GameBoard { array = cells });
        // The number is used directly as an index, so it must not exceed
        // CrossableTicket.HighestNumber. A call adds a rim on top of the cell, so a number is
        // expected once in a game.
        root.Attach(new Relay<byte>(GameHistory.numberAction, number =>
        {
            labels[number].Color = Color.White;
            cells[number].Add(new Image(CalledRim).Fill());
        }));
    }

    private static void AddLatestBall(Node root, Node board)
    {
        // The order is by age: the large ball takes the newest number, the two small ones the
        // numbers before it. The places below are paired with the balls by position, so both
        // arrays must keep the same order and length.
        var balls = new[] { Ball(216), Ball(100), Ball(100) };
        Vector2[] places = [new(0, 40), new(-58, -160), new(58, -160)];
        var stand = board.Add(new Node().At(Anchor.Left, 142).With(
            new Image(new Glow(Theme.Gold.Faded(0.5f))).At(0, 40).Sized(280),
            Ui.Text("LAST CALL", new TextStyle(30, FontWeight.ExtraBold), Theme.Gold).At(0, 196)));
        foreach (var (ball, place) in balls.Zip(places))
        {
            // The well is as large as its ball and stays visible while the ball starts hidden, so
            // a place without a number shows as an empty hollow.
            stand.Add(new Image(Theme.Well with { Radius = Plate.Round }) { Position = place, Size = ball.Node.Size })
                .Add(ball.Node.Hidden());
        }

        var latest = new List<byte>();
        root.Attach(new Relay<byte>(GameHistory.numberAction, number =>
        {
            // The newest number goes to the front, and Zip stops at the shorter side. After 7
            // alone, just the large ball is set; after 7, 42 and 13 the list is 13, 42, 7, so the
            // large ball shows 13 and the small ones 42 and 7. Older numbers stay in the list but
            // reach no ball.
            latest.Insert(0, number);
            foreach (var (ball, shown) in balls.Zip(latest))
                ball.SetNumber(shown);
        }));
        // The pop hangs on drawNumberAction, apart from numberAction, which sets the numbers.
        // Running tweens are cancelled first, since an earlier one still at work would fight the
        // new scale from 0.3 to 1.
        root.Attach(new Relay<byte>(GameHistory.drawNumberAction, _ =>
        {
            balls[0].Node.CancelTweens();
            balls[0].Node.Scale = new Vector2(0.3f);
            balls[0].Node.ScaleTo(1, 0.4f).Eased(Ease.OutBack);
        }));
    }

    /// <summary>
    /// The digits scale with the ball at 0.42 of its size, so a ball of 100 has type of 42. A call
    /// builds a new ball, which lets GameHistory use this method as the factory for its chips.
    /// </summary>
    private static WithdrawNumber Ball(float size)
    {
        var number = Ui.Text("", new TextStyle(size * 0.42f, FontWeight.ExtraBold), Theme.DarkInk);
        var ball = new Image().Sized(size).With(number);
        return ball.Attach(new WithdrawNumber { numberText = number, ball = ball });
    }
}
