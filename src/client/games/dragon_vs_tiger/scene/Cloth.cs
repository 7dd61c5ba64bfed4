using com.corvanta.timerFamily;

namespace com.corvanta.DragonVsTiger;

/// <summary>The three sides that take the chips.</summary>
public sealed class Cloth
{
    private const float Level = -182;
    private const float Height = 444;

    private readonly TableScene table;
    private readonly List<Node> payouts = [];

    public Cloth(TableScene table)
    {
        this.table = table;
        AddSide(BetType.Dragon, -580, 720);
        AddSide(BetType.Tie, 0, 408);
        AddSide(BetType.Tiger, 580, 720);
    }

    public Dictionary<BetType, Button> SideButtons { get; } = [];
    public Dictionary<BetType, Label> Totals { get; } = [];
    public Dictionary<BetType, ChipPile> Piles { get; } = [];

    /// <summary>
    /// Lays over the chips what must stay readable however many lie there: the payouts, the cover while betting is closed, and
    /// the frame that marks the winning side until the next round, with the win floating over it.
    /// </summary>
    public void AddOverChips(WinManager win)
    {
        table.Board.Add(new Node("payouts").Fill().With(payouts));
        var cover = table.Board.Add(new Node("cover") { BlocksPointer = true }.At(0, Level).Sized(Stage.LandscapeSize.X, Height));
        table.Root.Attach(new Blocker { events = table.Events, blockerGameobject = cover });
        foreach (var button in SideButtons.Values)
            cover.Add(new Image(new Plate(Theme.Night.Faded(0.3f), SideFace.Corner)) { Size = button.Size }.At(button.X, 0));

        var frame = table.Board.Add(new Image(Plate.Outline(Theme.PaleGold, 9, SideFace.Corner)).Named("winner").Hidden().With(
            new Image(Theme.Raised(Theme.Gold, Plate.Round)).At(Anchor.Bottom, 0, 18).Sized(300, 66).With(
                Ui.Icon(Icons.Crown, 40, Theme.DarkInk).At(-96, 4),
                Ui.Text("WINNER", new TextStyle(42, FontWeight.ExtraBold), Theme.DarkInk).At(26, 3))));
        table.Root.Attach(new Relay<bool>(table.Events.canBetAction, _ => frame.Active = false));
        table.Root.Attach(new Relay(win.cardClosed, () =>
        {
            // The frame names the winner of the cards; with them face down, the side's light and its win tell the result.
            frame.Active = SideButtons.TryGetValue((BetType)win.winNumber, out var side) && win.HasCards;
            if (side != null)
                (frame.Position, frame.Size, win.winAmountText.X) = (side.Position, side.Size, side.X);
        }));
    }

    private void AddSide(BetType side, float x, float width)
    {
        var total = Ui.Text("", new TextStyle(38, FontWeight.ExtraBold), Theme.PaleGold).Named($"{side} total")
            .Fill(138, 4, 20, 4);
        var area = new Node().Fill(52, 118, 52, 112);
        var button = new Button(new SideFace(side)).Named(side.ToString()).At(x, Level).Sized(width, Height);
        SideButtons[side] = table.Board.Add(button.With(
            new Image(Theme.Well with { Radius = Plate.Round, Rim = Theme.Gold.Faded(0.5f) }).At(Anchor.Top, 0, -24)
                .Sized(Math.Min(width - 48, 460), 58)
                .With(Ui.Text("You / All", new TextStyle(26), Theme.Muted).At(Anchor.Left, 22).Sized(112, 40), total),
            area));
        payouts.Add(new Node().At(x, Level).Sized(width, Height).With(
            Ui.Title($"{side} pays {side.Kind().winning_x}×", 42).Named($"{side} payout").At(Anchor.Bottom, 0, 24)
                .Sized(Math.Min(width - 60, 400), 54)));
        (Totals[side], Piles[side]) = (total, new ChipPile(area));
    }
}
