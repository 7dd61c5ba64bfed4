/*
 * Builds the pieces that flank the layout and leaves their changing content to components.
 * AddResultColumn returns an empty label for WinNumbers to fill, and AddResultWheel attaches a
 * Roulette2D that gets the lit wheel, its hub and its badge. AddPayouts draws a fixed card once
 * from BetKind.All. The wheel and the payouts share SideX, which lines them up on the left.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.RouletteGame;

/// <summary>What stands on the felt around the layout: the result wheel, the payouts and the last results.</summary>
public static class TableSide
{
    private const float SideX = -732;

    public static Label AddResultColumn(Node parent)
    {
        var text = Ui.Text("", new TextStyle(42, FontWeight.ExtraBold) { LineSpacing = 1.5f })
            .Named("last results").Fill(12, 76, 12, -20);
        text.IsMarkup = text.AlignsTop = true;
        parent.Add(new Image(RouletteScene.Placard).At(842, 0).Sized(140, 740).With(
            Ui.Title("Results", 32).At(0, 332),
            new Image(new Glow(Theme.Gold)).At(0, 302).Sized(140, 4),
            text));
        return text;
    }

    public static void AddResultWheel(TableScene table, Node parent, WinManager win, WinNumbers results)
    {
        var hub = new Image().Sized(150);
        var badge = new Image(new JackpotBadge("J")).Named("jackpot").At(142, -138).Sized(92).Hidden();
        // The order of the children matters: the hub and rim cover the rotor, and the badge lies
        // on top.
        var wheel = new Node("result wheel").With(new Image(new WheelRotor()).Sized(336), hub, Rim(), badge);

        // While the number is awaited the wheel is put away, and this unlit one shows in its place.
        var unlit = new Image(new WheelRotor()) { Color = new Color(0.4f, 0.4f, 0.45f) }.Sized(336)
            .With(new Image(new Plate(Theme.Night, Plate.Round)).Sized(146).With(Ui.Title("?", 90)));
        // The unlit wheel is added before the lit one at the same spot, so hiding the lit wheel is
        // enough to reveal it. The pointer comes last and stays for both.
        parent.Add(new Node().At(SideX, 184).With(unlit, Rim(), wheel, new Image(new WheelPointer()).At(0, 186).Sized(32, 44)));
        table.Root.Attach(new Roulette2D
        {
            events = table.Events,
            win = win,
            results = results,
            rouletteObj = wheel,
            hub = hub,
            jackPotObj = badge,
        });

        static Image Rim() => new Image(new WheelRim(20)).Sized(370);
    }

    public static void AddPayouts(Node parent)
    {
        var card = parent.Add(new Image(RouletteScene.Placard).At(SideX + 4, -200).Sized(372, 340));
        card.With(Ui.Title("Payouts", 34).At(0, 136), new Image(new Glow(Theme.Gold)).At(0, 108).Sized(360, 4));
        // Filtering comes before Index, so a kind that is off leaves no gap. Six rows fill a
        // column: index 7 goes to the right one at x = 88, y = 78 - 43 = 35. The card holds
        // twelve; a thirteenth would land on the seventh.
        foreach (var (index, kind) in BetKind.All.Where(kind => kind.IsOn).Index())
        {
            card.Add(new Node().At(index < 6 ? -92 : 88, 78 - (index % 6 * 43)).Sized(160, 40).With(
                Ui.Text(kind.Title, new TextStyle(25, FontWeight.Medium), align: TextAlign.Left).Fill(0, 0, 44, 0),
                Ui.Text(kind.Pays, new TextStyle(27, FontWeight.ExtraBold), Theme.Gold, TextAlign.Right).Fill(104, 0, 0, 0)));
        }
    }
}
