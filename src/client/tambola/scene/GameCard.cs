/// <summary>The look of a game in the Tambola lobby.</summary>
public static class GameCard
{
    private const float Height = 388;

    private static readonly Plate Plain = Theme.Card with { Radius = 34, Top = Theme.Violet.Mix(Theme.Orchid, 0.38f) };

    private static readonly Plate Featured =
        new(TambolaFrame.Rose.Darker(0.12f), TambolaFrame.Rose.Mix(Theme.Plum, 0.72f), 34)
        { Rim = Theme.Gold, RimWidth = 5, Shadow = 14 };

    /// <summary>
    /// For the labels whose text can hold a line break, such as "Tickets\n3/10" or a start time
    /// under "Rescheduled".
    /// </summary>
    private static readonly TextStyle TwoLines = new(30) { LineSpacing = 1.1f };

    /// <summary>
    /// Builds the card with empty labels, which GameListItem.SetTicketValues fills later. The flag
    /// changes only the plate behind the card; layout and behaviour are the same for both kinds.
    /// </summary>
    public static GameListItem Build(bool isTop)
    {
        var name = Ui.Text("", Theme.Heading with { Size = 46 }, align: TextAlign.Left).At(Anchor.TopLeft, 34, -16)
            .Sized(520, 66);
        // The info button is 66 wide and 26 from the right edge, so it reaches 92; ending the
        // jackpot text at 108 leaves a gap of 16.
        var jackpot = Ui.Text("", new TextStyle(30), Theme.Gold, TextAlign.Right).At(Anchor.TopRight, -108, -26).Sized(360, 48);
        var info = Buttons.Round("rules", Icons.Info, 66).At(Anchor.TopRight, -26, -18);
        var pool = Ui.Text("", Theme.Display with { Size = 76 }, Theme.PaleGold, TextAlign.Left).At(Anchor.Left, 258, 30)
            .Sized(380, 96);
        var price = Ui.Text("", Theme.Small, align: TextAlign.Left).At(Anchor.Left, 274, -40).Sized(380, 44);
        var timing = Ui.Text("", TwoLines).At(Anchor.Right, -24, 70).Sized(350, 72);
        var join = Buttons.Coloured("Join", Theme.Emerald, 300, 92).Named("join").At(Anchor.Right, -48, -22);

        // This label and the next get no place here, because Fact lays them out beside their
        // icons.
        var prizes = Ui.Text("", TwoLines);
        var sales = Ui.Text("", TwoLines);
        var count = Ui.Text("", new TextStyle(30, FontWeight.ExtraBold), Theme.DarkInk).Fill(4, 0, 4, 0);
        var rewards = FootButton("prizes").At(Anchor.BottomLeft, 24, 18).With(Fact(Icons.Trophy, prizes));
        // The right margin of 92 keeps the caption clear of the count's plate, which is 68 wide
        // and 18 from the edge, and so reaches 86.
        var mine = FootButton("my tickets").At(Anchor.BottomRight, -24, 18).With(
            Ui.Text("My Tickets", new TextStyle(34)).Fill(16, 0, 92, 0),
            new Image(new Plate(Theme.PaleGold, Theme.Gold, Plate.Round)).At(Anchor.Right, -18).Sized(68, 52).With(count));

        // The dark strip runs from 10 to 112 above the bottom edge and the foot buttons from 18 to
        // 104, which leaves a border of 8 above and below them; a change to either height has to
        // keep the two in step.
        var card = new Image(isTop ? Featured : Plain).Named("game").Sized(TambolaFrame.Width, Height).With(
            new Image(new Plate(Theme.Night.Faded(0.42f), 26)).At(Anchor.Bottom, 0, 10).Sized(TambolaFrame.Width - 24, 102),
            new Image(TambolaFrame.Emblem).At(Anchor.Left, 22, 16).Sized(236, 189),
            Ui.Text("PRIZE POOL", new TextStyle(28), Theme.Cream.Faded(0.75f), TextAlign.Left).At(Anchor.Left, 276, 86)
                .Sized(300, 40),
            new Node().At(Anchor.Bottom, 0, 18).Sized(260, 86).With(Fact(Icons.Ticket, sales)),
            name, jackpot, info, pool, price, timing, join, rewards, mine);
        // The component receives the very nodes placed in the card above, so writing to its labels
        // changes what is on show. Its joinFace gives a game that has not started the default arm,
        // Emerald, the colour the join button is built with.
        return card.Attach(new GameListItem
        {
            matchNameText = name,
            winpriceText = pool,
            rewardMoneyText = prizes,
            priceText = price,
            DateTimingText = timing,
            jackpotPriceText = jackpot,
            joinButtonText = join.Caption(),
            totalTicketsText = sales,
            noOfTicketsText = count,
            joinButton = join,
            rewardButton = rewards,
            myTicketButton = mine,
            infoButton = info,
            joinFace = state => Theme.Raised(state switch
            {
                GameState.Running => Theme.Ruby,
                GameState.Completed => Theme.Sapphire,
                _ => Theme.Emerald,
            }),
        });
    }

    /// <summary>
    /// Gives the size and look only; the caller adds the position and the content.
    /// </summary>
    private static Button FootButton(string name) =>
        Buttons.Plain(Theme.Raised(Theme.Orchid.Darker(0.15f), 20) with { Lip = 0, Shadow = 0 }).Named(name).Sized(310, 86);

    /// <summary>
    /// The icon spans 26 to 78 from the left, so text starting at 88 clears it by 10. The caller
    /// must size the parent, as the label fills it.
    /// </summary>
    private static Node[] Fact(Sprite icon, Label text) =>
        [Ui.Icon(icon, 52, Theme.Gold).At(Anchor.Left, 26), text.Fill(88, 4, 16, 4)];
}
