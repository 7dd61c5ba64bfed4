/*
 * Puts the practice table together and wires its parts through two shared objects. The table's
 * events carry the opening and close of betting, and the placed signal carries each amount from
 * BetManager to the wallet, the written amounts, the coins, the sound and the toast. The cloth is
 * built first, as its buttons, areas and labels are handed to the components that follow. Build
 * returns the root node with all of them attached or below it.
 */
using com.corvanta.timerFamily;

namespace com.pelori.JhandiMunda;

public static class JhandiMundaScene
{
    private const string Warning = "Practice table: chips here are not bets. Nothing is staked, drawn or paid.";

    public static Node Build()
    {
        var table = new TableScene("Jhandi Munda", "jhandi_munda", Color.Hex(0xE08A1E));
        // One signal for the whole table: a component given another instance would miss the chips.
        var (root, events, placed) = (table.Root, table.Events, new Signal<Bet>());
        var cloth = new Cloth(table.Board, Warning);
        HistoryBoard.AddTo(table.Board);
        AddClock(table);

        // BetManager never writes to this label; the Wallet gets it as betAmountText and blanks it
        // when a refresh fails.
        var stake = table.AddStakeReadOut("Real stake");
        stake.Parent!.X = 560;
        var wallet = root.Attach(
            new Wallet { events = events, BetCreateAction = placed, coinAmountText = table.BalanceText, betAmountText = stake });
        var repeat = Buttons.Coloured("Repeat", Theme.Sapphire, 250, 92, Icons.Repeat, Channels.BetButtonSound);
        // The wallet is made before this, since BetManager reads its Coins before taking a chip.
        root.Attach(new BetManager
        {
            events = events,
            spots = root.Attach(new BetButton { buttons = cloth.SpotButtons }),
            wallet = wallet,
            repeatBtn = table.Bottom.Add(repeat.At(Anchor.Right, -30, -2)),
            BetCreateAction = placed,
        });
        root.Attach(new BetTable { events = events, BetCreateAction = placed, amountTexts = cloth.Amounts });
        root.Attach(new TokenManager { events = events, tokensPanelList = table.AddChipRow() });

        // The coin layer joins the overlay before the cover and the banner, so both lie over the
        // coins.
        var layer = table.Overlay.Add(new Node("coins").Fill());
        var pool = layer.Attach(new ObjectPooler());
        var coin = new Template(CoinTweener.CoinTag, () => Ui.Icon(Pictures.Coin, 52));
        pool.itemsToPool.Add(new ObjectPoolItem(coin, 0, true, layer));
        var coins = root.Attach(new CoinTweener { events = events, pool = pool, areas = cloth.Areas, time = 0.4f });
        // The seat's avatar is where the coins set out from.
        root.Attach(new CoinSpawner { BetCreateAction = placed, coins = coins, player7Transform = AddSeat(table.Bottom) });
        root.Attach(new Relay<Bet>(placed, _ => Channels.PlaceChipSound.InvokeAction()));
        cloth.AddCover(table.Overlay, events);
        AddBanner(table);
        AddToast(table, placed);
        return root;
    }

    /// <summary>
    /// The clock's label is shared by Timer and TimerText. The caption has no placeholder for the
    /// time, so string.Format in TimerText would give it back unchanged.
    /// </summary>
    private static void AddClock(TableScene table)
    {
        var time = table.AddClock();
        var caption = time.Parent!.Add(
            Ui.Text("seconds on the clock", new TextStyle(28), Theme.Muted, TextAlign.Left).At(226, 8).Sized(300, 40));
        var timer = table.Root.Attach(new Timer { events = table.Events, timerText = time });
        table.Root.Attach(new TimerText { timer = timer, timerText = time, timerText1 = caption });
    }

    /// <summary>
    /// Returns the avatar rather than the whole seat, so that coins start from the centre of the
    /// picture.
    /// </summary>
    private static Image AddSeat(Node bar)
    {
        var avatar = Ui.Avatar(92).At(Anchor.Left, 4);
        avatar.Sprite = Pictures.Avatars.GetSprite(User.photoIndex);
        bar.Add(new Image(Theme.Well with { Radius = Plate.Round, Rim = Theme.Gold.Faded(0.55f) }).At(264, -2).Sized(460, 100)
            .With(avatar, Ui.Text(User.name ?? "", Theme.Strong).Fill(112, 10, 30, 10)));
        return avatar;
    }

    private static void AddBanner(TableScene table)
    {
        var text = Ui.Title("", 88);
        var face = Theme.Panel with { Top = Theme.Orchid, Radius = 0 };
        // The extra 40 lets the band run past the screen's sides, so its ends do not show at rest.
        // It stays hidden until the first call slides it in.
        var banner = table.Overlay.Add(new Image(face).Sized(Stage.LandscapeSize.X + 40, 150).Hidden().With(text));
        var slide = banner.Attach(new TweenerPosition
        {
            openTweenType = TweenType.Left2Right,
            closeTweenType = TweenType.Right2Left,
            auto = true,
            delay = 1,
        });
        // Attached to the root, while the slide it drives is on the hidden banner itself.
        table.Root.Attach(new GameStartEndPanel { events = table.Events, textGUI = text, tweenerPosition = slide });
    }

    // The first chip of a visit is when a player might think that money has gone.
    private static void AddToast(TableScene table, Signal<Bet> placed)
    {
        var (text, channel) = (Ui.Text("", Theme.Strong, Theme.DarkInk).Fill(40, 4, 40, 4), new StringEventData());
        var face = Theme.Panel with { Top = Theme.Cream, Bottom = Theme.PaleGold, Radius = Plate.Round, Shadow = 14 };
        // Slightly larger than the cloth's warning line: 1352 by 68 against 1348 by 64.
        var toast = table.Popups.Add(new Image(face).At(Cloth.Middle, 0).Sized(1352, 68).Hidden().With(text));
        var slide = toast.Attach(new TweenerPosition
        {
            openTweenType = TweenType.MessagePopup,
            closeTweenType = TweenType.Bottom2Top,
            startPos = new Vector2(0, -600),
            endPos = new Vector2(0, -358),
            auto = true,
            delay = 2,
        });
        table.Root.Attach(new peloriTimer.Message { messagePanel = slide, messageText = text, messageShowEvent = channel });
        placed.Add(Reassure);

        // Takes itself off the signal at the first chip, so later chips in the same visit raise no
        // toast. A new Build adds a new handler.
        void Reassure(Bet bet)
        {
            placed.Remove(Reassure);
            channel.action.Raise("Just for fun: your real balance is untouched");
        }
    }
}
