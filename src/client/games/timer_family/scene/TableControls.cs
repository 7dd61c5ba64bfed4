namespace com.corvanta.timerFamily;

/// <summary>The bottom bar of a timer game, and the stacks on its board.</summary>
public static class TableControls
{
    private const int ChipButtons = 8;
    private const float ChipSize = 92;

    /// <summary>The chip row, on the left.</summary>
    public static List<Token> AddChipRow(this TableScene table) =>
        [.. Enumerable.Range(0, ChipButtons).Select(index => AddChipButton(table, 76 + (index * (ChipSize + 12))))];

    /// <summary>The bet buttons, on the right.</summary>
    public static BetBar AddBetBar(this TableScene table)
    {
        var bar = new BetBar(
            repeatBetButton: BarButton("Repeat", Icons.Repeat, Theme.Sapphire),
            clearBetButton: BarButton("Clear", Icons.Clear, Theme.Ruby),
            doubleBetButton: BarButton("Double", Icons.Double, Theme.Emerald.Darker(0.1f)),
            undoButton: BarButton("Undo", Icons.Undo, Theme.Orchid),
            Channels.PlaceChipSound,
            Channels.RemoveChipSound);
        table.Bottom.Add(new Row { Spacing = 12, FitsContent = true }.At(Anchor.Right, -24, -2).Sized(0, 100)
            .With(bar.undoButton, bar.clearBetButton, bar.doubleBetButton, bar.repeatBetButton));
        return bar;
    }

    /// <summary>The line between the chip row and the bet buttons.</summary>
    public static Label AddMessageLine(this TableScene table)
    {
        var text = Ui.Title("", 44).Named("message").Fill(20, 6, 20, 6);
        var face = Theme.Well with { Radius = Plate.Round, Rim = Theme.Gold.Faded(0.4f) };
        var pill = table.Bottom.Add(new Image(face).At(140, -2).Sized(476, 84).With(text));
        pill.Attach(new EveryFrame(() => pill.Sprite = text.Text == "" ? null : face));
        return table.MessageLine = text;
    }

    /// <summary>A round stack in the colour of its amount, hidden until it holds one. Place it through its node.</summary>
    public static Chip AddStack(this Node parent, ChipValues values, float size)
    {
        var amount = Ui.Text("", new TextStyle(size * 0.42f, FontWeight.ExtraBold), Theme.Night).Sized(size * 1.1f, 0);
        var plate = AmountPlate();
        var picture = parent.Add(new Image().Named("stack").Sized(size).Hidden().With(plate, amount));
        var stack = picture.Attach(new Chip { chipObj = picture, chipText = amount, coinImage = picture, values = values });
        stack.Changed += () => FitPlate(plate, amount, size, shortest: 3);
        return stack;
    }

    private static Token AddChipButton(TableScene table, float x)
    {
        // A chip value is a stake, so a long one is set smaller, never cut short to read like a smaller chip.
        var caption = Ui.Text("", new TextStyle(34, FontWeight.ExtraBold), Theme.Night).Sized(ChipSize - 10, 44);
        caption.KeepsWhole = true;
        var plate = AmountPlate();
        var halo = table.Bottom.Add(new Image(new Glow(Theme.Gold)) { Alpha = 0 }
            .At(x - (Stage.LandscapeSize.X / 2), 6).Sized(ChipSize * 1.9f));
        var chip = table.Bottom.Add(new Control { ShowsState = true }.At(halo.X, -8).Sized(ChipSize).With(plate, caption));
        var animator = chip.Attach(
            new Animator(Pose(Token.Normal, -8, 0), Pose(Token.Hovered, -2, 0), Pose(Token.Selected, 10, 1)));
        var token = chip.Attach(new Token
        {
            events = table.Events,
            image = chip,
            text = caption,
            tokenAnimator = animator,
            clickEvent = Channels.TokenSound,
        });
        token.Changed += () => FitPlate(plate, caption, ChipSize, shortest: 4);
        return token;

        AnimatorState Pose(string name, float height, float glow) =>
            new(name, () => [chip.MoveYTo(height, 0.14f).Eased(Ease.OutQuad), halo.FadeTo(glow, 0.14f)]);
    }

    private static Image AmountPlate() =>
        new(new Plate(Color.White, Theme.Cream, Plate.Round) { Rim = Theme.DeepGold, RimWidth = 2 });

    // An amount of this many characters or more is wider than the chip's inlay, so it gets a plate of its own that
    // keeps it legible on any colour of clay.
    private static void FitPlate(Image plate, Label amount, float size, int shortest)
    {
        plate.Active = amount.Text.Length >= shortest;
        plate.Sized(MathF.Round(amount.TextSize.X + (size * 0.18f)), size * 0.5f);
    }

    private static Button BarButton(string caption, Sprite icon, Color color) =>
        Buttons.Plain(Theme.Raised(color, 22), Channels.BetButtonSound).Named(caption).Sized(128, 100).With(
            Ui.Icon(icon, 40).At(0, 20),
            Ui.Text(caption, new TextStyle(28, FontWeight.ExtraBold) { HasShadow = true }, Color.White).At(0, -20));
}
