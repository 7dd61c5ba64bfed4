/// <summary>The wallet's entries in the lobby.</summary>
public static class LobbyWallet
{
    /// <summary>Adds the header's add-cash button and three shortcuts to the bottom bar.</summary>
    public static void AddShortcuts(LobbyHeader header, LobbyBottomBar bar)
    {
        var plus = header.Bar.Add(Buttons.Round("add", Icons.Plus, 84, Theme.Emerald).At(Anchor.Right, -28));
        // The header and the bar get an AddCash each, as the component takes one button.
        header.Attach(new AddCash { addCashButton = plus });
        bar.Attach(new AddCash { addCashButton = bar.Entry("Add cash", Icons.Wallet, Theme.Emerald) });

        // The button gets a stretch of bar to itself, so that hiding that stretch leaves the other shortcuts alone.
        var withdraw = bar.Entry("Withdraw", Icons.Withdraw, Theme.Sapphire);
        // Entry has already put the button in the bar, so the new row joins that same parent and
        // then takes the button over.
        var stretch = withdraw.Parent!.Add(new Row { FitsContent = true }).With(withdraw);
        bar.Attach(new Withdraw { button = withdraw, settingDataEvent = Channels.GameSettings, bottomBar = stretch });
        AddGulak(header, bar);
    }

    public static void AddLists(LobbyDrawer drawer, Node overlays)
    {
        HistoryPages.AddTransactions(overlays, drawer.Entry("Transactions", Icons.List));
        HistoryPages.AddPayments(overlays, drawer.Entry("Payment history", Icons.History));
    }

    private static void AddGulak(LobbyHeader header, LobbyBottomBar bar)
    {
        var button = bar.Entry("Gulak", Icons.Gift, Theme.Gold);
        // Makes way for the artwork added next; this relies on Entry placing its icon as the first
        // child.
        button.Children[0].Destroy();
        button.Add(Ui.Icon(new SvgSprite("art/wallet/gulak.svg"), 132).At(0, 36));
        var reward = Ui.Title("", 44).Fill(24, 8, 24, 8);
        var bubble = bar.Add(new Image(Theme.Panel with { Radius = Plate.Round, RimWidth = 4 })
            .At(Anchor.Bottom, 0, LobbyBottomBar.Height + 36).Sized(520, 108).Hidden().With(reward));

        // A separate event stands between Gulak and the shared channel, so the coin sound plays
        // for this reward and not for every CoinUpdate. One relay passes the event on to the
        // channel and the other plays the clip; without the first, listeners of CoinUpdate would
        // miss the reward.
        var arrived = new EventData();
        bar.Attach(new Relay(arrived.action, Channels.CoinUpdate.action.Raise));
        bar.Attach(new Relay(arrived.action, bar.AddEffectSource(Sounds.Clip("coins")).Play));
        // The reward coin is made as wide as header.Coin, the node passed as coinBox.
        bar.Attach(new Gulak
        {
            gulakBtn = button,
            coinUpdateEvent = arrived,
            coinBox = header.Coin,
            coinObj = bar.Add(Ui.Icon(Pictures.Coin, header.Coin.Size.X).Named("reward coin").Hidden()),
            rewardTxt = reward,
            rewardBubble = bubble,
        });
    }
}
