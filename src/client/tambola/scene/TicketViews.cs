/// <summary>Tickets on paper, plain or with cells to cross.</summary>
public static class TicketViews
{
    /// <summary>
    /// The length matters beyond colour: LiveSet builds one ticket for each entry, so adding a
    /// colour adds a live view. PlainSet takes its count from GameManager and only cycles through
    /// these.
    /// </summary>
    private static readonly Color[] Colours =
        [TambolaFrame.Rose, Theme.Sapphire, Theme.Emerald.Darker(0.2f), Color.Hex(0xD96A14), Theme.Orchid, Color.Hex(0x11909B)];

    private static readonly Plate Daub =
        new(Color.Hex(0xFFD84D), Color.Hex(0xFF9F2E), Plate.Round) { Rim = Theme.Ruby.Darker(0.1f), RimWidth = 3 };

    /// <summary>The hidden views of a set, as many as the largest has tickets.</summary>
    public static SimpleTicket[] PlainSet(Node parent, float width, float height, int firstColour = 0) =>
    [
        .. Enumerable.Range(firstColour, GameManager.totalTicketInPage).Select(index =>
        {
            // The index begins at firstColour, which shifts the colours and not the count: from 4
            // the six colours run 4, 5, 0, 1 and so on.
            var (paper, name) = Paper(Colours[index % Colours.Length], width, height);
            var cells = Cells(paper, box => paper.Add(Number(box)));
            return parent.Add(paper.Hidden()).Attach(new SimpleTicket { ticketNameText = name, ticketNumbersText = cells });
        }),
    ];

    /// <inheritdoc cref="PlainSet"/>
    public static Ticket[] LiveSet(Node parent, float width, float height) =>
    [
        .. Colours.Select(colour =>
        {
            var (paper, name) = Paper(colour, width, height);
            return parent.Add(paper.Hidden()).Attach(new Ticket { ticketNameText = name, dittiArray = Dittis(paper) });
        }),
    ];

    public static WinnerTicket Winner(float width)
    {
        // The paper keeps its size whatever the width asked for. The name beside it ends at 8 +
        // 332 = 340, so the two stay apart from a width of 960 upwards.
        var (paper, name) = Paper(Theme.DeepGold, 620, 204);
        var avatar = Ui.Avatar(104).At(Anchor.TopLeft, 122, -4);
        var winner = Ui.Paragraph("Player", Theme.Small with { LineSpacing = 1.1f }).At(Anchor.BottomLeft, 8, 6).Sized(332, 84);
        return new Node("winner").Sized(width, 204).With(avatar, winner, paper.At(Anchor.Right)).Attach(new WinnerTicket
        {
            ticketNameText = name,
            dittiArray = Dittis(paper),
            profileImg = avatar,
            winnerNameText = winner,
            profileImgData = Pictures.Avatars,
        });
    }

    private static (Image Paper, Label Name) Paper(Color colour, float width, float height)
    {
        var name = Ui.Text("", new TextStyle(30, FontWeight.ExtraBold), Color.White, TextAlign.Left);
        var caption = Ui.Text("Ticket", new TextStyle(28, FontWeight.Medium), Color.White, TextAlign.Left);
        return (new Image(new TicketPaper(colour)).Sized(width, height).With(
            caption.At(Anchor.TopLeft, 18).Sized(90, TicketPaper.HeadHeight),
            name.At(Anchor.TopLeft, 106).Sized(120, TicketPaper.HeadHeight)), name);
    }

    /// <summary>
    /// The daub joins the paper before the number, because initialisers run in written order;
    /// swapping them would put the daub after its number. A box of 60 by 50 gets a daub 58 wide and
    /// 46 high.
    /// </summary>
    private static Ditti[] Dittis(Node paper) => Cells(paper, box => new Ditti
    {
        highLightImg =
            paper.Add(Centred(new Image(Daub), box).Sized(Math.Min(box.Width - 2, box.Height * 1.3f), box.Height - 4).Hidden()),
        numberText = paper.Add(Number(box)),
    });

    /// <summary>
    /// Reads the paper's size, so the paper must be sized before this is called, as Paper does. The
    /// array index is the cell index, which is how SetData later matches numbers to cells.
    /// </summary>
    private static T[] Cells<T>(Node paper, Func<SKRect, T> build) =>
        [.. Enumerable.Range(0, GameManager.totalNumber)
            .Select(cell => build(TicketPaper.Cell(cell, new(paper.Size.X, paper.Size.Y))))];

    /// <summary>
    /// The tighter side of the box decides the text size: 60 by 50 gives the smaller of 36 and 34,
    /// so 34.
    /// </summary>
    private static Label Number(SKRect box) =>
        Centred(Ui.Text("", new TextStyle(MathF.Round(Math.Min(box.Width * 0.6f, box.Height * 0.68f))), Theme.DarkInk), box);

    /// <summary>
    /// The box measures downwards and node offsets go upwards, hence the minus. With the pivot in
    /// the centre, the node stays on the middle of the box whatever size it is given.
    /// </summary>
    private static T Centred<T>(T node, SKRect box) where T : Node
    {
        node.At(Anchor.TopLeft, box.MidX, -box.MidY).Pivot = Anchor.Centre;
        return node;
    }
}
