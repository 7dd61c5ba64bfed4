/// <summary>The player's home: header, banner, game tiles, bottom bar and side drawer, with the dialogs they open.</summary>
public static class LobbyScene
{
    public static Node Build()
    {
        var (nameChanged, avatarChanged) = (new EventData(), new EventData());
        var root = SceneFrame.Portrait("lobby");
        var page = root.Add(Ui.List(spacing: 20, padding: 22).Fill(0, LobbyHeader.Height, 0, LobbyBottomBar.Height)).Content;
        var header = root.Add(new LobbyHeader(nameChanged, avatarChanged));
        var bar = root.Add(new LobbyBottomBar());
        var drawer = root.Add(new LobbyDrawer());
        var overlays = root.Add(new Node("overlays").Fill());
        header.MenuButton.OnClick(drawer.Slide.Open);
        header.PlayerButton.OnClick(ProfileDialogs.AddTo(overlays, nameChanged, avatarChanged).OpenPanel);
        AddBanner(page);
        LobbyTiles.AddTo(page, overlays);

        // The bottom bar, from left to right.
        LobbyWallet.AddShortcuts(header, bar);
        CommunityDialogs.AddLeaderboard(overlays, bar.Entry("Leaders", Icons.Trophy, Theme.Ruby));
        CommunityDialogs.AddShare(overlays, bar.Entry("Share", Icons.Share, Theme.Orchid));
        var chat = bar.Entry("Support", Icons.Chat, Color.Hex(0x14A08E)).Hidden();
        root.Attach(new WhatsApp { whatsappAppBtn = chat, settingData = Channels.GameSettings });

        // The drawer, from top to bottom.
        drawer.Entry("Profile", Icons.User).OnClick(header.PlayerButton.Click);
        LobbyWallet.AddLists(drawer, overlays);
        AccountDialogs.AddSettings(overlays, drawer.Entry("Settings", Icons.Settings));
        AccountDialogs.AddPassword(overlays, drawer.Entry("Change password", Icons.Lock));
        CommunityDialogs.AddFeedback(overlays, drawer.Entry("Feedback", Icons.Feedback));
        root.Attach(new LogoutButton { closeButton = drawer.Entry("Log out", Icons.Logout) });

        // These two open by themselves, so they lie over the rest; a new account is greeted before it is asked for a number.
        AccountDialogs.AddPhoneBinding(overlays, CommunityDialogs.AddWelcome(overlays));

        root.Attach(new NotificationToken());
        root.Attach(new SocketIOConnectionIntializer());
        root.Attach(new GameSettings
        {
            gameSettingData = Channels.GameSettings,
            blocker = root.Add(Ui.Blocker()),
            messagEvent = Channels.Message,
        });
        return root;
    }

    private static void AddBanner(Node page)
    {
        var picture = Buttons.Plain().Named("banner").Hidden();
        var holder = page.Add(new Column { FitsContent = true }.Sized(Stage.PortraitSize.X, 0).With(picture));
        holder.Attach(new GameBanner { bannerImage = picture, parentRectTransform = holder, gameBannerBtn = picture });
    }
}
