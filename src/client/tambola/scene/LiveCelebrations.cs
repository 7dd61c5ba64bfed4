/// <summary>The panels of a full house and of the game's end.</summary>
public static class LiveCelebrations
{
    public static void AddTo(Node root, Button mute)
    {
        // The full house panel is added before the dialogs, so the win and game-over dialogs lie
        // above it if they meet.
        AddFullHouse(root, mute);

        var win = root.Add(new Dialog("Congratulations!", 900, 860, closable: false));
        var amount = Ui.Title("", 68).At(0, -140).Sized(800, 100);
        var coins = new Particles(Pictures.Coin) { Duration = 1.2f, Rate = 28, ParticleSize = 60, Speed = 900 }.At(0, 60)
            .Sized(200, 20);
        // The back key is routed through ok.Click, so it runs the same handler as a press on OK.
        var ok = Buttons.Primary("OK").At(0, -300).OnClick(win.Tweener.ClosePanel);
        win.Panel.With(Trophy(300).At(0, 100), amount, ok, coins).Attach(new ClosedByBack(ok.Click));
        // The coins wait for the end of the opening, so that they do not burst from a panel still
        // in motion.
        win.Tweener.OpenEndEvent.Add(coins.Play);

        const string Over = "This game is over. Better luck in the next one!";
        root.Attach(new GameWinManager
        {
            userWinpanel = win.Tweener,
            gameCompltedPopup = TambolaFrame.AddNotice(root, "Game Completed", Icons.Check, Over, Buttons.Primary("OK")).Tweener,
            winText = amount,
        });
        // TambolaGameScene.Build later fetches this component with root.Get, so it must sit on
        // root itself and be attached before that.
        root.Attach(new GameCoinManager { walletUpdateEvent = Channels.CoinUpdate });
    }

    // It closes itself and takes no presses, since the draw goes on behind it.
    private static void AddFullHouse(Node root, Button mute)
    {
        var title = Ui.Title("", 62).At(Anchor.Top, 0, -270).Sized(840, 90);
        var names = new Column { Spacing = 10, FitsContent = true }.At(Anchor.Top, 0, -376);
        var face = Theme.Panel with { Top = TambolaFrame.Rose.Darker(0.25f), Bottom = Theme.Plum, RimWidth = 7 };
        // The panel's height follows the names, which hang 376 below its top. Two names of 80 with
        // a gap of 10 make 170, so the panel is 170 + 376 + 48 = 594 high.
        var panel = root.Add(new Section(face, 920, names, foot: 48).Hidden().With(Trophy(210).At(Anchor.Top, 0, -44), title));
        var cheer = root.AddEffectSource(Sounds.Clip("coins"));
        // The cheer has its own source, so the shared mute button needs this handler too. It flips
        // its own state and reads no common setting, so it relies on starting audible like the
        // other sound behind that button.
        mute.OnClick(() => cheer.Mute = !cheer.Mute);
        root.Attach(new FullHouseEffect
        {
            audioSource = cheer,
            fullHousePaneltitle = title,
            fullHousePanel = panel.Attach(new PlaneTweener { openDuration = 0.35f, closeDuration = 0.25f, endDelay = 3 }),
            namesParent = names,
            item = new Template(Tag.Item,
                () => new Image(Theme.Well).Sized(800, 80).With(Ui.Text("", Theme.Strong).Fill(24, 0, 24, 0))),
        });
    }

    /// <summary>
    /// The parts scale with the given size. At 300 the rays span 435, the disc 240 and the icon
    /// 150, so the rays reach beyond the node's own bounds.
    /// </summary>
    private static Node Trophy(float size) => new Node().Sized(size).With(
        new Image(new Rays(Theme.Gold.Faded(0.7f))).Sized(size * 1.45f),
        new Image(Theme.Raised(Theme.Gold, Plate.Round) with { Lip = 0 }).Sized(size * 0.8f),
        Ui.Icon(Icons.Trophy, size * 0.5f, Theme.DarkInk));
}
