/*
 * Assembles the whole game table and returns its root node. The components find each other through
 * what is passed in here: the table's events, one betButtonClicked signal shared by the side
 * buttons, BetManager and ChipManager, and direct references such as the wallet. The order of the
 * calls matters twice: a component must exist before another takes it, and what is added to the
 * board later lies over what came before.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.DragonVsTiger;

public static class DragonVsTigerScene
{
    private const float ChipSize = 58;

    /// <summary>
    /// AddChipRow centres the row for exactly five values, so adding or removing one means changing
    /// its offset too.
    /// </summary>
    private static readonly int[] ChipValues = [10, 50, 100, 500, 1000];

    public static Node Build()
    {
        var table = new TableScene("Dragon vs Tiger", "dragon_vs_tiger", BetType.Tiger.Tint().Mix(Theme.Violet, 0.45f));
        var (root, events, betButtonClicked) = (table.Root, table.Events, new Signal<BetType>());
        var arena = new Arena(table);
        var cloth = new Cloth(table);

        // The clock is on the board, so the stake takes its place in the bar.
        var stake = table.AddStakeReadOut();
        // The read-out returns its label only, so the parent is moved to take the caption and
        // background along.
        stake.Parent!.X = 30;
        AddPhase(table);
        var wallet = table.AttachLate(new Wallet { events = events, coinAmountText = table.BalanceText, betAmountText = stake });
        var tokens = root.Attach(new TokenManager { tokenList = AddChipRow(table.Bottom) });
        var bets = root.Attach(new BetManager
        {
            events = events,
            betButtonClicked = betButtonClicked,
            tokens = tokens,
            dragonBetText = cloth.Totals[BetType.Dragon],
            tieBetText = cloth.Totals[BetType.Tie],
            tigerBetText = cloth.Totals[BetType.Tiger],
        });
        // The check is passed as a function, so the bets are looked at when ServerBet asks and not
        // while the table is being built.
        root.Attach(new ServerBet { events = events, hasBets = () => !bets.CheckEmptyBetTable() });
        root.Attach(new SyncServer { events = events, bets = bets, wallet = wallet });
        foreach (var (side, button) in cloth.SideButtons)
        {
            root.Attach(new BetButton
            {
                betType = side,
                betButton = button,
                betPlaced = Channels.PlaceChipSound,
                betButtonClicked = betButtonClicked,
                bets = bets,
                wallet = wallet,
                dialogs = table.Dialogs,
            });
        }

        // The side images are the bet buttons themselves. WinManager pulses their colour for the
        // winner, and its StopHighlight cancels their tweens and turns them white, so a tint set
        // on them elsewhere would not last.
        var win = root.Attach(new WinManager
        {
            events = events,
            dragonCard = arena.DragonCard,
            tigerCard = arena.TigerCard,
            dragonImg = cloth.SideButtons[BetType.Dragon],
            tieImg = cloth.SideButtons[BetType.Tie],
            tigerImg = cloth.SideButtons[BetType.Tiger],
            dragonWinObj = arena.DragonEffect,
            tigerWinObj = arena.TigerEffect,
            winAmountText = AddWinLabel(table.Overlay),
            wallet = wallet,
        });
        // The panels need the win manager, and their strip goes on the board before the chip
        // layer, so that flying chips pass over it.
        HistoryPanels.AddTo(table, win);

        // Under the bottom bar, from behind which the chips come and behind which they leave.
        var layer = table.Board.Add(new Node("chips").Fill());
        var pool = layer.Attach(new ObjectPooler());
        pool.itemsToPool.Add(new ObjectPoolItem(new Template(Tag.Chip, () => new Image().Sized(ChipSize)), 0, true, layer));
        // The initialiser also builds the players plate, which is where the chips end; they start
        // from the bottom bar.
        var chips = root.Attach(new ChipManager
        {
            timer = arena.Timer,
            betButtonClicked = betButtonClicked,
            tokens = tokens,
            pool = pool,
            piles = cloth.Piles,
            coinStartPos = table.Bottom,
            coinEndPos = AddPlayers(table.Bottom),
            audioSource = root.AddEffectSource(Sounds.Shared.chipPalaceClip),
        });
        layer.Attach(new ChipSweep { table = chips, win = win, vsTransform = arena.Emblem });
        // Called after the chip layer is on the board, or the payouts, the cover and the winner
        // frame would lie under the chips.
        cloth.AddOverChips(win);
        return root;
    }

    // The banners are soon gone, and a player who arrives after the result has nothing else to go by.
    private static void AddPhase(TableScene table)
    {
        var text = Ui.Title("", 38).Named("phase").At(Anchor.Top, 465, -20).Sized(560, 60);
        table.MessageLine = table.Overlay.Add(text);
        // The label is empty at first and is rewritten at each canBetAction. The table holds the
        // same label as its MessageLine.
        table.Root.Attach(new Relay<bool>(
            table.Events.canBetAction, isOpen => text.Text = isOpen ? "Pick a chip, then a side" : "Bets open again next round"));
    }

    private static List<Token> AddChipRow(Node bar)
    {
        var group = new ToggleGroup();
        return [.. ChipValues.Select((value, index) =>
        {
            var ring = new Image(Plate.Outline(Theme.PaleGold, 4, Plate.Round) with { Shadow = 14, Halo = Theme.Gold }).Fill(-4);
            // Indexes 0 to 4 give x = -264, -132, 0, 132 and 264.
            var toggle = bar.Add(new Toggle(new TableChip(value)) { Group = group, OnFace = ring })
                .Named($"chip {value}").At((index - 2) * 132, -2).Sized(100).OnClick(Channels.TokenSound.InvokeAction);
            // Only the first chip starts selected, so there is a value to bet with before the
            // player picks one.
            var token = toggle.Attach(
                new Token { TokenValue = value, image = toggle, toggle = toggle, currentState = index == 0 });
            toggle.Changed += token.ChangeScale;
            return token;
        })];
    }

    private static Image AddPlayers(Node bar)
    {
        // The left inset of 90 clears the icon, which begins at 24 and is 56 wide, so ends at 80.
        // FakUser fills in the number.
        var count = Ui.Text("", new TextStyle(40, FontWeight.ExtraBold), Theme.PaleGold).Named("players").Fill(90, 34, 24, 6);
        bar.Attach(new FakUser { fakeUserText = count });
        var plate = new Image(Theme.Well with { Radius = 20, Rim = Theme.Gold.Faded(0.55f) });
        return bar.Add(plate.At(Anchor.Left, 30, -2).Sized(270, 88).With(
            Ui.Icon(Icons.Users, 56, Theme.Gold).At(Anchor.Left, 24),
            Ui.Text("Players", new TextStyle(23), Theme.Muted).Fill(90, 8, 24, 52),
            count));
    }

    private static Label AddWinLabel(Node overlay)
    {
        var style = Theme.Display with { Size = 150, OutlineColor = Theme.DarkInk, OutlineWidth = 14 };
        var label = Ui.Text("", style, Theme.PaleGold).Named("win").Sized(680, 0).Hidden();
        // The wrapper fixes the resting place, so others can move the label relative to it:
        // WinManager drops Y from 40 to 0, and Cloth sets X to that of the winning side.
        overlay.Add(new Node().At(0, -220).With(label));
        return label;
    }
}
