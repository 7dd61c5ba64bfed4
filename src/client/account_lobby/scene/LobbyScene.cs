public static class LobbyScene
{
    public static Node Build()
    {
        var root = SceneFrame.Portrait("lobby");
        root.Attach(new SocketIOConnectionIntializer());
        root.Attach(new GameSettings
        {
            gameSettingData = Channels.GameSettings,
            blocker = root.Add(Ui.Blocker()),
            messagEvent = Channels.Message,
        });
        return root;
    }
}
