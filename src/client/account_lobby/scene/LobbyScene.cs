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
        AddBanner(page);
        LobbyTiles.AddTo(page, overlays);

        // The bottom bar, from left to right.
        LobbyWallet.AddShortcuts(header, bar);
        bar.Entry("Leaders", Icons.Trophy, Theme.Ruby);

        // The drawer, from top to bottom.
        LobbyWallet.AddLists(drawer, overlays);
        root.Attach(new LogoutButton { closeButton = drawer.Entry("Log out", Icons.Logout) });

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
